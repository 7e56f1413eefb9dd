namespace Game.Framework;

/// <summary>The game's quality settings; the values are also the engine's quality level indices.</summary>
public enum RuGameQuality
{
    None = 0,
    Low = 1,
    Middle = 2,
    High = 3,
}
