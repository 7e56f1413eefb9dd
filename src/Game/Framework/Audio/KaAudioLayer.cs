namespace Game.Framework.Audio;

/// <summary>The four layers the audio manager mixes, each with its own source.</summary>
public enum KaAudioLayer
{
    Music = 0,
    Ambient = 1,
    UI = 2,
    Sound = 3,
}
