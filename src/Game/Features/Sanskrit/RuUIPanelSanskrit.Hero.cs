/*
 * Runs the model view of the panel. InitHeroView finds the scene objects once and hooks up the
 * input listener; each show then calls SaveFog and SetHero, which starts a model load. OnDataQuery
 * accepts the result only while that load is still the current one, then attaches the model,
 * layers its clips and aims the camera. Drag events only set _checkDrag, and TurnCamera does the
 * turning on each panel update. Hiding calls UnloadModel and RestoreFog, so the render settings
 * return to what SaveFog captured.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Ui;
using Game.Framework.Resources;
using Game.Scene.Behaviours;
using Game.Scene.Camera;
using Game.Scene.Entities;
using Game.Scene.Input;

namespace Game.Features.Sanskrit;

// The rune model in the town's Sanskrit scene, seen by its own camera through a render texture, in a fog of the
// profession's colour; a drag turns the camera, a click plays the rune skill.
public sealed partial class RuUIPanelSanskrit
{
    public const string SceneName = "SanskritScene";
    private const int TextureSize = 1024, DepthBits = 16, FallbackModel = 300175;
    private const float SpeedLimate = 20f, SanskritFogDensity = 0.08f, FadeLength = 0.5f;
    /// <summary>
    /// The level-up and cast clips go on layer 3, above idle on layer 1, so they can play over it;
    /// idle is started once per model and this code never restarts it.
    /// </summary>
    private const int SkillLayer = 3, IdleLayer = 1;
    private static readonly string[] EffectNames = ["FX_background_houzi", "FX_background_niumo", "FX_background_baigu"];
    private static readonly Vector3 ModelPosition = new(0f, -2.8f, 2.7f);

    private readonly GameObject?[] _bgEffect = new GameObject?[EffectNames.Length];
    private GameObject? _goSanskritScene, _goHeroCam;
    private RuBhvHeroCamera? _cam;
    private KaAssetModel? _asset;
    private Animation? _animation;
    private RuBhvShaderAnim? _roleAnim;
    /// <summary>
    /// True between the first drag event and the drag's start or end event; TurnCamera does nothing
    /// while it is false.
    /// </summary>
    private bool _checkDrag;
    private bool _fogOpenState;
    private Color _defaultFogColor;
    private float _fogDensity = SanskritFogDensity;

    public RuBhvHeroCamera? HeroCamera => _cam;

    public KaAssetModel? Model => _asset;

    public RenderTexture? HeroTexture { get; private set; }

    /// <summary>
    /// Called once from OnInitialize. When the scene is not found the error is logged and the
    /// scene, camera and effects stay null, which the later steps tolerate; the render texture is
    /// created either way and serves every show.
    /// </summary>
    private void InitHeroView()
    {
        _goSanskritScene = GameObject.Find(SceneName, includeInactive: true);
        if (_goSanskritScene is null) KaDebug.LogError("Not found " + SceneName);
        var camera = _goSanskritScene?.Transform.Find("SanskritCamera");
        _goHeroCam = camera?.GameObject;
        _cam = _goHeroCam?.GetComponent<RuBhvHeroCamera>();
        for (int i = 0; i < EffectNames.Length; i++) _bgEffect[i] = camera?.Find(EffectNames[i])?.GameObject;
        HeroTexture = RuUITools.CreateRT(TextureSize, TextureSize, DepthBits);
        if (_goHeroCam?.GetComponent<Camera>() is { } view) view.TargetTexture = HeroTexture;
        if (_heroView is not { } texture) return;
        texture.GetComponent<UiTexture>()?.MainTexture = HeroTexture;
        var listener = texture.GetComponent<UiEventListener>() ?? texture.AddComponent<UiEventListener>();
        listener.Drag = (_, _) => OnHeroDrag();
        listener.DragStart = _ => OnDragEnterOrLeave();
        listener.DragEnd = _ => OnDragEnterOrLeave();
        listener.Click = _ => OnHeroClick();
    }

    /// <summary>
    /// Must run before SetHero overwrites the global fog. OnShow calls it ahead of the step that
    /// may stop the show, so RestoreFog in OnHide has current values even when SetHero was not
    /// reached.
    /// </summary>
    private void SaveFog() => (_fogOpenState, _defaultFogColor, _fogDensity) = (RenderSettings.Fog, RenderSettings.FogColor, RenderSettings.FogDensity);

    private void RestoreFog() => (RenderSettings.Fog, RenderSettings.FogColor, RenderSettings.FogDensity) = (_fogOpenState, _defaultFogColor, _fogDensity);

    /// <summary>The fog and background colour of a profession's scene.</summary>
    public static Color SceneColour(RuCharJob prof) => prof switch
    {
        RuCharJob.Monk => Rgba(71, 24, 0, 255),
        RuCharJob.Soldier or RuCharJob.Shooter => Rgba(70, 0, 0, 255),
        RuCharJob.Mage => Rgba(0, 50, 67, 255),
        _ => Rgba(0, 0, 0, 0),
    };

    /// <summary>
    /// Turns 0 to 255 channels into the 0 to 1 range, so 51 becomes 0.2.
    /// </summary>
    private static Color Rgba(int r, int g, int b, int a) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    private void SetHero()
    {
        var colour = SceneColour(Prof);
        (RenderSettings.Fog, RenderSettings.FogDensity, RenderSettings.FogColor) = (true, SanskritFogDensity, colour);
        if (_goHeroCam?.GetComponent<Camera>() is { } view) view.BackgroundColor = colour;
        // The profession's number less one picks the effect: profession 2 shows index 1 and hides
        // the other two, and a number outside 1 to 3 hides all three.
        for (int i = 0; i < _bgEffect.Length; i++) _bgEffect[i]?.SetActive(i == (int)Prof - 1);
        int resId = Table<RuCfgPlayerInfo>()?.TryGetTab((int)Prof) is { } info ? info.SanskritBodyId : FallbackModel;
        var asset = _asset = new KaAssetModel();
        // The callback captures this asset, not the field, so OnDataQuery can compare the two and
        // tell a late result from the current one.
        asset.Load(resId, (_, result) => OnDataQuery(asset, result));
    }

    // A model that arrives after the panel hid, or after another was asked for, is left alone.
    private void OnDataQuery(KaAssetModel asset, KaResult result)
    {
        if (asset != _asset || result != KaResult.OK || asset.GameObj is not { } model || _goSanskritScene is null) return;
        model.Transform.SetParent(_goSanskritScene.Transform, false);
        model.Transform.LocalPosition = ModelPosition;
        model.Transform.LocalScale = Vector3.One;
        // The rune faces its camera.
        model.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        _animation = model.GetComponentInChildren<Animation>();
        foreach (var clip in new[] { "shengji02", "shengji" })
            if (_animation?[clip] is { } state) state.Layer = SkillLayer;
        _roleAnim = model.GetComponentInChildren<RuBhvShaderAnim>();
        _animation?.CrossFade("idle");
        // Set apart from the loop above because idle belongs on the lower layer.
        if (_animation?["idle"] is { } idle) idle.Layer = IdleLayer;
        InitCamera(model);
    }

    // A skinned model is aimed at its pelvis bone with the profession's height above it; a model of rigid parts has
    // no such bone and is aimed at its body point as it stands.
    private void InitCamera(GameObject model)
    {
        if (_cam is null) return;
        if (KaTools.FindChild("Bip01", model.Transform, false) is { } pelvis)
            (_cam.camTarget, _cam.targetOffset) = (pelvis, Prof == RuCharJob.Soldier ? new Vector3(0, 2.26f, 0) : new Vector3(0, 3f, 0));
        else
            (_cam.camTarget, _cam.targetOffset) = (model.GetComponent<RuBhvCharTransformData>()?.GetTransformPoint(RuCharTransformPointType.BipPoint) ?? model.Transform, Vector3.Zero);
        (_cam.camDistance, _cam.angleX, _cam.angleY) = (10f, 0f, 0f);
    }

    /// <summary>
    /// Clearing _asset also cancels a load still under way, as its callback then fails the identity
    /// check in OnDataQuery. The tween is stopped first, while the model still exists.
    /// </summary>
    private void UnloadModel()
    {
        _roleAnim?.StopTween();
        _asset?.UnLoad();
        (_asset, _animation, _roleAnim) = (null, null, null);
    }

    private void OnHeroDrag()
    {
        // Only a drag with fewer than two touches starts a turn; a second finger leaves the flag
        // as it was.
        if (Engine.Input.Input.TouchCount < 2) _checkDrag = true;
    }

    private void OnDragEnterOrLeave()
    {
        _checkDrag = false;
        // The horizontal speed is stored on the camera, so it has to be zeroed here or the last
        // value would stay there after the drag.
        _cam?.rotateXSpeed = 0f;
    }

    private void TurnCamera()
    {
        if (!_checkDrag || _cam is null) return;
        float dt = Time.DeltaTime;
        _cam.angleY -= Engine.Input.Input.GetAxis(KaDesktopInput.MouseY) * _cam.ySpeed * dt;
        // Vertical movement changes the angle at once, while horizontal movement is handed over as
        // a speed held within 20 either way: a product of 35 becomes 20, and -35 becomes -20.
        _cam.rotateXSpeed = Math.Clamp(Engine.Input.Input.GetAxis(KaDesktopInput.MouseX) * _cam.xSpeed * dt, -SpeedLimate, SpeedLimate);
    }

    /// <summary>
    /// Follows an upgrade. A level-up clip already playing is left to finish rather than restarted,
    /// but the labels are refreshed in both cases.
    /// </summary>
    private void PlayAnimForward()
    {
        if (_animation is not null && !_animation.IsPlaying("shengji")) _animation.CrossFade("shengji", FadeLength);
        SetLabelData();
    }

    /// <summary>
    /// Plays the cast of the present form, then queues the next form's. Both skills need a row in
    /// the skill table, otherwise the click does nothing.
    /// </summary>
    private void OnHeroClick()
    {
        if (_sanskritTable is null || _dataPlayer is null || _animation is null) return;
        _sanskritTable.GetSanskritSkillID(_dataPlayer.LowerSpirit, Prof, out var current, out var next);
        if (_skillTable?.TryGetTab(current.SkillID) is null || _skillTable.TryGetTab(next.SkillID) is null) return;
        string currentClip = current.AnimName ?? "", nextClip = next.AnimName ?? "";
        // A missing clip is only logged; the state lookups below skip it, so the other clip can
        // still play.
        if (!_animation.HasClip(currentClip)) KaDebug.LogError("ErroSkillCurrAnimName" + currentClip);
        if (!_animation.HasClip(nextClip)) KaDebug.LogError("ErroSkillNextAnimName" + nextClip);
        // Clicks are ignored while either clip plays, which keeps repeated clicks from piling up
        // queued casts.
        if (_animation.IsPlaying(currentClip) || _animation.IsPlaying(nextClip)) return;
        if (_animation[currentClip] is { } first)
        {
            first.Layer = SkillLayer;
            _animation.CrossFade(currentClip, FadeLength);
        }
        // When both forms share a clip it is played once, not queued a second time.
        if (nextClip == currentClip || _animation[nextClip] is not { } then) return;
        then.Layer = SkillLayer;
        _animation.PlayQueued(nextClip);
    }
}
