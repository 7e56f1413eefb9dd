using System.Runtime.CompilerServices;
using Engine.Rendering;

namespace Engine.Ui;

/// <summary>
/// A picture the UI draws from: a file the backend loads by path, or RGBA pixels held here
/// (the glyph atlas). <see cref="Version"/> grows whenever the pixels change so the backend re-uploads.
/// </summary>
public sealed class UiImage
{
    public UiImage(string name, int width, int height, string? sourcePath = null)
    {
        Name = name;
        Width = width;
        Height = height;
        SourcePath = sourcePath;
        Interlocked.Increment(ref s_sizings);
    }

    private static int s_sizings;

    /// <summary>
    /// Moves whenever any image is made or changes its size, in any world: what was built for an image's size need not
    /// look at the image again while this stands.
    /// </summary>
    internal static int Sizings => Volatile.Read(ref s_sizings);

    public string Name { get; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>File the backend loads; null when the pixels live in <see cref="Pixels"/>.</summary>
    public string? SourcePath { get; }

    /// <summary>RGBA, row-major, top row first; null for file images.</summary>
    public byte[]? Pixels { get; private set; }

    public int Version { get; private set; }

    private static readonly ConditionalWeakTable<Texture, UiImage> ForTexture = new();

    /// <summary>A texture of the rendering layer (a loaded picture or a render target) that this image shows.</summary>
    public Texture? Texture { get; private init; }

    /// <summary>The UI image that shows a rendering texture (one per texture).</summary>
    public static UiImage Of(Texture texture) =>
        ForTexture.GetValue(texture, static t => new UiImage(t.Name, t.Width, t.Height) { Texture = t });

    public static UiImage FromPixels(string name, int width, int height) =>
        new(name, width, height) { Pixels = new byte[width * height * 4] };

    /// <summary>Replaces the pixels with a bigger canvas, keeping the old content at the top left.</summary>
    public void Grow(int width, int height)
    {
        var old = Pixels ?? [];
        var next = new byte[width * height * 4];
        for (int y = 0; y < Height && y < height; y++)
            Buffer.BlockCopy(old, y * Width * 4, next, y * width * 4, Math.Min(Width, width) * 4);
        Pixels = next;
        SetSize(width, height);
    }

    public void MarkChanged() => Version++;

    public void SetSize(int width, int height)
    {
        Width = width;
        Height = height;
        Version++;
        Interlocked.Increment(ref s_sizings);
    }
}
