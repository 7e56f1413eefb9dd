/*
 * Loads one RuAvatar at a time and places it under the camera made by the base class, optionally
 * with one of two pedestals behind it. SetHeroBody records the resource id and starts the load;
 * OnPartnerReady then places the model and starts its idle clip. ModelTransform is null until the
 * model is ready, so turning calls before that do nothing, and PlayAnim drops its request. The
 * hero view builds on this class, sharing _avatar and the listener wiring but replacing the click.
 */
using Engine.Animation;
using Engine.Scenes;
using Engine.Ui;
using Game.Scene.Avatar;

namespace Game.Scene.Preview;

/// <summary>One entity model in a panel (partner, mount, magic object, atronach): drag turns it, a tap plays its show clip.</summary>
[SceneComponent("RuBhvUIPartnerTexture")]
public class RuBhvUIPartnerTexture : RuBhvUIRenderTexture
{
    public enum RenderBgType
    {
        PartnerBg = 0,
        MagicBg = 1,
    }

    public const float ScrollTimes = 0.5f;
    protected const float ModelFov = 35f;
    /// <summary>
    /// Farther from the camera than the model's usual depth of 5, so the pedestal stands behind it.
    /// </summary>
    private const float PedestalDepth = 15.5f;
    private const float IdleFade = 0.1f;
    private const float ClickFade = 0.3f;

    public RenderBgType BgType = RenderBgType.PartnerBg;
    /// <summary>
    /// Assigned when a load starts, so it can be set while its model is not ready; IsPrepare tells
    /// the two apart.
    /// </summary>
    protected RuAvatar? _avatar;
    private UiEventListener? _heroScroll;
    public Vector2 BgPos = Vector2.Zero;

    public RuAvatar? ShownAvatar => _avatar;

    /// <summary>The model root of a ready model; none before.</summary>
    public Transform? ModelTransform => _avatar is { IsPrepare: true } avatar ? avatar.GetTransform() : null;

    public override void ReadFields(ComponentFields fields)
    {
        base.ReadFields(fields);
        BgType = fields.Enum("BgType", BgType);
        BgPos = fields.Vector2("BgPos", BgPos);
    }

    protected override void InitData()
    {
        // Set before the base class creates the camera, which takes its field of view from
        // CameraFov.
        CameraFov = (int)ModelFov;
        _modelPos = new Vector3(0f, -1.2f, 5f);
        base.InitData();
    }

    protected override void Awake()
    {
        // Must run first: the pedestals below are children of the camera it creates.
        base.Awake();
        _heroScroll = GetComponent<UiEventListener>();
        if (_heroScroll is not null)
        {
            _heroScroll.Drag = OnHeroDrag;
            _heroScroll.DragStart = OnHeroDragStart;
            _heroScroll.Click = OnHeroClick;
        }
        if (RtType != UIRenderTexType.Partner || _modelCamera is null) return;
        var magic = _modelCamera.Transform.Find("MagicTaizi");
        var partner = _modelCamera.Transform.Find("PartnerTaizi");
        // Both pedestals are needed, since showing one means hiding the other.
        if (magic is null || partner is null) return;
        var (shown, hidden) = BgType == RenderBgType.PartnerBg ? (partner, magic) : (magic, partner);
        shown.LocalPosition = new Vector3(BgPos.X, BgPos.Y, PedestalDepth);
        shown.GameObject.SetActive(true);
        hidden.GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (_heroScroll is not null)
        {
            // The listener is a component of its own, so its callbacks are cleared to stop it
            // calling a destroyed view.
            _heroScroll.Drag = null;
            _heroScroll.DragStart = null;
            _heroScroll.Click = null;
            _heroScroll = null;
        }
        base.OnDestroy();
    }

    /// <summary>Loads a model; the resource already shown is kept as it is, scale included.</summary>
    public void SetHeroBody(int resId, float scale) => SetHeroBody(resId, scale, null);

    public void SetHeroBody(int resId, float scale, float? rotateY)
    {
        // Checked before anything is stored, so a new turn for the resource already shown is
        // ignored too. As the id is recorded at once, repeating the call during the load does not
        // start another.
        if (resId == _modelResId) return;
        // The turn stays for later models: after 90 the rotation is (0, 90, 0) until another value
        // is given.
        if (rotateY is { } y) ModelRotation = new Vector3(0f, y, 0f);
        _modelResId = resId;
        _scaleFactor = scale;
        _avatar?.UnLoadRes();
        _avatar = new RuAvatar(RuDungeonType.None, RuEntityType.Partner, RuCharJob.Monk);
        var avatar = _avatar;
        _avatar.LoadRes(resId, () => OnPartnerReady(avatar));
    }

    public void PlayAnim(string animName)
    {
        if (_avatar is { IsPrepare: true, AnimMgr: { } anim }) anim.PlayAnimEx(animName, 0f, ClickFade, PlayMode.StopSameLayer);
    }

    public void CloseSelf()
    {
        _avatar?.UnLoadRes();
        _avatar = null;
        // Without this, asking for the same resource after closing would return early and show
        // nothing.
        _modelResId = 0;
    }

    public void RotateSelf(float angleSpeed) => ModelTransform?.Rotate(new Vector3(0f, angleSpeed, 0f));

    public void SetRotation(Vector3 angle)
    {
        if (ModelTransform is { } model) model.EulerAngles = angle;
    }

    public virtual void OnHeroClick(GameObject go) => PlayAnim("mainong");

    public void OnHeroDragStart(GameObject go)
    {
    }

    /// <summary>
    /// The turn depends on the horizontal part alone: 20 units to the left give -20 * -0.5 * 0.5 =
    /// 5 degrees.
    /// </summary>
    public void OnHeroDrag(GameObject go, Vector2 delta) => RotateSelf(DragAngle(delta, ScrollTimes));

    private void OnPartnerReady(RuAvatar avatar)
    {
        // Skips a load that was replaced or closed in the meantime.
        if (avatar != _avatar || avatar.GetTransform() is not { } model) return;
        // The caller's scale multiplies the view's own: 1.5 with a ModelScale of 0.8 gives 1.2.
        PlaceUnderCamera(model, _scaleFactor * ModelScale, ModelPos);
        if (avatar.AnimMgr is not { } anim) return;
        // Set to loop before it is played, so the model does not stop after one pass.
        anim.InitAnimState(DefaultIdleAnim, 2, WrapMode.Loop);
        anim.PlayAnim(DefaultIdleAnim, IdleFade, PlayMode.StopSameLayer);
        anim.InitAnimState("attack1", 4, WrapMode.Once);
    }
}
