namespace Engine.Rendering;

/// <summary>
/// The headless renderer: draws nothing and keeps what the last frame's cameras were given, so tests can assert
/// which cameras drew in which order and what each of them saw.
/// </summary>
public sealed class RecordingRenderer : IRenderer
{
    /// <summary>One camera's draw as the renderer received it, with the quad vertices its quad draws point into and the lights it was lit by.</summary>
    public sealed record Pass(Camera Camera, CameraPass Settings, IReadOnlyList<DrawItem> Draws, int QuadVertices, QuadVertex[] Vertices, LightData[] Lights);

    /// <summary>One post-processing copy, with the sampling offsets of a multi-tap copy (none for a plain one).</summary>
    public sealed record BlitRecord(RenderTexture Source, RenderTexture? Destination, Material? Material, System.Numerics.Vector2[] Taps);

    private readonly List<Pass> _passes = new();
    private readonly List<BlitRecord> _blits = new();

    /// <summary>When off, passes are only counted (benchmarks measure submission without the recording).</summary>
    public bool KeepPasses { get; set; } = true;

    public IReadOnlyList<Pass> LastFrame => _passes;
    public IReadOnlyList<BlitRecord> LastFrameBlits => _blits;
    public int FramesRendered { get; private set; }
    public int DrawsSubmitted { get; private set; }
    public int ScreenWidth { get; private set; }
    public int ScreenHeight { get; private set; }
    public List<object> Released { get; } = new();

    public void BeginFrame(int screenWidth, int screenHeight)
    {
        _passes.Clear();
        _blits.Clear();
        ScreenWidth = screenWidth;
        ScreenHeight = screenHeight;
    }

    public void RenderCamera(in CameraPass pass, DrawList draws)
    {
        DrawsSubmitted += draws.Count;
        if (KeepPasses) _passes.Add(new Pass(pass.Camera, pass, InDrawingOrder(draws), draws.VertexCount, draws.Vertices.ToArray(), draws.Lights.ToArray()));
    }

    private static DrawItem[] InDrawingOrder(DrawList draws)
    {
        var copy = new DrawItem[draws.Count];
        for (int i = 0; i < copy.Length; i++) copy[i] = draws[i];
        return copy;
    }

    public void Blit(RenderTexture source, RenderTexture? destination, Material? material, ReadOnlySpan<System.Numerics.Vector2> taps, ViewportRect screenRect)
    {
        if (KeepPasses) _blits.Add(new BlitRecord(source, destination, material, taps.ToArray()));
    }

    /// <summary>Line strips drawn in screen pixels, all frames.</summary>
    public int ScreenLineStrips { get; private set; }

    public void DrawScreenLines(ReadOnlySpan<System.Numerics.Vector2> points, Color color) => ScreenLineStrips++;

    public void EndFrame() => FramesRendered++;

    /// <summary>Tests switch these off to play a device without post-processing or without some shaders.</summary>
    public bool ImageEffectsSupported { get; set; } = true;
    public HashSet<string> MissingShaders { get; } = new(StringComparer.Ordinal);

    public bool SupportsImageEffects => ImageEffectsSupported;
    public bool DrawsShader(string name) => !MissingShaders.Contains(name) && ShaderLibrary.Draws(name);
    public void Release(Mesh mesh) => Released.Add(mesh);
    public void Release(Texture texture) => Released.Add(texture);

    /// <summary>The draws of a camera in the last frame, or none when it did not draw.</summary>
    public IReadOnlyList<DrawItem> DrawsOf(Camera camera)
    {
        foreach (var pass in _passes)
            if (ReferenceEquals(pass.Camera, camera)) return pass.Draws;
        return [];
    }
}
