namespace Game.Config;

/// <summary>Wrap mode of a skill animation; <see cref="Once"/> and <see cref="Clamp"/> are one value.</summary>
public enum RuWrapMode
{
    Default = 0,
    Once = 1,
    Clamp = 1,
    Loop = 2,
    PingPong = 4,
    ClampForever = 8,
}
