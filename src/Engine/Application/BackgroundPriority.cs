namespace Engine.Application;

/// <summary>How much of a frame background loading may take; recorded, the desktop loads on workers regardless.</summary>
public enum BackgroundPriority
{
    Low,
    BelowNormal,
    Normal,
    High,
}
