using Engine.Rendering;
using Engine.Scenes;
using Engine.Ui;

namespace Game.Ui.Login;

/// <summary>
/// Shows a 3D title logo on its UI texture: a copy of the logo camera template, put far from the world, renders
/// the logo into a texture of its own for as long as the texture's object lives. Scenes place it with its template;
/// a panel, whose asset holds engine widgets only, puts it on in code.
/// </summary>
[SceneComponent("RuBhvTitleLogoTexture")]
public sealed class RuBhvTitleLogoTexture : Script, ISceneComponent
{
    public static readonly Vector3 CameraPlace = new(1000f, 0f, 0f);

    public GameObject? UICam;
    private GameObject? _camGo;
    private RenderTexture? _renderTexture;
    private UiTexture? _texLogo;

    public GameObject? LogoCamera => _camGo;
    public RenderTexture? Texture => _renderTexture;

    public void ReadFields(ComponentFields fields) => UICam = fields.Object("UICam");

    protected override void Start()
    {
        if (UICam is null) return;
        _camGo = Instantiate(UICam, CameraPlace, Quaternion.Identity);
        _camGo.SetActive(true);
        _renderTexture = RuUITools.CreateRT(512, 288, 16);
        if (_camGo.GetComponent<Camera>() is { } camera) camera.TargetTexture = _renderTexture;
        _texLogo = GameObject.GetComponent<UiTexture>();
        if (_texLogo is not null) _texLogo.MainTexture = _renderTexture;
    }

    protected override void OnDestroy()
    {
        if (_camGo is not null) Destroy(_camGo);
        _camGo = null;
        _renderTexture?.Release();
        _renderTexture = null;
    }
}
