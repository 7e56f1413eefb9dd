namespace Engine.Application;

/// <summary>Static view of the current world's screen.</summary>
public static class Screen
{
    private static ScreenState State => App.Environment.Screen;

    public static int Width => State.Width;
    public static int Height => State.Height;
    public static Resolution CurrentResolution => State.CurrentResolution;
    public static bool FullScreen => State.FullScreen;
    public static float Dpi => State.Dpi;

    /// <inheritdoc cref="ScreenState.IsPictureHeld"/>
    public static bool IsPictureHeld
    {
        get => State.IsPictureHeld;
        set => State.IsPictureHeld = value;
    }

    /// <summary>Draws at that size from now on, stretched to the window (never a monitor mode change).</summary>
    public static void SetResolution(int width, int height, bool fullScreen) => State.SetResolution(width, height, fullScreen);
}
