using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;

namespace Game.Story.SceneEvents;

/// <summary>Pauses or resumes the battle as a battle server's pause message would, and finishes.</summary>
public sealed class PlayPauseGameEvent(int guid, PlayPauseGameEventWrapper wrapper) : RuSceneEvent(guid, wrapper)
{
    private readonly bool _isPlay = wrapper.IsPlay;

    public override void Run()
    {
        base.Run();
        KaGameServices.Data<RuDataBattle>()?.OnDataReceive(new PK_BC_BattlePause { IsPause = !_isPlay });
        OnFinished();
    }
}
