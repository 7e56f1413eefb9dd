namespace Engine.Rendering;

/// <summary>Standard render queue values: opaque geometry draws first, then alpha-tested, then blended.</summary>
public static class RenderQueue
{
    public const int Background = 1000;
    public const int Geometry = 2000;
    public const int AlphaTest = 2450;
    /// <summary>Queues from here on are blended and drawn back to front.</summary>
    public const int Transparent = 3000;
    public const int Overlay = 4000;
    public const int FirstBlended = 2501;
}
