/*
 * Turns cameras' draw lists and full-screen copies into raylib and rlgl calls. BeginFrame records
 * the frame size, which RenderCamera, Blit and DrawScreenLines then use. RenderCamera binds the
 * target, clears it, loads the matrices, hands the lights to SurfaceShader and sends each item to
 * DrawMesh or DrawQuads in list order. Blit copies a render texture through PostEffects. rlgl
 * queues geometry and keeps global state, so the batch is flushed around changes of target,
 * blending or clipping, and each step puts back what it changed. GPU copies of meshes and textures
 * are made on demand and last until Release or Dispose.
 */
using System.Numerics;
using Engine.Application;
using Engine.Raylib.Host;
using Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using EngineMesh = Engine.Rendering.Mesh;
using EngineMaterial = Engine.Rendering.Material;
using EngineTexture = Engine.Rendering.Texture;
using RenderTexture = Engine.Rendering.RenderTexture;

namespace Engine.Raylib.Rendering;

/// <summary>
/// Draws each camera's list with raylib: into its render texture or its viewport of the frame, cleared as the
/// camera asks, opaque meshes lit by the surface shader, then blended meshes and quads (particles, lines,
/// trails, shadows) without depth writes. The engine's left-handed matrices go to rlgl as they are. A frame whose
/// picture the screen holds draws nothing.
/// </summary>
public sealed unsafe class RaylibRenderer : IRenderer, IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;
    /// <summary>
    /// Raw OpenGL values, because rlgl's blend factor call takes them as plain integers.
    /// </summary>
    private const int GlZero = 0;
    private const int GlOne = 1;
    private const int GlFuncAdd = 0x8006;
    /// <summary>A particle material's clip rectangle: left, bottom, right, top in world units.</summary>
    private const string ClipAreaProperty = "_Area";

    /// <summary>
    /// Keyed by object identity, so a mesh whose contents change keeps its entry and GpuMesh.Sync
    /// is asked again at each draw.
    /// </summary>
    private readonly Dictionary<EngineMesh, GpuMesh> _meshes = new(ReferenceEqualityComparer.Instance);
    private readonly ScreenState _screen;
    private SurfaceShader? _shader;
    private PostEffects? _post;
    private GpuTextures? _textures;
    /// <summary>
    /// One raylib material shared by all mesh draws; DrawMesh overwrites its texture and colour
    /// before each use.
    /// </summary>
    private Raylib_cs.Material _material;
    private int _frameWidth, _frameHeight;
    /// <summary>
    /// Kept with _passRect for the current camera so that ToPixel can project clip rectangles; both
    /// are replaced at the start of each pass.
    /// </summary>
    private Matrix4x4 _viewProjection;
    private ViewportRect _passRect;

    public RaylibRenderer(ScreenState screen) => _screen = screen;

    internal GpuTextures Textures => _textures ??= new GpuTextures();

    // Its shaders compile when a camera first copies through an effect, not in the first frame, which has none.
    private PostEffects Post => _post ??= new PostEffects();

    private void EnsureResources()
    {
        // _shader doubles as the mark that setup has run. If compiling fails, _material keeps
        // raylib's default shader, and meshes still draw.
        if (_shader is not null) return;
        _shader = new SurfaceShader();
        if (!_shader.IsValid) EngineLog.Error("The surface shader did not compile; meshes draw unlit.");
        _material = Rl.LoadMaterialDefault();
        if (_shader.IsValid) _material.Shader = _shader.Shader;
        RaylibTextures.Attach(this);
    }

    public void BeginFrame(int screenWidth, int screenHeight)
    {
        // The size is recorded even while the picture is held, but nothing is created on the GPU
        // then.
        if (!_screen.IsPictureHeld) EnsureResources();
        _frameWidth = screenWidth;
        _frameHeight = screenHeight;
    }

    public void RenderCamera(in CameraPass pass, DrawList draws)
    {
        if (_screen.IsPictureHeld) return;
        EnsureResources();
        var target = pass.Target is { } rt ? Textures.Target(rt) : (RenderTexture2D?)null;
        int width = target?.Texture.Width ?? _frameWidth, height = target?.Texture.Height ?? _frameHeight;
        // Geometry still queued belongs to the previous target and viewport, so it must be drawn
        // before either changes.
        Rlgl.DrawRenderBatchActive();
        if (target is { } t) Rl.BeginTextureMode(t);
        var r = pass.PixelRect;
        // A viewport smaller than one pixel is widened to one, so that width and height stay
        // positive.
        int x = (int)r.X, y = (int)r.Y, w = Math.Max(1, (int)r.Width), h = Math.Max(1, (int)r.Height);
        Rlgl.Viewport(x, y, w, h);
        // System.Numerics multiplies row vectors from the left, so the view comes first and the
        // projection second.
        _viewProjection = pass.View * pass.Projection;
        _passRect = r;
        Clear(pass, x, y, w, h);
        BeginView(pass);
        _shader!.SetPass(pass, draws.Lights);
        var vertices = draws.Vertices;
        for (int i = 0; i < draws.Count; i++)
        {
            ref readonly var item = ref draws[i];
            // A failing item is logged with its source's name and the loop goes on, so one bad
            // mesh does not cost the camera the rest of its list.
            try
            {
                if (item.Kind == DrawKind.Mesh) DrawMesh(item);
                else DrawQuads(item, vertices.Slice(item.VertexStart, item.VertexCount));
            }
            catch (Exception ex) { EngineLog.Exception($"Drawing {item.Source?.Name}", ex); }
        }
        EndView();
        Rlgl.Viewport(0, 0, width, height);
        // raylib does not nest texture modes: ending one returns to the window's framebuffer. If
        // the frame is itself being drawn into a scaled target, that target has to be bound again,
        // and the viewport then goes back to the full frame.
        if (target is not null)
        {
            Rl.EndTextureMode();
            if (RenderScaler.ActiveTarget is { } frame) Rl.BeginTextureMode(frame);
            Rlgl.Viewport(0, 0, _frameWidth, _frameHeight);
        }
    }

    private static void Clear(in CameraPass pass, int x, int y, int w, int h)
    {
        if (pass.ClearFlags == CameraClearFlags.Nothing) return;
        // An OpenGL clear ignores the viewport but obeys the scissor, so without this a camera
        // covering part of the frame would wipe the whole target.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        if (pass.ClearFlags == CameraClearFlags.Depth)
        {
            // rlgl clears colour and depth together; masking the colour writes leaves the picture
            // in place and resets depth alone.
            Rlgl.ColorMask(false, false, false, false);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
        }
        else
        {
            // A skybox clear is a flat colour here. When both the pass and the scene have fog, it
            // is the midpoint of background and fog colour: 0.2 and 0.8 give 0.5.
            var c = pass.ClearFlags == CameraClearFlags.Skybox && pass.Fog && pass.State.Fog ? Engine.Rendering.Color.Lerp(pass.Background, pass.State.FogColor, 0.5f) : pass.Background;
            var bytes = GpuTextures.ToRaylib(c);
            // A skybox clear straight to the frame is forced opaque; other clears, render textures
            // included, keep the colour's own alpha.
            Rlgl.ClearColor(bytes.R, bytes.G, bytes.B, pass.Target is null && pass.ClearFlags == CameraClearFlags.Skybox ? (byte)255 : bytes.A);
            Rlgl.ClearScreenBuffers();
        }
        Rlgl.DisableScissorTest();
    }

    private static void BeginView(in CameraPass pass)
    {
        // Copied to locals so that their addresses can be handed to rlgl.
        var projection = pass.Projection;
        var view = pass.View;
        Rlgl.MatrixMode(MatrixMode.Projection);
        // The pushed projection is popped by EndMode3D in EndView, so the two methods must be
        // called in pairs.
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        // A row-vector System.Numerics matrix laid out in memory is the column-major array OpenGL expects.
        Rlgl.MultMatrixf((float*)&projection);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf((float*)&view);
        Rlgl.EnableDepthTest();
    }

    private static void EndView()
    {
        // Draws what is queued while the camera's matrices are still loaded, then restores depth
        // writes and culling; EndMode3D brings back the 2D projection and turns the depth test
        // off.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.SetCullFace(CullBack);
        Rlgl.EnableBackfaceCulling();
        Rl.EndMode3D();
    }

    private void DrawMesh(in DrawItem item)
    {
        var source = item.Mesh!;
        // The GPU copy is created at the first draw. When Sync returns false the item is skipped,
        // but the entry stays for the next attempt.
        if (!_meshes.TryGetValue(source, out var gpu)) { gpu = new GpuMesh(); _meshes[source] = gpu; }
        if (!gpu.Sync(source)) return;
        var material = item.Material;
        bool blended = material.IsBlended;
        // The returned colour can differ from the material's own, since SetMaterial replaces the
        // grey marker colour, so the returned one must be used.
        var color = _shader!.SetMaterial(material, IsUnlit(material.Shader));
        _material.Maps[0].Texture = Textures.Resolve(material.MainTexture);
        _material.Maps[0].Color = GpuTextures.ToRaylib(color);
        SetBlending(material, blended);
        // Engine meshes are clockwise from the front, which OpenGL calls back-facing.
        Rlgl.SetCullFace(CullFront);
        // raylib expects matrices for column vectors, with the translation in the last column,
        // while System.Numerics keeps it in the last row; hence the transpose.
        Rl.DrawMesh(gpu.Mesh, _material, Matrix4x4.Transpose(item.World));
        Rlgl.SetCullFace(CullBack);
        if (blended) EndBlending();
    }

    private void DrawQuads(in DrawItem item, ReadOnlySpan<QuadVertex> quads)
    {
        // Vertices come in fours. Fewer than four draw nothing, and the loop below drops an
        // incomplete tail: 10 vertices give two quads and leave two unused.
        if (quads.Length < 4) return;
        var material = item.Material;
        var texture = material.MainTexture is not null ? Textures.Resolve(material.MainTexture)
            : material.Shader == ProjectedShadow.ShaderName ? Textures.Blob
            : material.Shader.Contains("Particle", StringComparison.OrdinalIgnoreCase) ? Textures.SoftDot
            : Textures.White;
        Rlgl.DrawRenderBatchActive();
        // True only if the scissor was really switched on, so the end of the method knows whether
        // to switch it off.
        bool clipped = material.TryGetColor(ClipAreaProperty, out var area) && BeginClip(area);
        SetBlending(material, true);
        Rlgl.DisableBackfaceCulling();
        var tint = material.TryGetColor("_TintColor", out var t) ? t : Engine.Rendering.Color.White;
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin((int)DrawMode.Quads);
        for (int q = 0; q + 3 < quads.Length; q += 4)
        {
            // Stored as two triangles' corners (0, 1, 2, 3 = bottom left, top left, bottom right, top right).
            Vertex(quads[q], tint);
            // The stored order would cross over itself as a quad, so the corners are sent around
            // the edge: 0, 2, 3, 1.
            Vertex(quads[q + 2], tint);
            Vertex(quads[q + 3], tint);
            Vertex(quads[q + 1], tint);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        // The quads must reach the GPU while the scissor, blending and culling set above still
        // hold.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        EndBlending();
        if (clipped) Rlgl.DisableScissorTest();
    }

    /// <summary>Cuts the coming draws to a world rectangle on the z = 0 plane, as the camera shows it.</summary>
    private bool BeginClip(Engine.Rendering.Color area)
    {
        // The colour's channels carry coordinates here: red and green are one corner, blue and
        // alpha the opposite one.
        var a = ToPixel(new Vector3(area.R, area.G, 0f));
        var b = ToPixel(new Vector3(area.B, area.A, 0f));
        // Minimum and maximum sort the corners in case the camera mirrors them, and rounding
        // outwards keeps partly covered pixels: 10.4 to 20.2 becomes a start of 10 and a width of
        // 11.
        int x0 = (int)MathF.Floor(MathF.Min(a.X, b.X)), y0 = (int)MathF.Floor(MathF.Min(a.Y, b.Y));
        int x1 = (int)MathF.Ceiling(MathF.Max(a.X, b.X)), y1 = (int)MathF.Ceiling(MathF.Max(a.Y, b.Y));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        return true;
    }

    private Vector2 ToPixel(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), _viewProjection);
        // Keeps the division finite for a point level with the eye. The result maps -1..1 onto the
        // pass rectangle: 0 in a rectangle starting at 100 and 400 wide lands on pixel 300.
        float w = MathF.Abs(clip.W) < 1e-8f ? 1e-8f : clip.W;
        return new Vector2(_passRect.X + (clip.X / w * 0.5f + 0.5f) * _passRect.Width, _passRect.Y + (clip.Y / w * 0.5f + 0.5f) * _passRect.Height);
    }

    private static void Vertex(in QuadVertex v, Engine.Rendering.Color tint)
    {
        var c = v.Color * tint;
        Rlgl.Color4ub(Engine.Rendering.Color.ToByte(c.R), Engine.Rendering.Color.ToByte(c.G), Engine.Rendering.Color.ToByte(c.B), Engine.Rendering.Color.ToByte(c.A));
        // The vertical coordinate is flipped because uploaded images have their first row at the
        // top, while the engine counts upwards from the bottom.
        Rlgl.TexCoord2f(v.Uv.X, 1f - v.Uv.Y);
        Rlgl.Vertex3f(v.Position.X, v.Position.Y, v.Position.Z);
    }

    private static void SetBlending(EngineMaterial material, bool blended)
    {
        if (!blended) return;
        // Flushes before the state changes, so that queued geometry is drawn under the old
        // blending. Depth writes go off so that blended surfaces do not hide one another; the
        // depth test stays on.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.SetBlendMode(material.Shader.Contains("Additive", StringComparison.OrdinalIgnoreCase) ? BlendMode.Additive : BlendMode.Alpha);
    }

    private static void EndBlending()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
    }

    /// <summary>
    /// Decides by shader name, ignoring case: "Particle" may stand anywhere in it, the other words
    /// only at its start.
    /// </summary>
    private static bool IsUnlit(string shader) =>
        shader.StartsWith("Unlit", StringComparison.OrdinalIgnoreCase) || shader.Contains("Particle", StringComparison.OrdinalIgnoreCase) ||
        shader.StartsWith("UI", StringComparison.OrdinalIgnoreCase) || shader.StartsWith("Hidden", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Copies source into destination, or into screenRect of the frame when destination is null.
    /// Blending, shader and target are set before the draw and undone after it.
    /// </summary>
    public void Blit(RenderTexture source, RenderTexture? destination, EngineMaterial? material, ReadOnlySpan<Vector2> taps, ViewportRect screenRect)
    {
        if (_screen.IsPictureHeld) return;
        EnsureResources();
        var from = Textures.Target(source).Texture;
        Rlgl.DrawRenderBatchActive();
        float width, height;
        Rectangle area;
        if (destination is not null)
        {
            var to = Textures.Target(destination);
            Rl.BeginTextureMode(to);
            width = to.Texture.Width;
            height = to.Texture.Height;
            area = new Rectangle(0, 0, width, height);
        }
        else
        {
            // Pixel rectangles start at the bottom left; 2D drawing starts at the top left.
            area = new Rectangle(screenRect.X, _frameHeight - screenRect.Y - screenRect.Height, screenRect.Width, screenRect.Height);
        }
        var post = Post;
        // Offsets take precedence over the material's effect, but its colour and its additive
        // blending still apply.
        bool shaded = taps.IsEmpty ? post.Begin(material, Textures, from.Width, from.Height) : post.BeginTaps(taps, from.Width, from.Height);
        var tint = material is null ? Raylib_cs.Color.White : GpuTextures.ToRaylib(material.Color);
        // A copy replaces what the target held; only a compose adds over it.
        if (PostEffects.IsAdditive(material)) Rl.BeginBlendMode(BlendMode.Additive);
        else
        {
            // Source times one plus destination times zero: the copy overwrites, alpha included.
            // The factors are set first because entering custom mode is what applies them.
            Rlgl.SetBlendFactors(GlOne, GlZero, GlFuncAdd);
            Rl.BeginBlendMode(BlendMode.Custom);
        }
        // Render textures are stored bottom-up: a negative source height reads them upright.
        Rl.DrawTexturePro(from, new Rectangle(0, 0, from.Width, -from.Height), area, Vector2.Zero, 0f, tint);
        // The queued copy is drawn now, while its shader and the hand-bound distortion map are
        // still in place.
        Rlgl.DrawRenderBatchActive();
        if (shaded) Rl.EndShaderMode();
        Rl.EndBlendMode();
        post.End();
        if (destination is not null)
        {
            Rl.EndTextureMode();
            if (RenderScaler.ActiveTarget is { } frame) Rl.BeginTextureMode(frame);
        }
    }

    public void DrawScreenLines(ReadOnlySpan<Vector2> points, Engine.Rendering.Color color)
    {
        if (_screen.IsPictureHeld) return;
        var c = GpuTextures.ToRaylib(color);
        // Joins each point to the one before, so n points give n - 1 lines and fewer than two give
        // none. Heights are flipped because points count from the bottom and raylib's 2D drawing
        // from the top.
        for (int i = 1; i < points.Length; i++)
            Rl.DrawLineV(new Vector2(points[i - 1].X, _frameHeight - points[i - 1].Y), new Vector2(points[i].X, _frameHeight - points[i].Y), c);
    }

    public void EndFrame() { }

    public void Release(EngineMesh mesh)
    {
        if (_meshes.Remove(mesh, out var gpu)) gpu.Unload();
    }

    /// <summary>
    /// Uses the field rather than the property, so releasing a texture does not create the store
    /// just to find it empty.
    /// </summary>
    public void Release(EngineTexture texture) => _textures?.Release(texture);

    public void Dispose()
    {
        // The meshes' GPU buffers are freed here; the engine meshes themselves belong to their
        // creators.
        foreach (var gpu in _meshes.Values) gpu.Unload();
        _meshes.Clear();
        _shader?.Dispose();
        _post?.Dispose();
        _textures?.Dispose();
    }
}
