using Engine.Rendering;

namespace Engine.Cutscene;

/// <summary>
/// Cuts between shots: during a shot the player's <see cref="CutscenePlayer.ShotCamera"/> takes the shot camera's
/// world pose (and the shot's field of view) each frame, and <see cref="CutscenePlayer.ShotChanged"/> reports every cut.
/// </summary>
public sealed class CameraShotTrack : CutsceneTrack
{
    private int _current = -1;

    public List<CameraShot> Shots { get; } = [];

    public int ShotIndexAt(float time)
    {
        for (int i = 0; i < Shots.Count; i++)
            if (time >= Shots[i].Start && time < Shots[i].End) return i;
        return -1;
    }

    public override void Evaluate(float time, float previous)
    {
        var player = Group?.Player;
        if (player is null) return;
        int index = ShotIndexAt(time);
        var source = index >= 0 ? Find(player, Shots[index].CameraPath) : null;
        if (index != _current)
        {
            _current = index;
            player.RaiseShotChanged(index >= 0 ? Shots[index] : null, source);
        }
        if (source is null || player.ShotCamera is not { } camera || !camera.IsAlive()) return;
        camera.Position = source.Transform.Position;
        camera.Rotation = source.Transform.Rotation;
        if (Shots[index].FieldOfView > 0f && camera.GameObject.GetComponent<Camera>() is { } lens) lens.FieldOfView = Shots[index].FieldOfView;
    }

    public override void Stop() => _current = -1;

    private static GameObject? Find(CutscenePlayer player, string path) =>
        player.Transform.Find(path)?.GameObject ?? player.Transform.FindDeep(path)?.GameObject ?? player.GameObject.World.Find(path, true);
}
