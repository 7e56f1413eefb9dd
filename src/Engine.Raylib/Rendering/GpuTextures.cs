/*
 * Turns engine textures into raylib ones on demand and caches the result in the engine object's
 * BackendHandle. Resolve sends render textures to Target, which rebuilds on a size change, and
 * pictures to Picture, which reloads on a version change and falls back to white on failure.
 * Release frees one engine texture's copy, while Dispose frees just the three generated textures,
 * so the owner of an engine texture has to release it.
 */
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using EngineTexture = Engine.Rendering.Texture;
using EngineTexture2D = Engine.Rendering.Texture2D;
using EngineRenderTexture = Engine.Rendering.RenderTexture;
using EngineColor = Engine.Rendering.Color;

namespace Engine.Raylib.Rendering;

/// <summary>
/// The GPU copies of engine textures and render targets, and the small generated ones (white, soft dot,
/// shadow blob). UI drawing reaches them through <see cref="RaylibTextures"/>.
/// </summary>
internal sealed unsafe class GpuTextures : IDisposable
{
    /// <summary>
    /// The cache record for a picture. Being a class, it is updated in place through BackendHandle,
    /// and it remembers failure as well as success.
    /// </summary>
    private sealed class Loaded
    {
        public Texture2D Texture;
        public int Version = -1;
        public bool Failed;
    }

    /// <summary>
    /// Paths already reported, so several textures that share one bad file log it once.
    /// </summary>
    private readonly HashSet<string> _failedFiles = new();

    public Texture2D White { get; }
    public Texture2D SoftDot { get; }
    public Texture2D Blob { get; }

    public GpuTextures()
    {
        // One white pixel leaves the tint unchanged when multiplied, so untextured drawing can use
        // the same path.
        White = FromImage(Rl.GenImageColor(1, 1, Color.White));
        // The density sets the solid core: 0.1 of the 32 pixel radius is about 3 pixels, against
        // about 11 for the blob. The outer colour is transparent white, so filtering does not
        // darken the fading edge.
        SoftDot = FromImage(Rl.GenImageGradientRadial(64, 64, 0.1f, Color.White, new Color(255, 255, 255, 0)));
        Blob = FromImage(Rl.GenImageGradientRadial(64, 64, 0.35f, Color.White, new Color(255, 255, 255, 0)));
    }

    /// <summary>
    /// Takes over the image: its pixels are freed here once they have been uploaded.
    /// </summary>
    private static Texture2D FromImage(Image image)
    {
        var texture = Rl.LoadTextureFromImage(image);
        Rl.UnloadImage(image);
        Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    /// <summary>The texture to sample for an engine texture; white when it is missing or cannot be read.</summary>
    public Texture2D Resolve(EngineTexture? texture)
    {
        switch (texture)
        {
            case EngineRenderTexture rt: return Target(rt).Texture;
            case EngineTexture2D t2: return Picture(t2);
            default: return White;
        }
    }

    public RenderTexture2D Target(EngineRenderTexture rt)
    {
        // The handle holds a copy of raylib's struct, and a resize unloads what it refers to.
        // Callers should ask again for each use instead of keeping the returned value.
        if (rt.BackendHandle is RenderTexture2D existing && existing.Texture.Width == rt.Width && existing.Texture.Height == rt.Height) return existing;
        if (rt.BackendHandle is RenderTexture2D old) Rl.UnloadRenderTexture(old);
        var target = Rl.LoadRenderTexture(rt.Width, rt.Height);
        Rl.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        // Wrap mode is applied only on creation; a later change shows once the target is rebuilt.
        Rl.SetTextureWrap(target.Texture, rt.WrapMode == Engine.Rendering.TextureWrapMode.Clamp ? TextureWrap.Clamp : TextureWrap.Repeat);
        rt.BackendHandle = target;
        return target;
    }

    private Texture2D Picture(EngineTexture2D source)
    {
        var loaded = source.BackendHandle as Loaded;
        if (loaded is null) { loaded = new Loaded(); source.BackendHandle = loaded; }
        // Checked before the version, so a failed picture stays white until Release drops its
        // record.
        if (loaded.Failed) return White;
        if (loaded.Version == source.Version && loaded.Texture.Id != 0) return loaded.Texture;
        if (loaded.Texture.Id != 0) Rl.UnloadTexture(loaded.Texture);
        loaded.Version = source.Version;
        if (source.FilePath is { } path)
        {
            if (!File.Exists(path))
            {
                if (_failedFiles.Add(path)) EngineLog.Error($"Texture {Engine.Assets.ContentPath.NameOf(path)} is missing; drawn white.");
                loaded.Failed = true;
                return White;
            }
            var image = RaylibPictures.Decode(path, out var why);
            if (image.Data is null)
            {
                if (_failedFiles.Add(path)) RaylibPictures.TellRefused("Texture", path, why!, "drawn white");
                loaded.Failed = true;
                return White;
            }
            loaded.Texture = Rl.LoadTextureFromImage(image);
            Rl.UnloadImage(image);
        }
        else if (source.Pixels is { } pixels)
        {
            // Used to get a raylib-owned buffer of four bytes per pixel, which the loop then
            // overwrites completely.
            var image = Rl.GenImageColor(source.Width, source.Height, Color.Blank);
            var data = (byte*)image.Data;
            // Engine pixel rows run bottom to top, raylib's top to bottom.
            int row = source.Width * 4;
            // The pixel array must hold width * height * 4 bytes or the span constructor throws.
            // For a 2 by 3 picture a row is 8 bytes, and y = 0 copies from offset 16.
            for (int y = 0; y < source.Height; y++)
                new ReadOnlySpan<byte>(pixels, (source.Height - 1 - y) * row, row).CopyTo(new Span<byte>(data + y * row, row));
            loaded.Texture = Rl.LoadTextureFromImage(image);
            Rl.UnloadImage(image);
        }
        // A zero id means the upload failed, or the source had neither a file nor pixels.
        if (loaded.Texture.Id == 0) { loaded.Failed = true; return White; }
        Rl.SetTextureWrap(loaded.Texture, source.WrapMode == Engine.Rendering.TextureWrapMode.Clamp ? TextureWrap.Clamp : TextureWrap.Repeat);
        Rl.SetTextureFilter(loaded.Texture, TextureFilter.Bilinear);
        return loaded.Texture;
    }

    public void Release(EngineTexture texture)
    {
        switch (texture.BackendHandle)
        {
            case RenderTexture2D target: Rl.UnloadRenderTexture(target); break;
            case Loaded { Texture.Id: not 0 } loaded: Rl.UnloadTexture(loaded.Texture); break;
        }
        // Clearing the handle makes the next Resolve build a new copy, and gives a failed picture
        // another try.
        texture.BackendHandle = null;
    }

    public static Color ToRaylib(EngineColor c) => new(EngineColor.ToByte(c.R), EngineColor.ToByte(c.G), EngineColor.ToByte(c.B), EngineColor.ToByte(c.A));

    public void Dispose()
    {
        Rl.UnloadTexture(White);
        Rl.UnloadTexture(SoftDot);
        Rl.UnloadTexture(Blob);
    }
}
