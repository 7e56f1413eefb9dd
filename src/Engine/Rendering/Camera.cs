using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>
/// A view into the world: perspective or orthographic, drawing the layers of its culling mask into the screen
/// (its viewport) or a render texture. Cameras draw by ascending depth; screen positions have their origin at the
/// bottom left, in pixels, and z is the distance in front of the camera.
/// </summary>
[SceneComponent("Camera")]
public sealed class Camera : Behaviour, ISceneComponent
{
    public const string MainCameraTag = "MainCamera";

    private float[] _layerCullDistances = new float[Layers.Count];

    public float FieldOfView { get; set; } = 60f;
    public bool Orthographic { get; set; }
    public float OrthographicSize { get; set; } = 5f;
    public float NearClipPlane { get; set; } = 0.3f;
    public float FarClipPlane { get; set; } = 1000f;
    public int CullingMask { get; set; } = -1;
    public float Depth { get; set; }
    public ViewportRect Rect { get; set; } = ViewportRect.Full;
    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.Skybox;
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f, 0f);
    public RenderTexture? TargetTexture { get; set; }
    /// <summary>Whether the scene's fog tints what this camera draws; a camera far above the scene (a map) turns it off.</summary>
    public bool AllowFog { get; set; } = true;

    /// <summary>When set, the camera draws everything with this shader instead, or only what has <see cref="ReplacementTag"/>.</summary>
    public string? ReplacementShader { get; private set; }
    public string ReplacementTag { get; private set; } = "";

    /// <summary>
    /// Draws with <paramref name="shader"/> from now on: with a tag ("RenderType"), only renderers whose material
    /// has a value for it are drawn; with an empty tag, all are.
    /// </summary>
    public void SetReplacementShader(string shader, string tag)
    {
        ReplacementShader = string.IsNullOrEmpty(shader) ? null : shader;
        ReplacementTag = tag ?? "";
    }

    public void ResetReplacementShader()
    {
        ReplacementShader = null;
        ReplacementTag = "";
    }

    /// <summary>
    /// Draws this camera now into its target (or its viewport of the frame), switched off or not: how a helper
    /// camera that only renders when told is used, often from another camera's <see cref="BeforeRender"/>.
    /// Image effects on it do not run.
    /// </summary>
    public void Render() => RenderSystem.Require(GameObject.World).RenderNow(this);

    /// <summary><see cref="Render"/> once with a replacement shader, keeping the camera's own replacement.</summary>
    public void RenderWithShader(string shader, string tag)
    {
        var (ownShader, ownTag) = (ReplacementShader, ReplacementTag);
        SetReplacementShader(shader, tag);
        try { Render(); }
        finally { (ReplacementShader, ReplacementTag) = (ownShader, ownTag); }
    }

    /// <summary>Width over height; follows the pixel rectangle until set, and again after <see cref="ResetAspect"/>.</summary>
    public float Aspect
    {
        get => _aspect > 0f ? _aspect : PixelRect is { Height: > 0f } r ? r.Width / r.Height : 16f / 9f;
        set => _aspect = value;
    }
    private float _aspect;

    public void ResetAspect() => _aspect = 0f;

    /// <summary>How this camera's draws were sorted last frame: where its next sort starts.</summary>
    internal DrawOrder DrawOrder { get; private set; } = new();

    private Vector3 _lastRenderPosition;
    private int _lastRenderFrame = -1;
    private Vector3 _renderVelocity;

    /// <summary>How fast the camera moved since it last drew in the previous frame; zero after a pause in drawing.</summary>
    internal Vector3 TrackVelocity(Vector3 position)
    {
        var clock = GameObject.World.Clock;
        int frame = clock.FrameCount;
        if (frame == _lastRenderFrame) return _renderVelocity;
        _renderVelocity = frame == _lastRenderFrame + 1 && clock.DeltaTime > 0f ? (position - _lastRenderPosition) / clock.DeltaTime : Vector3.Zero;
        _lastRenderFrame = frame;
        _lastRenderPosition = position;
        return _renderVelocity;
    }

    /// <summary>Distance beyond which a layer is not drawn (0: the far plane).</summary>
    public float[] LayerCullDistances
    {
        get => _layerCullDistances;
        set
        {
            if (value is null || value.Length != Layers.Count) { EngineLog.Error($"Camera {Name}: layer cull distances need {Layers.Count} values."); return; }
            _layerCullDistances = (float[])value.Clone();
        }
    }

    /// <summary>Raised before the camera draws, then after (for immediate drawing over its picture).</summary>
    public event Action<Camera>? BeforeRender;
    public event Action<Camera>? AfterRender;

    internal void RaiseBeforeRender() => BeforeRender?.Invoke(this);
    internal void RaiseAfterRender() => AfterRender?.Invoke(this);

    /// <summary>The camera on the object tagged "MainCamera", enabled or not; null when there is none. Cheap to ask each frame: the find is remembered.</summary>
    public static Camera? Main => World.Current.FindWithTag(MainCameraTag)?.GetComponent<Camera>();

    /// <summary>The enabled cameras on active objects, by depth.</summary>
    public static IReadOnlyList<Camera> AllCameras => RenderSystem.Of(World.Current)?.ActiveCameras ?? [];

    public bool IsMainCamera => GameObject.Tag == MainCameraTag;

    public int PixelWidth => (int)PixelRect.Width;
    public int PixelHeight => (int)PixelRect.Height;

    /// <summary>The viewport in pixels of the target (render texture or screen).</summary>
    public ViewportRect PixelRect
    {
        get
        {
            var (w, h) = TargetSize;
            var r = Rect;
            float x0 = Math.Clamp(r.X, 0f, 1f) * w, y0 = Math.Clamp(r.Y, 0f, 1f) * h;
            float x1 = Math.Clamp(r.XMax, 0f, 1f) * w, y1 = Math.Clamp(r.YMax, 0f, 1f) * h;
            return new ViewportRect(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
        }
    }

    private (int, int) TargetSize
    {
        get
        {
            if (TargetTexture is { } target) return (target.Width, target.Height);
            var system = RenderSystem.Of(GameObject.World);
            return system is null ? (RenderSystem.DefaultScreenWidth, RenderSystem.DefaultScreenHeight) : (system.ScreenWidth, system.ScreenHeight);
        }
    }

    /// <summary>World to camera space: +X right, +Y up, +Z forward.</summary>
    public Matrix4x4 WorldToCameraMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    /// <summary>Camera space to clip space, with depth mapped to -1..1 (OpenGL style).</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            float n = MathF.Max(1e-4f, NearClipPlane), f = MathF.Max(n + 1e-3f, FarClipPlane), aspect = Aspect;
            if (Orthographic)
            {
                float size = MathF.Max(1e-4f, OrthographicSize);
                return new Matrix4x4(
                    1f / (size * aspect), 0, 0, 0,
                    0, 1f / size, 0, 0,
                    0, 0, 2f / (f - n), 0,
                    0, 0, -(f + n) / (f - n), 1);
            }
            float focal = 1f / MathF.Tan(Math.Clamp(FieldOfView, 0.01f, 179f) * EulerMath.Deg2Rad * 0.5f);
            return new Matrix4x4(
                focal / aspect, 0, 0, 0,
                0, focal, 0, 0,
                0, 0, (f + n) / (f - n), 1,
                0, 0, -2f * f * n / (f - n), 0);
        }
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world, WorldToCameraMatrix);
        var clip = Vector4.Transform(new Vector4(local, 1f), ProjectionMatrix);
        float w = MathF.Abs(clip.W) < 1e-8f ? 1e-8f : clip.W;
        return new Vector3(clip.X / w * 0.5f + 0.5f, clip.Y / w * 0.5f + 0.5f, local.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        var r = PixelRect;
        return new Vector3(r.X + viewport.X * r.Width, r.Y + viewport.Y * r.Height, viewport.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        var r = PixelRect;
        return new Vector3(r.Width > 0 ? (screen.X - r.X) / r.Width : 0f, r.Height > 0 ? (screen.Y - r.Y) / r.Height : 0f, screen.Z);
    }

    /// <summary>The world point at a viewport position, z being the distance in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport) => Transform.Position + Vector3.Transform(ViewportToCameraSpace(viewport), Transform.Rotation);

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    public Ray ViewportPointToRay(Vector3 viewport)
    {
        var near = ViewportToWorldPoint(viewport with { Z = NearClipPlane });
        if (Orthographic) return new Ray(near, Transform.Forward);
        return new Ray(near, near - Transform.Position);
    }

    public Ray ScreenPointToRay(Vector3 screen) => ViewportPointToRay(ScreenToViewportPoint(screen));

    private Vector3 ViewportToCameraSpace(Vector3 v)
    {
        float nx = v.X * 2f - 1f, ny = v.Y * 2f - 1f;
        if (Orthographic)
            return new Vector3(nx * OrthographicSize * Aspect, ny * OrthographicSize, v.Z);
        float tan = MathF.Tan(Math.Clamp(FieldOfView, 0.01f, 179f) * EulerMath.Deg2Rad * 0.5f);
        return new Vector3(nx * tan * Aspect * v.Z, ny * tan * v.Z, v.Z);
    }

    /// <summary>Copies every setting (not the events) from another camera.</summary>
    public void CopyFrom(Camera other)
    {
        FieldOfView = other.FieldOfView; Orthographic = other.Orthographic; OrthographicSize = other.OrthographicSize;
        NearClipPlane = other.NearClipPlane; FarClipPlane = other.FarClipPlane; CullingMask = other.CullingMask;
        Depth = other.Depth; Rect = other.Rect; ClearFlags = other.ClearFlags; BackgroundColor = other.BackgroundColor;
        TargetTexture = other.TargetTexture; AllowFog = other.AllowFog; _aspect = other._aspect;
        ReplacementShader = other.ReplacementShader; ReplacementTag = other.ReplacementTag;
        // Into the camera's own array: helper cameras copy their host every frame.
        Array.Copy(other._layerCullDistances, _layerCullDistances, Layers.Count);
        Transform.SetPositionAndRotation(other.Transform.Position, other.Transform.Rotation);
    }

    protected internal override void OnOwnerActiveChanged(bool active) => RenderSystem.Of(GameObject.World)?.SetMember(this, active);
    protected internal override void OnRemoved() => RenderSystem.Of(GameObject.World)?.SetMember(this, false);

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        _layerCullDistances = (float[])_layerCullDistances.Clone();
        DrawOrder = new DrawOrder();
        BeforeRender = null;
        AfterRender = null;
    }

    /// <summary>Projection, clip planes, mask ("cullingMask" or "cullingMaskLayers"), depth, clearing, fog, viewport and an optional target texture.</summary>
    public void ReadFields(ComponentFields fields)
    {
        FieldOfView = fields.Float("fieldOfView", FieldOfView);
        Orthographic = fields.Bool("orthographic", Orthographic);
        OrthographicSize = fields.Float("orthographicSize", OrthographicSize);
        NearClipPlane = fields.Float("near", NearClipPlane);
        FarClipPlane = fields.Float("far", FarClipPlane);
        CullingMask = SceneFieldReader.Mask(fields, "cullingMask", CullingMask);
        Depth = fields.Float("depth", Depth);
        ClearFlags = fields.Enum("clearFlags", ClearFlags);
        BackgroundColor = SceneFieldReader.Color(fields, "background", BackgroundColor);
        AllowFog = fields.Bool("fog", AllowFog);
        if (fields.Has("viewport"))
        {
            var v = fields.Vector4("viewport", new System.Numerics.Vector4(0, 0, 1, 1));
            Rect = new ViewportRect(v.X, v.Y, v.Z, v.W);
        }
        if (fields.Child("targetTexture") is { } target)
            TargetTexture = new RenderTexture(target.Int("width", 256), target.Int("height", 256), target.Int("depth", 24));
    }
}
