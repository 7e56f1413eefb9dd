using Engine.Scenes;
namespace Engine.Ui;

/// <summary>
/// The top of a UI tree. Layouts are made in UI units for a fixed <see cref="ActiveHeight"/>
/// (720: a W×H screen is ceil(720 / H × W) units wide), whatever the window's pixel size.
/// </summary>
[SceneComponent("UiRoot")]
public sealed class UiRoot : Script, ISceneComponent
{
    public const string DefaultName = "UI Root";
    public const string CameraName = "UICamera";

    public int ActiveHeight { get; set; } = 720;

    /// <summary>UI units per screen pixel.</summary>
    public float PixelSizeAdjustment(float screenHeight) => screenHeight > 0f ? ActiveHeight / screenHeight : 1f;

    /// <summary>Width of the screen in UI units.</summary>
    public int ActiveWidth(float screenWidth, float screenHeight) =>
        screenHeight > 0f ? (int)MathF.Ceiling(ActiveHeight / screenHeight * screenWidth) : (int)screenWidth;

    private UiCamera? _camera;

    /// <summary>The camera below the root (found once, looked for again if it goes).</summary>
    public UiCamera? Camera
    {
        get
        {
            if (_camera.IsAlive() && _camera.Transform.IsChildOf(Transform)) return _camera;
            return _camera = GameObject.GetComponentInChildren<UiCamera>(true);
        }
    }

    protected override void OnEnable() => UiSystem.Of(World).AddRoot(this);
    protected override void OnDisable() => UiSystem.Of(World).RemoveRoot(this);

    /// <summary>The layer of new roots, their cameras and the panels opened under them; the game sets it at start.</summary>
    public static int DefaultLayer { get; set; } = Layers.UI;

    /// <summary>Makes a root with its "UICamera" child on <see cref="DefaultLayer"/>, drawing <see cref="UiCamera.DefaultMask"/>.</summary>
    public static UiRoot Create(string name = DefaultName)
    {
        var go = new GameObject(name) { Layer = DefaultLayer };
        var root = go.AddComponent<UiRoot>();
        var cameraObject = new GameObject(CameraName, go.Transform) { Layer = DefaultLayer };
        cameraObject.AddComponent<UiCamera>();
        UiSystem.Of(go.World);
        return root;
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        ActiveHeight = f.Int("activeHeight", ActiveHeight);
    }
}
