using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Ui;

namespace Game.Scene.Preview;

/// <summary>
/// A 3D model inside a flat panel: the view copies a camera template of the scene, renders it into its own
/// texture and shows that texture in the texture widget of its node. Each view's camera stands apart from the
/// others so no camera sees another view's model.
/// </summary>
public abstract class RuBhvUIRenderTexture : Script, ISceneComponent
{
    public enum UIRenderTexType
    {
        Role = 0,
        Partner = 1,
        Model = 2,
    }

    public const string AvatarSceneName = "UIAvatarScene";
    private const int LowDepthBits = 16;

    public UIRenderTexType RtType = UIRenderTexType.Role;
    public Vector3 UICamPos = Vector3.Zero;
    public Vector3 RenderTexSize = new(800f, 800f, 16f);
    public int CameraFov = 20;
    protected Vector3 _modelPos = new(-0.1f, -0.5f, 5.5f);
    protected Engine.Rendering.Camera? _modelCamera;
    private RenderTexture? _renderTexture;
    private UiTexture? _modelTex;
    protected int _modelResId;
    public Vector3 ModelPos = new(0f, -0.8f, 5f);
    public Vector3 ModelRotation = new(0f, 180f, 0f);
    public float ModelScale = 0.8f;
    public string DefaultIdleAnim = "idle";
    protected float _scaleFactor = 1f;
    private List<RuBhvModelViewCover>? _covers;

    public Engine.Rendering.Camera? ModelCamera => _modelCamera;
    public RenderTexture? RenderTexture => _renderTexture;

    /// <summary>A page of the view's panel marked as covering its model views is open: the model is hidden until it closes.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>
    /// The view of that kind on a panel's texture node, added there when the node has none; the node wakes it once
    /// its kind and camera place are set.
    /// </summary>
    public static T? AttachTo<T>(Transform? node, UIRenderTexType type, Vector3 cameraPos) where T : RuBhvUIRenderTexture, new()
    {
        if (node is null) return null;
        if (node.GameObject.GetComponent<T>() is { } view) return view;
        var active = node.GameObject.ActiveSelf;
        node.GameObject.SetActive(false);
        view = node.GameObject.AddComponent<T>();
        view.RtType = type;
        view.UICamPos = cameraPos;
        node.GameObject.SetActive(active);
        return view;
    }

    public virtual void ReadFields(ComponentFields fields)
    {
        RtType = fields.Enum("RtType", RtType);
        UICamPos = fields.Vector3("UICamPos", UICamPos);
        RenderTexSize = fields.Vector3("RenderTexSize", RenderTexSize);
        CameraFov = fields.Int("CameraFov", CameraFov);
        ModelPos = fields.Vector3("ModelPos", ModelPos);
        ModelRotation = fields.Vector3("ModelRotation", ModelRotation);
        ModelScale = fields.Float("ModelScale", ModelScale);
        DefaultIdleAnim = fields.String("DefaultIdleAnim", DefaultIdleAnim);
    }

    /// <summary>The per-kind constants, before the camera is made; the texture follows the quality setting.</summary>
    protected virtual void InitData()
    {
        float scale = (RuGameQuality)KaPlayerSetting.GetInt("GameQuality", (int)RuGameQuality.High) switch
        {
            RuGameQuality.Low => 0.5f,
            RuGameQuality.Middle => 0.8f,
            _ => 1f,
        };
        RenderTexSize = new Vector3(MathF.Round(RenderTexSize.X * scale), MathF.Round(RenderTexSize.Y * scale), LowDepthBits);
    }

    protected override void Awake()
    {
        InitData();
        _modelTex = GetComponent<UiTexture>();
        var scene = GameObject.Find(AvatarSceneName, includeInactive: true);
        if (scene is null)
        {
            KaDebug.LogWarning("Not found {0}; the model view {1} stays empty.", AvatarSceneName, GameObject.Name);
            return;
        }
        var template = scene.Transform.Find(RtType.ToString())?.GameObject;
        if (template is null)
        {
            KaDebug.LogWarning("Not found camera template {0} under {1}.", RtType, AvatarSceneName);
            return;
        }
        var copy = EngineObject.Instantiate(template);
        copy.SetActive(true);
        copy.Transform.Position = UICamPos;
        _renderTexture = new RenderTexture((int)MathF.Round(RenderTexSize.X), (int)MathF.Round(RenderTexSize.Y), (int)MathF.Round(RenderTexSize.Z));
        _modelCamera = copy.GetComponent<Engine.Rendering.Camera>();
        if (_modelCamera is not null)
        {
            _modelCamera.FieldOfView = CameraFov;
            _modelCamera.TargetTexture = _renderTexture;
        }
        if (_modelTex is not null) _modelTex.MainTexture = _renderTexture;
    }

    // The pages that can open over the view are those its panel marks, read again at each showing: the view may have
    // been made before its node hung under the panel.
    protected override void OnEnable() => _covers = null;

    protected override void LateUpdate()
    {
        _covers ??= PanelRoot(Transform).GetComponentsInChildren<RuBhvModelViewCover>(includeInactive: true);
        bool covered = false;
        foreach (var cover in _covers) covered |= cover.IsOpen;
        if (covered == IsCovered) return;
        IsCovered = covered;
        // The camera rests with its picture: nothing would show what it renders.
        _modelTex?.Enabled = !covered;
        _modelCamera?.Enabled = !covered;
    }

    // The panel's root: the outermost node of the view's panel asset that holds a UI panel.
    private static Transform PanelRoot(Transform node)
    {
        var root = node;
        for (var t = node; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<UiPanel>() is not null) root = t;
        return root;
    }

    protected override void OnDestroy()
    {
        if (_modelCamera is not null) EngineObject.Destroy(_modelCamera.GameObject);
        _renderTexture?.Release();
        _modelCamera = null;
        _renderTexture = null;
    }

    /// <summary>Places a loaded model under the camera, turned in world space.</summary>
    protected void PlaceUnderCamera(Transform model, float scale, Vector3 localPosition)
    {
        if (_modelCamera is null) return;
        model.SetParent(_modelCamera.Transform, false);
        model.LocalScale = new Vector3(scale);
        model.LocalPosition = localPosition;
        model.EulerAngles = ModelRotation;
    }

    /// <summary>
    /// Scales a model placed under the camera about its own origin and slides it across the view, keeping its depth
    /// and its turn, so that its meshes fill <paramref name="fill"/> of the view's height or width (whichever is
    /// reached first), centred. Placements made for other art then still show the whole model; one placed past the
    /// camera's far plane, which the camera would not draw at all, is first brought to the middle of its reach.
    /// </summary>
    protected void FitToView(Transform model, float fill)
    {
        if (_modelCamera is null || fill <= 0f || MeshBounds(model, _modelCamera.Transform.WorldToLocalMatrix) is not { } box) return;
        float reach = _modelCamera.FarClipPlane;
        if (box.Max.Z > reach && box.Center.Z > 0f)
        {
            model.LocalPosition -= new Vector3(0f, 0f, box.Center.Z - reach / 2f);
            if (MeshBounds(model, _modelCamera.Transform.WorldToLocalMatrix) is not { } near) return;
            box = near;
        }
        float depth = box.Center.Z;
        if (depth <= 0f) return;
        float halfHeight = depth * MathF.Tan(_modelCamera.FieldOfView * MathF.PI / 360f);
        float halfWidth = halfHeight * RenderTexSize.X / MathF.Max(1f, RenderTexSize.Y);
        float grow = fill / MathF.Max(box.Size.Y / (2f * halfHeight), box.Size.X / (2f * halfWidth));
        if (!float.IsFinite(grow) || grow <= 0f) return;
        var origin = model.LocalPosition;
        var centre = origin + (box.Center - origin) * grow;
        model.LocalScale *= grow;
        model.LocalPosition = new Vector3(origin.X - centre.X, origin.Y - centre.Y, origin.Z);
    }

    // The box round every mesh of the model in the camera's space; none when it has no mesh.
    private static Bounds? MeshBounds(Transform model, Matrix4x4 toCamera)
    {
        Bounds? all = null;
        foreach (var mesh in model.GameObject.GetComponentsInChildren<MeshRenderer>())
        {
            var box = mesh.Bounds.Transformed(toCamera);
            if (all is not { } sum) all = box;
            else
            {
                sum.Encapsulate(box.Min);
                sum.Encapsulate(box.Max);
                all = sum;
            }
        }
        return all;
    }

    /// <summary>A quarter degree per unit of horizontal drag; a drag to the right turns the model the negative way.</summary>
    protected static float DragAngle(Vector2 delta, float scrollTimes) => delta.X * -0.5f * scrollTimes;
}
