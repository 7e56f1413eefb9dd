namespace Game.Ui.Effects;

/// <summary>What the screen-fitting components share.</summary>
internal static class RuScreenFit
{
    /// <summary>A reference size of 0 or below is refused with a warning.</summary>
    public static bool IsValid(float width, float height)
    {
        if (width > 0 && height > 0) return true;
        KaDebug.LogWarning("Invalid number.");
        return false;
    }
}
