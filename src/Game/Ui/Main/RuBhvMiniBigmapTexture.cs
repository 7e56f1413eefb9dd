using Engine.Rendering;
using Engine.Scenes;

namespace Game.Ui;

/// <summary>The big map: a picture of the whole map, placed once from its row; the world panel waits for it.</summary>
[SceneComponent("RuBhvMiniBigmapTexture")]
public sealed class RuBhvMiniBigmapTexture : Script, ISceneComponent
{
    public const int TextureSize = 512;

    public GameObject? UICam { get; set; }

    private GameObject? _camGo;
    private Camera? _miniCam;
    private RenderTexture? _renderTexture;
    private bool _isPrepare;

    public Camera? MiniCamera => _miniCam;

    /// <summary>Set once the camera is placed, or found without a row to place it by.</summary>
    public bool IsPrepare => _isPrepare;

    public void ReadFields(ComponentFields fields) => UICam = fields.Object("uiCam");

    protected override void Start()
    {
        (_camGo, _miniCam, _renderTexture) = RuMapCamera.Make(GameObject, UICam, TextureSize);
        if (_miniCam is not null && RuMapCamera.CurrentRow() is { } row)
        {
            _miniCam.Transform.Position = new System.Numerics.Vector3(row.CamPosX, row.CamPosY, row.CamPosZ);
            _miniCam.OrthographicSize = row.CamFov;
            _miniCam.Transform.EulerAngles = RuMapCamera.Angles(row);
        }
        _isPrepare = true;
    }

    protected override void OnDestroy()
    {
        if (_camGo is not null) Destroy(_camGo);
        _renderTexture?.Release();
    }
}
