namespace Engine.Cutscene;

/// <summary>What a cue does when the playhead passes it.</summary>
public enum CueKind
{
    /// <summary>Raises <see cref="CutscenePlayer.EventFired"/> and sends the name as a message to the actor.</summary>
    Event,
    /// <summary>Plays the sound file (a content path) at the actor.</summary>
    Sound,
}
