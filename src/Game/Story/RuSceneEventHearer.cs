using Game.Scene.Battle;

namespace Game.Story;

/// <summary>Plays and stops the scene events the scene asks for (<see cref="RuSceneRequests"/>).</summary>
public sealed class RuSceneEventHearer : KaDataHearer
{
    public RuSceneEventHearer()
    {
        Hears<RuSceneRequests.EventPlaySceneEventSet>(play => RuBhvSceneEventMgr.PlaySceneEventSet(play.SetId));
        Hears<RuSceneRequests.EventPlaySceneEvent>(play => RuBhvSceneEventMgr.PlaySceneEvent(play.SetId, play.EventId, play.EventGuid));
        Hears<RuSceneRequests.EventStopSceneEvent>(stop => RuBhvSceneEventMgr.StopSceneEvent(stop.EventGuid));
    }
}
