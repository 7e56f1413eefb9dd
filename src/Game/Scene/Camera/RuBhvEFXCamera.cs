using Engine.Scenes;

namespace Game.Scene.Camera;

/// <summary>An effect object that, when enabled, plays a series of movie camera clips aimed at a transform of its own.</summary>
[SceneComponent("RuBhvEFXCamera")]
public sealed class RuBhvEFXCamera : Script, ISceneComponent
{
    public Transform? setTraget;
    public int[] useClipIDs = [];

    public void ReadFields(ComponentFields fields)
    {
        setTraget = fields.Object("setTraget")?.Transform;
        useClipIDs = fields.Ints("useClipIDs");
    }

    protected override void OnEnable() => AttachToCamera();

    public void AttachToCamera()
    {
        if (RuBhvPlayerMovieCamera.Instance is not { } movie || useClipIDs.Length == 0) return;
        var ids = new List<int>(useClipIDs.Length);
        foreach (var id in useClipIDs)
        {
            if (id < 0 || id >= movie.clips.Length || movie.clips[id] is not { } clip) continue;
            clip.useSpecificTarget = setTraget;
            ids.Add(id);
        }
        movie.Do(ids);
    }
}
