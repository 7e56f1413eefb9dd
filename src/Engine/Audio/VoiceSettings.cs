namespace Engine.Audio;

/// <summary>How a voice sounds now: final volume (mute, listener and distance applied), pitch, pan (-1 left, 1 right), loop.</summary>
public readonly record struct VoiceSettings(float Volume, float Pitch, float Pan, bool Loop);
