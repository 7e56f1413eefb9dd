using Engine.Application;
using Engine.Ui;

namespace Game.Ui;

/// <summary>The screen measured in the UI root's units: ceil(activeHeight ÷ H × W) by ceil(activeHeight ÷ H × H).</summary>
public static class RuScreenUnits
{
    /// <summary>The UI root of the UI manager; none before it is made.</summary>
    public static UiRoot? Root => KaGame.Instance.IsInitialized ? KaGame.Instance.UIManager?.GetRoot()?.GetComponent<UiRoot>() : null;

    /// <summary>The screen in UI units; none without the UI root or a screen.</summary>
    public static (int Width, int Height)? Size()
    {
        if (Root is not { } root || Screen.Height <= 0) return null;
        var scale = (float)root.ActiveHeight / Screen.Height;
        return ((int)MathF.Ceiling(scale * Screen.Width), (int)MathF.Ceiling(scale * Screen.Height));
    }
}
