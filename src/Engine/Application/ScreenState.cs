namespace Engine.Application;

/// <summary>
/// The window's pixel size and the resolution the game draws at. Setting a resolution never changes a monitor mode:
/// it becomes a render scale, so the frame is drawn at that size and stretched to the window.
/// </summary>
public sealed class ScreenState
{
    private bool _resolutionSet;

    /// <summary>Pixel size of the window (or of the device screen being simulated).</summary>
    public int WindowWidth { get; private set; } = 1280;
    public int WindowHeight { get; private set; } = 720;

    /// <summary>The size the game draws at; the window size until a resolution is set.</summary>
    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;

    public bool FullScreen { get; private set; }

    /// <summary>
    /// While set, the window runs the frame but does not draw it and keeps what it showed. A game holds its first
    /// pictures while its first steps have nothing of their own to show, so the one-time cost of the first draw
    /// (shaders, uploads) falls on a later frame.
    /// </summary>
    public bool IsPictureHeld { get; set; }

    public int RefreshRate { get; set; } = 60;
    public float Dpi { get; set; } = 96f;

    public Resolution CurrentResolution => new(Width, Height, RefreshRate);

    /// <summary>Drawn pixels per window pixel (1 when the resolution is the window size).</summary>
    public float RenderScale => WindowWidth > 0 ? (float)Width / WindowWidth : 1f;

    public event Action? Changed;

    /// <summary>The host reports the window's size (start-up, or the user resized it).</summary>
    public void SetWindowSize(int width, int height)
    {
        if (width < 1 || height < 1 || (width == WindowWidth && height == WindowHeight)) return;
        WindowWidth = width;
        WindowHeight = height;
        if (!_resolutionSet)
        {
            Width = width;
            Height = height;
        }
        Changed?.Invoke();
    }

    /// <summary>Draws at <paramref name="width"/> × <paramref name="height"/> from now on, scaled to the window.</summary>
    public void SetResolution(int width, int height, bool fullScreen)
    {
        if (width < 1 || height < 1)
        {
            EngineLog.Error($"Resolution {width} x {height} is not valid; the screen stays {Width} x {Height}.");
            return;
        }
        _resolutionSet = width != WindowWidth || height != WindowHeight;
        Width = width;
        Height = height;
        FullScreen = fullScreen;
        Changed?.Invoke();
    }
}
