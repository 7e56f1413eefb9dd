namespace Engine.Cutscene;

/// <summary>Cues fired once each as the playhead passes them going forward (not when scrubbing back).</summary>
public sealed class CueTrack : CutsceneTrack
{
    public CueTrack(CueKind kind) => Kind = kind;

    public CueKind Kind { get; }
    public List<CutsceneCue> Cues { get; } = [];

    public override void Evaluate(float time, float previous)
    {
        if (time < previous) return;
        var player = Group?.Player;
        if (player is null) return;
        foreach (var cue in Cues)
        {
            bool crossed = previous < 0f ? cue.Time <= time : cue.Time > previous && cue.Time <= time;
            if (!crossed) continue;
            if (Kind == CueKind.Sound) player.PlaySound(cue.Name, Actor);
            else player.RaiseEvent(cue, Actor);
        }
    }
}
