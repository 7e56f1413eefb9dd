using Game.Scene.Battle;

namespace Game.States;

/// <summary>Hands the state machine the opening view the hero's scene is ready for: the town's or the world map's.</summary>
public sealed class RuSceneViewHearer : KaDataHearer
{
    public RuSceneViewHearer() => Hears<RuSceneRequests.EventViewReady>(ready =>
        KaGame.Instance.FsmManager?.HandleMessage(ready.IsCity ? new RuFsmStateTown.MsgViewCity() : new RuFsmStateBattleRemote.MsgViewMap()));
}
