using Game.Scene.Battle;

namespace Game.Story.SceneEvents;

/// <summary>
/// The sworn-alliance bow on the marks of a scene group. The performers' model copies come with the alliance
/// module; until then the movie finishes at once, also on a sworn-alliance map, touching no avatar.
/// </summary>
public sealed class PlayAllianceMovieEvent(int guid, PlayAllianceMovieWrapper wrapper) : RuSceneEvent(guid, wrapper)
{
    public int ObjID { get; } = wrapper.ObjID;

    public override void Run()
    {
        base.Run();
        bool inAlliance = KaGameServices.Data<RuDataBattle>() is { Battle: not null } battle && battle.IsAllianceArea();
        if (inAlliance) KaDebug.Log("alliance movie {0} has no performers to stand on group {1}", GUID, ObjID);
        OnFinished();
    }
}
