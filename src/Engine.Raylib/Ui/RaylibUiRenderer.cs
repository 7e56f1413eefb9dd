/*
 * Turns a world's UI draw list into raylib draw calls. Render fetches the list and hands it to
 * Draw, which walks batches and their vertex pieces side by side, finds a texture for each batch
 * and sends the vertices out in bounded chunks. Textures are made lazily: the first draw of an
 * image uploads it, and its version number decides later whether that upload is stale. An image
 * that fails is marked and drawn with the default texture from then on, so the frame carries on.
 * Uploads and the shader live on the GPU until Dispose, which needs the window's graphics context
 * still open.
 */
using System.Numerics;
using Engine.Application;
using Engine.Raylib.Rendering;
using Engine.Ui;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Ui;

/// <summary>
/// Draws the UI's draw list after the scene: each batch's triangles with its image (uploaded on first use and
/// re-uploaded when its pixels change), desaturated batches through a shader that blends each texel toward its luminance.
/// </summary>
public sealed unsafe class RaylibUiRenderer : IEngineSystem, IDisposable
{
    /// <summary>
    /// A multiple of three, so cutting a long piece at this length never splits a triangle, as long
    /// as pieces hold whole triangles.
    /// </summary>
    private const int ChunkVertices = 3 * 1000;

    /// <summary>
    /// A saturation of 1 keeps the colour and 0 leaves pure grey; alpha is untouched. Opaque red
    /// has grey 0.299, so at 0.5 it becomes about (0.65, 0.15, 0.15).
    /// </summary>
    private const string GreyFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform float saturation;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
            float grey = dot(texel.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(mix(vec3(grey), texel.rgb, saturation), texel.a);
        }
        """;

    private sealed class Upload
    {
        public Texture2D Texture;
        /// <summary>
        /// Starts at -1 so that an image at version 0 or above counts as not yet uploaded.
        /// </summary>
        public int Version = -1;
        /// <summary>
        /// Never reset: a failed image is not tried again, even when its version changes.
        /// </summary>
        public bool Failed;
    }

    /// <summary>
    /// Keyed by reference, so two images that compare equal still keep their own textures.
    /// </summary>
    private readonly Dictionary<UiImage, Upload> _uploads = new(ReferenceEqualityComparer.Instance);
    private Shader _grey;
    private int _saturationLocation = -1;
    /// <summary>
    /// Records the attempt, not its success, so a shader that fails to compile is not loaded and
    /// warned about again.
    /// </summary>
    private bool _greyLoaded;
    // Told of the pictures that draw blank.
    private UiSystem? _ui;

    public int Order => 1100;

    public void Render(World world)
    {
        if (world.GetSystem<AppEnvironment>() is { Screen.IsPictureHeld: true }) return;
        if (world.GetSystem<UiSystem>() is not { } ui) return;
        _ui = ui;
        Draw(ui.DrawList);
    }

    public void Draw(UiDrawList list)
    {
        if (list.Batches.Count == 0) return;
        // Flushes what is queued before the state changes, since culling and depth settings apply
        // when a batch is drawn, not when its vertices are added.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        // Runs on across batches, so pieces must be ordered by owner. With owners 0, 0, 1, batch 0
        // draws pieces 0 and 1 and stops at 2, where batch 1 resumes.
        int piece = 0;
        for (int b = 0; b < list.Batches.Count; b++)
        {
            var batch = list.Batches[b];
            var (texture, flip) = TextureOf(batch.Image);
            if (batch.Desaturated) BeginDesaturated(batch.Saturation);
            // Each batch starts on an empty draw call: Begin resets the texture when the mode changes, and a texture
            // change on a non-empty draw call would open one with a stale mode.
            Rlgl.DrawRenderBatchActive();
            // The batch's vertices lie in several stretches; they go out in chunks of at most ChunkVertices.
            int inChunk = 0;
            for (; piece < list.PieceCount; piece++)
            {
                var vertices = list.PieceVertices(piece, out int owner, out var offset);
                if (owner != b) break;
                for (int start = 0; start < vertices.Length; start += ChunkVertices)
                {
                    int count = Math.Min(ChunkVertices, vertices.Length - start);
                    // Small pieces share a chunk until the next would overflow it: 2400 vertices
                    // held and 900 coming make 3300, so the chunk is closed and the 900 open a new
                    // one.
                    if (inChunk > 0 && inChunk + count > ChunkVertices) inChunk = EndChunk();
                    if (inChunk == 0) BeginChunk(texture);
                    Put(vertices.Slice(start, count), flip, offset);
                    inChunk += count;
                }
            }
            if (inChunk > 0) EndChunk();
            if (batch.Desaturated) EndDesaturated();
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Opens a draw of up to <see cref="ChunkVertices"/> vertices, with room for all of them in the current batch.</summary>
    private static void BeginChunk(uint texture)
    {
        // Comes before Begin, so a flush for lack of room falls between chunks and not inside one.
        Rlgl.CheckRenderBatchLimit(ChunkVertices);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(texture);
    }

    /// <summary>
    /// Returns 0 so the caller can reset its vertex count in the same statement.
    /// </summary>
    private static int EndChunk()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
        return 0;
    }

    /// <summary>
    /// Colour and texture coordinate go before the position, because Vertex2f stores the vertex
    /// with whatever is current. For a bottom-up texture V is mirrored, 0.25 becoming 0.75.
    /// </summary>
    private static void Put(ReadOnlySpan<UiVertex> vertices, bool flip, Vector2 offset)
    {
        foreach (ref readonly var v in vertices)
        {
            var c = v.Color;
            Rlgl.Color4ub(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));
            Rlgl.TexCoord2f(v.Uv.X, flip ? 1f - v.Uv.Y : v.Uv.Y);
            Rlgl.Vertex2f(v.Position.X + offset.X, v.Position.Y + offset.Y);
        }
    }

    /// <summary>
    /// Adding 0.5 before the cut rounds to nearest, so 0.5 gives 128. Clamping before the cast
    /// keeps 1.2, which reaches 306, at 255 instead of wrapping.
    /// </summary>
    private static byte Byte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);

    private void BeginDesaturated(float saturation)
    {
        Rlgl.DrawRenderBatchActive();
        if (!_greyLoaded)
        {
            _greyLoaded = true;
            _grey = Rl.LoadShaderFromMemory(null, GreyFragment);
            if (!Rl.IsShaderValid(_grey)) EngineLog.Warning("The greyscale UI shader did not compile; grey widgets draw in colour.");
            else _saturationLocation = Rl.GetShaderLocation(_grey, "saturation");
        }
        // Without a valid shader the batch keeps the current one; EndDesaturated makes the same
        // test, so begin and end stay paired.
        if (!Rl.IsShaderValid(_grey)) return;
        Rl.SetShaderValue(_grey, _saturationLocation, saturation, ShaderUniformDataType.Float);
        Rl.BeginShaderMode(_grey);
    }

    private void EndDesaturated()
    {
        if (Rl.IsShaderValid(_grey)) Rl.EndShaderMode();
    }

    /// <summary>The GPU texture of an image: the renderer's for rendering textures (render targets bottom-up), else this renderer's own upload.</summary>
    private (uint Id, bool FlipV) TextureOf(UiImage? image)
    {
        if (image is null) return (Rlgl.GetTextureIdDefault(), false);
        if (image.Texture is { } texture)
        {
            var id = RaylibTextures.Resolve(texture).Id;
            return (id != 0 ? id : Rlgl.GetTextureIdDefault(), RaylibTextures.IsBottomUp(texture));
        }
        var upload = Resolve(image);
        return (upload.Failed ? Rlgl.GetTextureIdDefault() : upload.Texture.Id, false);
    }

    private Upload Resolve(UiImage image)
    {
        if (!_uploads.TryGetValue(image, out var upload)) _uploads[image] = upload = new Upload();
        if (upload.Failed || upload.Version == image.Version) return upload;
        // Pixels held in memory win over a source path; an image with neither fails.
        if (image.Pixels is { } pixels) UploadPixels(image, upload, pixels);
        else if (image.SourcePath is { } path) UploadFile(image, upload, path);
        else upload.Failed = true;
        upload.Version = image.Version;
        return upload;
    }

    private static void UploadPixels(UiImage image, Upload upload, byte[] pixels)
    {
        // A texture can be overwritten in place only at the same size; otherwise the old one is
        // freed and a new one made.
        bool sameSize = upload.Texture.Id != 0 && upload.Texture.Width == image.Width && upload.Texture.Height == image.Height;
        fixed (byte* data = pixels)
        {
            if (sameSize)
            {
                Rl.UpdateTexture(upload.Texture, data);
                return;
            }
            if (upload.Texture.Id != 0) Rl.UnloadTexture(upload.Texture);
            // This image only borrows the pinned managed array, so it must not go to UnloadImage.
            var img = new Image { Data = data, Width = image.Width, Height = image.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            upload.Texture = Rl.LoadTextureFromImage(img);
        }
    }

    private void UploadFile(UiImage image, Upload upload, string path)
    {
        if (!File.Exists(path))
        {
            EngineLog.Error($"UI image {image.Name}: \"{path}\" is missing; it draws blank.");
            Refuse(image, upload);
            return;
        }
        // Taking a picture read ahead may wait for its decode and passes ownership here, so both
        // sources are freed alike after the upload.
        var decoded = UiImageReadAhead.TryTake(path, out var ahead, out var why) ? ahead : RaylibPictures.Decode(path, out why);
        if (decoded.Data is not null)
        {
            upload.Texture = Rl.LoadTextureFromImage(decoded);
            Rl.UnloadImage(decoded);
        }
        if (upload.Texture.Id == 0)
        {
            RaylibPictures.TellRefused("UI image", path, why ?? "it could not be uploaded", "it draws blank");
            Refuse(image, upload);
            return;
        }
        // The sprites are rectangles of the picture its description sizes: one of another size would draw each of
        // them from the wrong pixels.
        if (image.Width > 0 && image.Height > 0 && (upload.Texture.Width != image.Width || upload.Texture.Height != image.Height))
        {
            // Reached only when both stated sizes are above zero; otherwise the file's own size is
            // accepted and written back by SetSize.
            RaylibPictures.TellRefused("UI image", path,
                $"it is {upload.Texture.Width} x {upload.Texture.Height} pixels where its description says {image.Width} x {image.Height}", "it draws blank");
            Rl.UnloadTexture(upload.Texture);
            // Cleared so that Dispose does not unload the same texture again.
            upload.Texture = default;
            Refuse(image, upload);
            return;
        }
        Rl.SetTextureFilter(upload.Texture, TextureFilter.Bilinear);
        image.SetSize(upload.Texture.Width, upload.Texture.Height);
    }

    private void Refuse(UiImage image, Upload upload)
    {
        upload.Failed = true;
        // Null when Draw was called without an earlier Render; the image is still marked as
        // failed.
        _ui?.TellImageRefused(image);
    }

    public void Dispose()
    {
        // Waits for decodes still running, then frees the pictures no draw took.
        UiImageReadAhead.Release();
        foreach (var upload in _uploads.Values)
            if (upload.Texture.Id != 0) Rl.UnloadTexture(upload.Texture);
        _uploads.Clear();
        if (_greyLoaded && Rl.IsShaderValid(_grey)) Rl.UnloadShader(_grey);
    }
}
