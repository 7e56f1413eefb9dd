namespace Engine.Audio;

/// <summary>One thing the recording device was asked (or saw happen), at a real time.</summary>
public readonly record struct AudioEvent(AudioEventKind Kind, int Voice, string Clip, float Volume, float Pitch, float Pan, bool Loop, double Time);
