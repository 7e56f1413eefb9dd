namespace Engine.Rendering;

/// <summary>
/// A picture: either a file under the content root, read by the backend, or RGBA pixels held in memory.
/// </summary>
public sealed class Texture2D : Texture
{
    /// <summary>Full path of the image file, when the texture comes from one.</summary>
    public string? FilePath { get; }

    /// <summary>RGBA8 pixels, rows bottom to top; null for file textures.</summary>
    public byte[]? Pixels { get; private set; }

    public int Version { get; private set; }

    public Texture2D(string filePath, int width = 0, int height = 0)
    {
        FilePath = filePath;
        Name = Path.GetFileNameWithoutExtension(filePath);
        Width = width;
        Height = height;
    }

    public Texture2D(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Pixels = new byte[Width * Height * 4];
    }

    public void SetPixel(int x, int y, Color color)
    {
        if (Pixels is null || (uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        int at = (y * Width + x) * 4;
        Pixels[at] = Color.ToByte(color.R);
        Pixels[at + 1] = Color.ToByte(color.G);
        Pixels[at + 2] = Color.ToByte(color.B);
        Pixels[at + 3] = Color.ToByte(color.A);
    }

    /// <summary>Hands the pixel writes to the backend.</summary>
    public void Apply() => Version++;
}
