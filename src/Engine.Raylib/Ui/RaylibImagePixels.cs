using Engine.Raylib.Rendering;
using Engine.Ui;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Ui;

/// <summary>The RGBA pixels of a UI image, top row first: its own, or its file decoded (for the layout check's colours).</summary>
public static unsafe class RaylibImagePixels
{
    /// <summary>Null when the image is neither held nor a readable file of its stated size (a loaded texture's file: of any size).</summary>
    public static byte[]? Read(UiImage image)
    {
        if (image.Pixels is { } held) return held;
        if (UiLayoutCheck.PictureFile(image) is not { } path || !File.Exists(path)) return null;
        // A picture refused here was told when it was drawn.
        var decoded = RaylibPictures.Decode(path, out _);
        try
        {
            // A loaded texture's picture states no size of its own before it is drawn.
            bool sized = image.Texture is null;
            if (decoded.Data is null || sized && (decoded.Width != image.Width || decoded.Height != image.Height)) return null;
            Rl.ImageFormat(ref decoded, PixelFormat.UncompressedR8G8B8A8);
            return new ReadOnlySpan<byte>(decoded.Data, decoded.Width * decoded.Height * 4).ToArray();
        }
        finally
        {
            Rl.UnloadImage(decoded);
        }
    }
}
