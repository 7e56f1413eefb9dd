/*
 * Keeps a copied map camera above the hero and lets it render into a texture. Start makes the
 * camera and takes the map-only layers away from the main camera, and Update then moves the copy.
 * DestoryCamGo gives up camera and texture, after which Update moves nothing because the camera's
 * transform is null.
 */
using Engine.Rendering;
using Engine.Scenes;
using Game.Scene.Battle;
using Game.Scene.Entities;

namespace Game.Ui;

/// <summary>The small map: a top-down picture that follows the hero, turned only by the map's own angle.</summary>
[SceneComponent("RuBhvMinimapTexture")]
public sealed class RuBhvMinimapTexture : Script, ISceneComponent
{
    public const int TextureSize = 256;

    /// <summary>The layers of the map marks, drawn only in the map picture.</summary>
    public static readonly int[] MapOnlyLayers = [KaLayers.MiniMapObject, KaLayers.BigMapObject, KaLayers.WorldMap];

    public GameObject? UICam { get; set; }

    private GameObject? _camGo;
    private Transform? _camTrans;
    private Camera? _cameraMain;
    private RenderTexture? _renderTexture;
    private RuEntityPlayer? _player;

    public Transform? CameraTransform => _camTrans;

    public void ReadFields(ComponentFields fields) => UICam = fields.Object("uiCam");

    protected override void Start()
    {
        (_camGo, _, _renderTexture) = RuMapCamera.Make(GameObject, UICam, TextureSize);
        _camTrans = _camGo?.Transform;
        _cameraMain = GameObject.FindWithTag(Camera.MainCameraTag)?.GetComponent<Camera>();
        if (_cameraMain is null) return;
        // Clears one bit per layer and leaves the others: layer 3 would remove 8 from the mask.
        // Without it the marks would show in the main view too.
        foreach (var layer in MapOnlyLayers) _cameraMain.CullingMask &= ~(1 << layer);
    }

    protected override void Update()
    {
        // The hero may not exist yet, so the lookup repeats each frame until it succeeds; the
        // result is then kept.
        if (_player is null)
        {
            if (KaGameServices.Data<RuDataBattle>()?.Battle is not { } battle) return;
            _player = battle.GetMainPlayer();
            if (_player is null) return;
        }
        if (_player.Trans is not { } hero || _camTrans is null || RuMapCamera.CurrentRow() is not { } row) return;
        _camTrans.Position = new System.Numerics.Vector3(hero.Position.X, row.CamPosY, hero.Position.Z);
        _camTrans.EulerAngles = RuMapCamera.Angles(row);
    }

    public void DestoryCamGo()
    {
        if (_camGo is not null) Destroy(_camGo);
        _camGo = null;
        _camTrans = null;
        _renderTexture?.Release();
        _renderTexture = null;
    }
}
