/*
 * Holds one body at a time and the components found on it. LoadRes takes a body from the pool or
 * starts a load, and both ways end in Prepare, which caches the transform, animation, audio and
 * shadows, builds the animation and sound managers for characters, starts the dressing for users,
 * and then sets IsPrepare and calls back. UnLoadRes clears this again and must come before another
 * LoadRes. The dressing code hangs its models on _trans and on the points that GetAnchor finds.
 */
using Engine.Animation;
using Engine.Audio;
using Engine.Rendering;
using Game.Framework.Pools;
using Game.Framework.Resources;
using Game.Scene.Behaviours;
using Game.Scene.Characters;
using Game.Scene.Entities;

namespace Game.Scene.Avatar;

/// <summary>
/// The visible model of an entity: its body, taken from the model pool or loaded, placed under its owner and
/// answering once it is prepared.
/// </summary>
public sealed partial class RuAvatar
{
    public delegate void OnAvatarQuery();

    /// <summary>
    /// The values are indexes into AvatarSlots and _avatarAssetsResID. Max is both the length of
    /// those arrays and the mark for equipment without a slot, so a new part must go before it and
    /// the numbers must stay without gaps.
    /// </summary>
    public enum AvatarPartType
    {
        Head = 0,
        Shoulder = 1,
        Cloth = 2,
        Hands = 3,
        Shoes = 4,
        LeftWeapon = 5,
        RightWeapon = 6,
        Max = 7,
    }

    private readonly RuDungeonType _dungeonType;
    private readonly RuEntityType _entityType;
    private readonly RuCharJob _charJob;
    private OnAvatarQuery? _callback;
    /// <summary>
    /// Set only when the body was loaded here. Null with a body in place means the body came from
    /// the pool, and UnLoadRes decides by this how to give it up.
    /// </summary>
    private KaAssetModel? _asset;
    private GameObject? _gameObj;
    private Transform? _trans;
    private Animation? _animation;
    private AudioSource? _audioSource;
    private bool _visible = true;
    private RuBhvCharTransformData? _bhvCharTransData;
    private RuBhvFlashColor? _bhvFlasher;
    private ProjectedShadow? _shadowSimple;
    private ProjectedShadow? _shadowCircle;

    public RuAvatar(RuDungeonType dungeonType, RuEntityType entityType, RuCharJob charJob)
    {
        _dungeonType = dungeonType;
        _entityType = entityType;
        _charJob = charJob;
    }

    public int ResId { get; private set; }
    public bool IsPrepare { get; set; }
    public RuCharAnimMgr? AnimMgr { get; private set; }
    public RuCharSoundMgr? SoundMgr { get; private set; }

    /// <summary>
    /// The wish is kept even without a body, and Prepare applies it to the body that comes.
    /// </summary>
    public bool Visible
    {
        get => _visible;
        set
        {
            _visible = value;
            if (_gameObj.IsAlive() && _gameObj.ActiveSelf != value) _gameObj.SetActive(value);
        }
    }

    /// <summary>
    /// These are the kinds that PrepareDressing and CheckCosplayChange serve; the same test keeps
    /// their bodies out of the pool and makes Recycle refuse them.
    /// </summary>
    public bool IsUser() => _entityType is RuEntityType.Player or RuEntityType.People or RuEntityType.Champion;

    public bool IsCharacter() => IsUser() || _entityType is RuEntityType.Npc or RuEntityType.Monster or RuEntityType.Pet or RuEntityType.Partner;

    public void LoadRes(int resId, OnAvatarQuery? callback)
    {
        // One body per avatar: a second load is refused until UnLoadRes has put ResId back to 0.
        if (ResId != 0)
        {
            KaDebug.LogError("The entity is already loaded. {0} {1}", ResId, resId);
            return;
        }
        // The callback and ResId are set before the pool is asked, because a pooled body is
        // prepared within this call: Prepare invokes _callback, and both the dressing and
        // RuCharAnimMgr read ResId.
        _callback = callback;
        ResId = resId;
        var pooled = KaAssetPoolMgr.Instance.PickObject(resId, IsNeedRestoreObject());
        if (pooled is not null)
        {
            Prepare(pooled);
            return;
        }
        _asset = new KaAssetModel();
        // A load that brings no object makes Prepare return at once, so IsPrepare stays false and
        // the callback is not invoked.
        _asset.Load(resId, (_, _) => Prepare(_asset.GameObj));
    }

    public void UnLoadRes()
    {
        if (ResId == 0) return;
        // Parts go first: they hang below the body and would otherwise enter the pool or be
        // destroyed along with it.
        UnLoadDressing();
        if (_asset is not null) _asset.UnLoad();
        else if (IsNeedRestoreObject()) KaAssetPoolMgr.Instance.RestoreObject(ResId, _gameObj);
        else EngineObject.Destroy(_gameObj);
        _asset = null;
        ResId = 0;
        _gameObj = null;
        _trans = null;
        _animation = null;
        _audioSource = null;
        _bhvCharTransData = null;
        _bhvFlasher = null;
        _shadowSimple = null;
        _shadowCircle = null;
        AnimMgr = null;
        SoundMgr = null;

        IsPrepare = false;
        _callback = null;
    }

    /// <summary>
    /// Unloads the body and leaves the avatar as a new one, ready for its next body. A player's avatar keeps its
    /// dressing state, so it is never recycled.
    /// </summary>
    public bool Recycle()
    {
        if (IsUser()) return false;
        UnLoadRes();
        // UnLoadRes leaves _visible alone, so without this a hidden avatar would also hide its
        // next body.
        _visible = true;
        return true;
    }

    public Transform? GetTransform() => _trans;

    public Animation? GetAnimationComponent() => _animation;

    public AudioSource? GetAudioSourceComponent() => _audioSource;

    /// <summary>The body's point of that type, the body itself when it lacks the point; none without a body.</summary>
    public Transform? GetAnchor(RuCharTransformPointType pointType)
    {
        if (_trans is null) return null;
        return _bhvCharTransData?.GetTransformPoint(pointType) ?? _trans;
    }

    /// <summary>
    /// Without a body the position is dropped, not stored, so it has to be given again once the
    /// avatar is prepared.
    /// </summary>
    public void SetPosition(System.Numerics.Vector3 position)
    {
        if (_trans is not null) _trans.Position = position;
    }

    public void SetRotation(System.Numerics.Vector3 euler)
    {
        if (_trans is not null) _trans.EulerAngles = euler;
    }

    /// <summary>For bodies without an animation manager: plays one clip from the start, alone.</summary>
    public void PlayAnimation(string name, WrapMode wrapMode)
    {
        var state = _animation?[name];
        if (state is null) return;
        state.WrapMode = wrapMode;
        // Stopping first makes a clip that is already running begin again.
        _animation!.Stop();
        _animation.Play(name);
    }

    public void SetCircleShadowVisible(bool visible)
    {
        if (_shadowCircle is not null && _shadowCircle.Enabled != visible) _shadowCircle.Enabled = visible;
    }

    /// <summary>Hangs the body under the parent at its local origin.</summary>
    public void SetParent(Transform? parent)
    {
        if (parent is null || _trans is null) return;
        _trans.SetParent(parent, false);
        // This also sets the scale to 1 and clears the rotation, whatever the body had before.
        ResetLocalPose(_trans);
    }

    /// <summary>Whether the simple shadow is drawn; false for a body without one.</summary>
    public bool IsSimpleShadowVisible => _shadowSimple is { Enabled: true };

    public void SetSimpleShadowVisible(bool visible)
    {
        if (_shadowSimple is not null && _shadowSimple.Enabled != visible) _shadowSimple.Enabled = visible;
    }

    public void SetRimColor(RuMonsterRimType rimType) => _bhvFlasher?.SetRimColorType(rimType);

    public void SetIceEffect(bool state) => _bhvFlasher?.SetIceEffect(state);

    public void DoFlasher() => _bhvFlasher?.DoFlash();

    // Players' bodies are dressed per player, so they never go back to a shared pool.
    private bool IsNeedRestoreObject() =>
        !IsUser() && !(_entityType == RuEntityType.Partner && KaGame.Instance.Behaviour is { IsOptimizeMode: true });

    private void Prepare(GameObject? body)
    {
        if (body is null) return;
        _gameObj = body;
        _gameObj.SetActive(_visible);
        _trans = body.Transform;
        // A pooled body may still have the pose of its last use.
        ResetLocalPose(_trans);
        // Must be found before PrepareCharacter, since the constructor of RuCharAnimMgr asks for
        // it and sets up no clips when it is missing.
        _animation = body.GetComponent<Animation>();
        _audioSource = body.GetComponent<AudioSource>();
        if (IsCharacter()) PrepareCharacter(body);
        else if (_entityType == RuEntityType.BreakableItem) EnableSimpleShadow(body.GetComponentInChildren<ProjectedShadow>(true));
        if (IsUser())
        {
            if (_bhvCharTransData is not null) _shadowCircle = _bhvCharTransData.GetTransformPoint(RuCharTransformPointType.Circle)?.GameObject.GetComponent<ProjectedShadow>();
            PrepareDressing();
        }
        // Comes last, so that the callback finds the body's components and managers in place. The
        // default cloth may still be loading at this point.
        IsPrepare = true;
        _callback?.Invoke();
    }

    private void PrepareCharacter(GameObject body)
    {
        AnimMgr = new RuCharAnimMgr(this);
        SoundMgr = new RuCharSoundMgr(this);
        _bhvCharTransData = body.GetComponent<RuBhvCharTransformData>();
        if (_bhvCharTransData is not null)
        {
            _bhvFlasher = _bhvCharTransData.Flasher ?? body.GetComponent<RuBhvFlashColor>();
            var shadowPoint = _bhvCharTransData.GetTransformPoint(RuCharTransformPointType.Shadow);
            if (shadowPoint is null) KaDebug.LogWarning("Shadow transform point is null. {0}", body.Name);
            else EnableSimpleShadow(shadowPoint.GameObject.GetComponent<ProjectedShadow>());
        }
        else
        {
            _bhvFlasher = body.GetComponent<RuBhvFlashColor>();
            // This shadow is only remembered, with its Enabled state as it is, whereas one found
            // at the Shadow point is switched on.
            _shadowSimple = body.GetComponentInChildren<ProjectedShadow>(true);
        }
        // AlwaysAnimate keeps the clips moving the body while it is out of view; in BottingGround
        // the body keeps its own culling setting.
        if (_animation is not null && _dungeonType != RuDungeonType.BottingGround) _animation.CullingType = AnimationCullingType.AlwaysAnimate;
    }

    private void EnableSimpleShadow(ProjectedShadow? shadow)
    {
        _shadowSimple = shadow;
        if (shadow is not null) shadow.Enabled = true;
    }

    private static void ResetLocalPose(Transform trans)
    {
        trans.LocalPosition = default;
        trans.LocalEulerAngles = default;
        // The scale is given outright because a default vector is zero and would shrink the body
        // to nothing.
        trans.LocalScale = System.Numerics.Vector3.One;
    }
}
