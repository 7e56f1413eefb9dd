/*
 * Shows a model resource in front of the camera that the base class makes in Awake. Both setters
 * close the current model, record the new id and start a load whose callback places the model and
 * looks up its Animation. ModelAsset stands for the current request, so the callback of a replaced
 * one does nothing. Until the load has finished, the clip and turning calls have no effect.
 * CloseAvatar ends the cycle and lets the same id be loaded again.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Ui;
using Game.Framework.Resources;

namespace Game.Scene.Preview;

/// <summary>Any model resource in a panel, loaded as a plain model with its own clip calls; drag turns it.</summary>
[SceneComponent("RuBhvModelAvatarTexture")]
public sealed class RuBhvModelAvatarTexture : RuBhvUIRenderTexture, IRuModelClipView
{
    public const float ScrollTimes = 0.5f;

    /// <summary>How much of the view a placed model fills (see <see cref="RuBhvUIRenderTexture.FitToView"/>); 0 keeps the placement as given.</summary>
    public float FitFill;

    /// <summary>
    /// Set as soon as a load starts, so a value here does not mean there is a model yet; Prepare
    /// tells that.
    /// </summary>
    public KaAssetModel? ModelAsset { get; private set; }

    /// <summary>The resource id of the model asked for last; 0 before any.</summary>
    public int ShownModelId => _modelResId;
    private Vector3 _modelRotation;
    private Vector3 _modelScale;
    /// <summary>
    /// Null until a load succeeds, and also for a model without the component; PlayAnim and
    /// IsPlaying then do nothing and answer false.
    /// </summary>
    private Animation? _anim;
    private UiEventListener? _heroScroll;

    private Transform? LoadedModel => ModelAsset?.GameObj?.Transform;

    protected override void InitData()
    {
        _modelPos = new Vector3(-0.1f, -0.2f, 4f);
        base.InitData();
    }

    protected override void Awake()
    {
        base.Awake();
        _heroScroll = GetComponent<UiEventListener>();
        if (_heroScroll is null) return;
        _heroScroll.Drag = OnHeroDrag;
        _heroScroll.DragStart = OnHeroDragStart;
    }

    public void SetModelAvatar(int resId)
    {
        if (resId == _modelResId) return;
        // Must come before the id is recorded, since closing sets _modelResId back to 0.
        CloseAvatar();
        var asset = ModelAsset = new KaAssetModel();
        _modelResId = resId;
        ClearBackground();
        asset.Load(resId, (_, result) =>
        {
            // The captured asset is compared with the current one, so a slow load cannot place its
            // model over one asked for later.
            if (asset != ModelAsset || result != KaResult.OK || _modelCamera is null || asset.GameObj is not { } model) return;
            PlaceUnderCamera(model.Transform, _scaleFactor * ModelScale, ModelPos);
            // The clips are looked for on the first child here, while SetChangePositionModelAvatar
            // takes them from the model's root.
            _anim = model.Transform.ChildCount > 0 ? model.Transform.GetChild(0).GetComponent<Animation>() : null;
            PlayAnim(DefaultIdleAnim, 1f, 0.1f, PlayMode.StopSameLayer, true);
        });
    }

    /// <summary>A model placed by the caller's position, rotation and scale, then fitted by <see cref="FitFill"/>; no clip starts.</summary>
    public void SetChangePositionModelAvatar(int resId, Vector3 modelPosition, Vector3 modelRotation, Vector3 modelScale)
    {
        // Only the id is compared: a new position, rotation or scale for the same id is ignored
        // until CloseAvatar.
        if (resId == _modelResId) return;
        CloseAvatar();
        var asset = ModelAsset = new KaAssetModel();
        _modelPos = modelPosition;
        _modelRotation = modelRotation;
        _modelScale = modelScale;
        _modelResId = resId;
        ClearBackground();
        asset.Load(resId, (_, result) =>
        {
            if (asset != ModelAsset || result != KaResult.OK || _modelCamera is null || asset.GameObj is not { } model) return;
            var trans = model.Transform;
            trans.SetParent(_modelCamera.Transform, false);
            trans.LocalScale = _modelScale;
            trans.LocalEulerAngles = _modelRotation;
            trans.LocalPosition = _modelPos;
            // Comes last because it measures the meshes as they stand under the camera, with the
            // scale and turn already set.
            FitToView(trans, FitFill);
            _anim = model.GetComponent<Animation>();
        });
    }

    public void CloseAvatar()
    {
        if (ModelAsset is null) return;
        _modelResId = 0;
        ModelAsset.UnLoad();
        ModelAsset = null;
        _anim = null;
    }

    public bool Prepare() => ModelAsset?.GameObj is not null;

    public void PlayAnim(string name, float speed, float fadeLength, PlayMode mode, bool isResetNormalizedTime)
    {
        if (string.IsNullOrEmpty(name) || ModelAsset is null || _anim?[name] is not { } state) return;
        state.Speed = speed;
        // Rewound before the fade so the clip starts from its beginning; without the flag it goes
        // on from the time its state holds.
        if (isResetNormalizedTime) _anim.Rewind(name);
        _anim.CrossFade(name, fadeLength, mode);
    }

    public bool IsPlaying(string name) => _anim is not null && _anim.IsPlaying(name);

    public void SetRotation(Vector3 angle)
    {
        // These are world angles, so the camera's own turn is not added.
        if (LoadedModel is { } model) model.EulerAngles = angle;
    }

    public void RotateSelf(float angleSpeed) => LoadedModel?.Rotate(new Vector3(0f, angleSpeed, 0f));

    public void OnHeroDragStart(GameObject go)
    {
    }

    /// <summary>
    /// With ScrollTimes at 0.5, a drag of 40 units to the right turns the model by 40 * -0.5 * 0.5
    /// = -10 degrees.
    /// </summary>
    public void OnHeroDrag(GameObject go, Vector2 delta) => RotateSelf(DragAngle(delta, ScrollTimes));

    private void ClearBackground()
    {
        if (_modelCamera is not null) _modelCamera.BackgroundColor = new Color(0f, 0f, 0f, 0f);
    }
}
