namespace Engine.Cutscene;

/// <summary>
/// The actor a group of tracks drives, found by name or path (under the cutscene's object first, then in the
/// world). Subclasses may supply the actor themselves (a model loaded at run time) by overriding <see cref="Actor"/>.
/// </summary>
public class CutsceneActorGroup
{
    private GameObject? _actor;

    public string ActorPath { get; set; } = "";
    public List<CutsceneTrack> Tracks { get; } = [];

    /// <summary>The cutscene that plays this group.</summary>
    public CutscenePlayer? Player { get; internal set; }

    public virtual GameObject? Actor
    {
        get
        {
            if (_actor.IsAlive()) return _actor;
            if (Player is null) return null;
            if (ActorPath.Length == 0) return _actor = Player.GameObject;
            _actor = Player.Transform.Find(ActorPath)?.GameObject
                ?? Player.Transform.FindDeep(ActorPath)?.GameObject
                ?? Player.GameObject.World.Find(ActorPath, true);
            return _actor;
        }
        set => _actor = value;
    }

    /// <summary>Called every frame by the cutscene that holds the group, playing or not.</summary>
    public virtual void OnFrame() { }

    /// <summary>Called once when the cutscene that holds the group is destroyed.</summary>
    public virtual void OnDestroyed() { }

    public T Add<T>(T track) where T : CutsceneTrack
    {
        track.Group = this;
        Tracks.Add(track);
        return track;
    }
}
