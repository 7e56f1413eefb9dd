using System.Numerics;
using Engine.Application;

namespace Engine.Rendering;

/// <summary>
/// Draws the world once per frame after LateUpdate: cameras rendering into textures first, then screen cameras
/// by ascending depth; each gets the renderers on its culling mask that pass the frustum and the layer cull
/// distances, sorted into a draw list for the backend.
/// </summary>
public sealed class RenderSystem : IEngineSystem
{
    public const int DefaultScreenWidth = 1280;
    public const int DefaultScreenHeight = 720;

    private readonly ComponentSet<Camera> _cameras = new();
    private readonly ComponentSet<Renderer> _renderers = new();
    // The few renderers with per-frame work before the cameras draw, in the order they joined.
    private readonly ComponentSet<Renderer> _preparing = new();
    private readonly ComponentSet<Light> _lights = new();
    private readonly List<Camera> _activeCameras = new();
    private readonly List<Renderer> _changingVisibility = new();
    // Visibility is settled from counts, not a walk of every renderer: the frame's number stamps what a camera drew,
    // and a single pass notes, in the order it meets them, those drawn while not visible yet and those passed over
    // while visible. Only when the visible ones passed over are fewer than the visible members not drawn (one left
    // membership and came back, or none was met) or several passes drew (their order is not the members') are all
    // of them walked.
    private int _frame = 1;
    private int _passes;
    private int _visibleMembers;
    private int _visibleSeen;
    private readonly List<Renderer> _mayChange = new();
    private readonly DrawList _drawList = new();
    private readonly Vector4[] _planes = new Vector4[6];
    private readonly List<IImageEffect> _effects = new();
    private ViewportRect _blitScreenRect;
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<Material, Material> _replacements = new();

    public RenderSystem(IRenderer renderer) => Renderer = renderer;

    public int Order => 100;
    public IRenderer Renderer { get; set; }
    public RenderState State { get; } = new();
    public TemporaryTexturePool Temporaries { get; } = new();
    public int ScreenWidth { get; set; } = DefaultScreenWidth;
    public int ScreenHeight { get; set; } = DefaultScreenHeight;

    /// <summary>The enabled cameras in drawing order, as of the last frame or membership change.</summary>
    public IReadOnlyList<Camera> ActiveCameras
    {
        get { RefreshActiveCameras(); return _activeCameras; }
    }

    public int RendererCount => _renderers.Count;

    public static RenderSystem? Of(World world) => world.GetSystem<RenderSystem>();

    /// <summary>The world's render system, made with a recording renderer when the host installed none.</summary>
    public static RenderSystem Require(World world) => Of(world) ?? world.AddSystem(new RenderSystem(new RecordingRenderer()));

    internal void SetMember(Camera camera, bool member) => _cameras.Set(camera, member);
    internal void SetMember(Renderer renderer, bool member)
    {
        if (_renderers.Set(renderer, member) && renderer.IsVisible)
        {
            int change = member ? 1 : -1;
            _visibleMembers += change;
            if (renderer.SeenInFrame == _frame) _visibleSeen += change;
        }
        if (renderer.PreparesFrames) _preparing.Set(renderer, member);
    }
    internal void SetMember(Light light, bool member) => _lights.Set(light, member);

    public void Render(World world)
    {
        if (world.GetSystem<AppEnvironment>() is { } app)
        {
            ScreenWidth = app.Screen.Width;
            ScreenHeight = app.Screen.Height;
        }
        float time = world.Clock.Time;
        int count = _preparing.Snapshot(out var renderers);
        for (int i = 0; i < count; i++)
        {
            CacheHint.FetchWithTransform<Renderer>(renderers.AsSpan(0, count), i, RendererLines);
            var r = renderers[i];
            renderers[i] = null!;
            if (r.Drawable) r.PrepareFrame(time);
        }
        RefreshActiveCameras();
        Renderer.BeginFrame(ScreenWidth, ScreenHeight);
        for (int i = 0; i < _activeCameras.Count; i++)
        {
            var camera = _activeCameras[i];
            if (!camera.IsActiveAndEnabled) continue;
            try { RenderCamera(camera); }
            catch (Exception ex) { EngineLog.Exception($"Camera {camera.Name} render", ex); }
        }
        Renderer.EndFrame();
        SettleVisibility();
    }

    // Nearly every renderer is as seen or unseen as last frame: only the few that change, in the order they joined,
    // are settled, after all of them are known, where their handlers may run.
    private void SettleVisibility()
    {
        int frame = _frame;
        // Room for all of them, so that a frame in which many change grows no list.
        _changingVisibility.EnsureCapacity(_renderers.Count);
        if (_passes > 1 || _visibleSeen + LeavingNoted(frame) != _visibleMembers)
        {
            var renderers = _renderers.Items;
            for (int i = 0; i < renderers.Count; i++)
                if ((renderers[i].SeenInFrame == frame) != renderers[i].IsVisible) _changingVisibility.Add(renderers[i]);
        }
        else
        {
            foreach (var renderer in _mayChange)
                if (_renderers.Contains(renderer)) _changingVisibility.Add(renderer);
        }
        _mayChange.Clear();
        // What the handlers draw counts for the next frame.
        (_frame, _passes, _visibleSeen) = (frame + 1, 0, 0);
        try
        {
            foreach (var renderer in _changingVisibility)
            {
                bool seen = renderer.SeenInFrame == frame;
                if (seen == renderer.IsVisible) continue;
                // Counted before the handlers run, as they may switch this renderer or others off.
                if (_renderers.Contains(renderer)) _visibleMembers += seen ? 1 : -1;
                renderer.ChangeVisibility(seen);
            }
        }
        finally { _changingVisibility.Clear(); }
    }

    // The noted ones that are visible members not drawn this frame; a single pass meets each renderer once.
    private int LeavingNoted(int frame)
    {
        int leaving = 0;
        foreach (var renderer in _mayChange)
            if (renderer.IsVisible && renderer.SeenInFrame != frame && _renderers.Contains(renderer)) leaving++;
        return leaving;
    }

    private void MarkSeen(Renderer renderer)
    {
        if (renderer.SeenInFrame == _frame) return;
        renderer.SeenInFrame = _frame;
        if (renderer.IsVisible) _visibleSeen++;
        else _mayChange.Add(renderer);
    }

    // Only the first pass's: with more, every renderer is walked anyway, and the list stays within the renderers' count.
    private void PassedOver(Renderer renderer)
    {
        if (renderer.IsVisible && _passes == 1) _mayChange.Add(renderer);
    }

    public void EndFrame(World world) => Temporaries.CheckEndOfFrame();

    private void RefreshActiveCameras()
    {
        _activeCameras.Clear();
        var cameras = _cameras.Items;
        for (int i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (!camera.IsActiveAndEnabled) continue;
            int at = _activeCameras.Count;
            while (at > 0 && DrawsAfter(_activeCameras[at - 1], camera)) at--;
            _activeCameras.Insert(at, camera);
        }
    }

    private static bool DrawsAfter(Camera a, Camera b)
    {
        bool aScreen = a.TargetTexture is null, bScreen = b.TargetTexture is null;
        if (aScreen != bScreen) return aScreen;
        return a.Depth > b.Depth;
    }

    private void RenderCamera(Camera camera)
    {
        CollectEffects(camera);
        if (_effects.Count == 0) { DrawCamera(camera, camera.TargetTexture); return; }
        // The camera draws into a lent texture, each step hands its result to the next, the last to the camera's target.
        var rect = camera.PixelRect;
        var picture = Temporaries.Get(Math.Max(1, (int)rect.Width), Math.Max(1, (int)rect.Height), 24);
        DrawCamera(camera, picture);
        _blitScreenRect = rect;
        var source = picture;
        for (int i = 0; i < _effects.Count; i++)
        {
            bool last = i == _effects.Count - 1;
            var destination = last ? camera.TargetTexture : Temporaries.Get(source.Width, source.Height, 24);
            try { _effects[i].OnRenderImage(source, destination); }
            catch (Exception ex) { EngineLog.Exception($"Image effect {_effects[i].GetType().Name} on {camera.Name}", ex); }
            Temporaries.Release(source);
            if (destination is null) break;
            source = destination;
        }
        _effects.Clear();
    }

    private void CollectEffects(Camera camera)
    {
        _effects.Clear();
        var components = camera.GameObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is IImageEffect effect && components[i] is not Behaviour { IsActiveAndEnabled: false } && !components[i].IsDestroyed)
                _effects.Add(effect);
    }

    internal void Blit(RenderTexture source, RenderTexture? destination, Material? material, ReadOnlySpan<Vector2> taps)
    {
        destination?.MarkInUse();
        Renderer.Blit(source, destination, material, taps, _blitScreenRect);
    }

    /// <summary>One camera drawn outside the frame's pass; safe inside another camera's render hooks.</summary>
    internal void RenderNow(Camera camera)
    {
        try { DrawCamera(camera, camera.TargetTexture); }
        catch (Exception ex) { EngineLog.Exception($"Camera {camera.Name} render", ex); }
    }

    // What the cull reads of a renderer: its owner's state, its bounds and its place.
    private const int RendererLines = 3;

    private void DrawCamera(Camera camera, RenderTexture? target)
    {
        camera.RaiseBeforeRender();
        var view = camera.WorldToCameraMatrix;
        var projection = camera.ProjectionMatrix;
        var transform = camera.Transform;
        var basis = new ViewBasis(transform.Position, transform.Forward, transform.Right, transform.Up, camera.TrackVelocity(transform.Position));
        ExtractPlanes(view * projection);
        target?.MarkInUse();

        var list = _drawList;
        list.Clear();
        var lights = _lights.Items;
        for (int i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (!light.IsActiveAndEnabled) continue;
            var lt = light.Transform;
            list.AddLight(new LightData(light.Type, lt.Position, lt.Forward, light.Color, light.Intensity, light.Range));
        }

        int mask = camera.CullingMask;
        var cullDistances = camera.LayerCullDistances;
        float far = camera.FarClipPlane;
        var order = camera.DrawOrder;
        order.BeginPass();
        int count = _renderers.Snapshot(out var renderers);
        _passes++;
        _mayChange.EnsureCapacity(count);
        for (int i = 0; i < count; i++)
        {
            CacheHint.FetchWithTransform<Renderer>(renderers.AsSpan(0, count), i, RendererLines);
            var renderer = renderers[i];
            renderers[i] = null!;
            // The layer first: most renderers are on layers that some other camera draws.
            int layer = renderer.OwnerLayer;
            if ((mask & (1 << layer)) == 0 || !renderer.Drawable) { PassedOver(renderer); continue; }
            var bounds = renderer.Bounds;
            float limit = cullDistances[layer] > 0f ? MathF.Min(cullDistances[layer], far) : far;
            float radius = bounds.Extents.Length();
            if (Vector3.Distance(bounds.Center, basis.Position) - radius > limit || !InFrustum(bounds.Center, radius))
            {
                PassedOver(renderer);
                continue;
            }
            renderer.RaiseWillRender(camera);
            int first = list.Count;
            renderer.Collect(list, basis);
            renderer.DrawPlace = order.Collected(renderer.DrawPlace, first, list.Count - first);
            MarkSeen(renderer);
        }
        if (camera.ReplacementShader is { } replacement)
        {
            list.ApplyReplacement(replacement, camera.ReplacementTag, _replacements);
            order.StopNoting();
        }
        list.Sort(order);
        var rect = target is null || ReferenceEquals(target, camera.TargetTexture) ? camera.PixelRect : new ViewportRect(0, 0, target.Width, target.Height);
        var pass = new CameraPass(camera, view, projection, basis.Position, rect, target,
            camera.ClearFlags, camera.BackgroundColor, State, camera.AllowFog);
        Renderer.RenderCamera(pass, list);
        camera.RaiseAfterRender();
    }

    private void ExtractPlanes(in Matrix4x4 m)
    {
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        _planes[0] = c4 + c1;
        _planes[1] = c4 - c1;
        _planes[2] = c4 + c2;
        _planes[3] = c4 - c2;
        _planes[4] = c4 + c3;
        _planes[5] = c4 - c3;
        // Each plane once to unit length (or to nothing, when it has no direction), not once per renderer.
        for (int i = 0; i < _planes.Length; i++)
        {
            float length = new Vector3(_planes[i].X, _planes[i].Y, _planes[i].Z).Length();
            _planes[i] = length < 1e-12f ? default : _planes[i] / length;
        }
    }

    private bool InFrustum(Vector3 center, float radius)
    {
        foreach (var p in _planes)
            if (Vector3.Dot(new Vector3(p.X, p.Y, p.Z), center) + p.W < -radius) return false;
        return true;
    }
}
