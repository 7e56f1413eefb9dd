/*
 * Compares each clip's span with the playhead and the set of clips already entered, and turns the
 * difference into enter, update and leave calls. Add links a clip to this track, and Stop exits
 * the clips still entered. An exception in a clip is logged, so the remaining clips still run.
 */
namespace Engine.Cutscene;

/// <summary>A track of actor clips, each entered, updated and left as the playhead crosses it, in either direction.</summary>
public class ActorClipTrack : CutsceneTrack
{
    private readonly List<CutsceneActorClip> _clips = [];
    private readonly HashSet<CutsceneActorClip> _inside = [];

    public IReadOnlyList<CutsceneActorClip> Clips => _clips;

    public T Add<T>(T clip) where T : CutsceneActorClip
    {
        clip.Track = this;
        _clips.Add(clip);
        return clip;
    }

    public override void Evaluate(float time, float previous)
    {
        bool forward = time >= previous;
        foreach (var clip in _clips)
        {
            // Both ends count as inside, so clips that meet at time 2 are both inside there.
            bool inside = time >= clip.Start && time <= clip.End;
            bool was = _inside.Contains(clip);
            if (inside && !was)
            {
                // Marked before the callback, so an OnEnter that throws is not called again on the
                // next frame.
                _inside.Add(clip);
                Guard(clip, forward ? clip.OnEnter : clip.OnReverseEnter);
            }
            if (inside) Guard(clip, () => clip.OnUpdate(time - clip.Start));
            else if (was)
            {
                // Leaving: show the edge it left by before letting go.
                Guard(clip, () => clip.OnUpdate(forward ? clip.Length : 0f));
                _inside.Remove(clip);
                Guard(clip, forward ? clip.OnExit : clip.OnReverse);
            }
        }
    }

    public override void Stop()
    {
        foreach (var clip in _clips)
            if (_inside.Remove(clip)) Guard(clip, clip.OnExit);
    }

    private static void Guard(CutsceneActorClip clip, Action action)
    {
        try { action(); }
        catch (Exception ex) { EngineLog.Exception($"Cutscene clip {clip.GetType().Name}", ex); }
    }
}
