/*
 * Shows a player's mount, driven by the ride buff: its start loads the mount model and switches
 * the rider to ride animations, its end releases the model and restores the general ones. Town
 * riding takes the same path by feeding buff and speed messages into the battle. While a model is
 * loaded, UpdateRide moves it to the entity each frame and puts the rider on its seat. The camera
 * and head display anchors are shifted for the ride, so RecordDefaultPointPos has to store their
 * unmounted places beforehand for ReleaseRideAsset to put back.
 */
using Engine.Animation;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Resources;
using Game.Scene.Behaviours;
using Game.Scene.Battle.Messages;

namespace Game.Scene.Entities;

public partial class RuEntityUser
{
    public const float RideCrossFade = 0.15f;
    private const float MinTownRideFactor = 0.1f;
    private const float MaxTownRideFactor = 10f;

    private KaAssetModel? _rideAsset;
    private Transform? _ridePoint;
    private Animation? _rideAnim;
    private Vector3 _defaultLocalCameraPoint;
    private Vector3 _defaultLocalHudPoint;
    /// <summary>
    /// Move speed last applied to the mount's run clip; the reset to 0 on release makes the next
    /// mount apply it anew.
    /// </summary>
    private float _rideMoveSpeed;
    private float _rideAnimSpeed;

    /// <summary>
    /// Stays false while the model is still loading, because _rideAsset is set before its object
    /// arrives.
    /// </summary>
    public bool HasRideModel => _rideAsset?.GameObj is not null;

    /// <summary>The mount model while riding; none otherwise.</summary>
    public GameObject? RideModel => _rideAsset?.GameObj;

    /// <summary>The town ride's speed factor: the constant in hundredths, kept within 0.1 to 10.</summary>
    public static float TownRideSpeedFactor() => TownRideSpeedFactor(RuCfgConst.GetConstValue(RuConstsType.TownRideSpeedValue));

    /// <summary>
    /// A constant of 150 gives 1.5 and 0 gives 0.1; the lower bound also keeps HideTownRide from
    /// dividing by zero.
    /// </summary>
    public static float TownRideSpeedFactor(int constValue) => Math.Clamp(constValue / 100f, MinTownRideFactor, MaxTownRideFactor);

    /// <summary>Town ride of the profession's row, only in the city.</summary>
    public void ShowTownRide()
    {
        if (Battle?.IsCityBattle() != true || PlayerInfo is not { } row) return;
        ShowTownRide(row.RideBuff, TownRideSpeedFactor());
    }

    /// <summary>The client mounts in town by feeding itself the ride buff and the faster speed.</summary>
    public void ShowTownRide(int buffId, float speedFactor)
    {
        if (Battle is not { } battle) return;
        battle.OnDataReceive(new PK_BC_BuffStart { EntityId = EntityID, BuffId = buffId, OverlayCount = 1 });
        // The message carries all three speeds, so the two that riding leaves alone are sent with
        // their current values.
        battle.OnDataReceive(new PK_BC_CharDataChange
        {
            EntityId = EntityID, AttackSpeed = AttackSpeed, MoveSpeed = MoveSpeed * speedFactor, SpellHasteSpeed = SpellSpeed,
        });
    }

    /// <summary>
    /// Undoes ShowTownRide only when given the same factor: 4 × 1.5 = 6 on mounting, 6 / 1.5 = 4 on
    /// dismounting. A factor of 1 swaps the mount without touching the speed.
    /// </summary>
    public void HideTownRide(int buffId, float speedFactor)
    {
        if (Battle is not { } battle) return;
        battle.OnDataReceive(new PK_BC_BuffEnd { EntityId = EntityID, BuffId = buffId });
        battle.OnDataReceive(new PK_BC_CharDataChange
        {
            EntityId = EntityID, AttackSpeed = AttackSpeed, MoveSpeed = MoveSpeed / speedFactor, SpellHasteSpeed = SpellSpeed,
        });
    }

    protected override void OnSyncTownRideMsg(PK_SC_TownRideSync msg)
    {
        if (PlayerInfo is not { } row) return;
        if (msg.IsShow != 0) ShowTownRide(row.RideBuff, TownRideSpeedFactor());
        else HideTownRide(row.RideBuff, TownRideSpeedFactor());
    }

    protected override void OnBuffStart(PK_BC_BuffStart msg)
    {
        base.OnBuffStart(msg);
        if (msg.BuffId != RideBuff) return;
        LoadRideAssets();
        InitRideAnim();
    }

    protected override void OnBuffEnd(PK_BC_BuffEnd msg)
    {
        base.OnBuffEnd(msg);
        if (msg.BuffId != RideBuff) return;
        ReleaseRideAsset();
        InitGeneralAnim();
    }

    protected override void OnAOISyncCharacter(PK_BC_AOISyncCharacter msg)
    {
        base.OnAOISyncCharacter(msg);
        ReleaseRideAsset();
        InitGeneralAnim();
    }

    /// <summary>
    /// Without a shown mount there is no row, and both the ride animations and the model load are
    /// skipped.
    /// </summary>
    private RuCfgMountMainTab? MountRow =>
        PlayerData.ShowMountID < 1 ? null : KaGameServices.Table<RuCfgMountMain>()?.TryGetTab(PlayerData.ShowMountID);

    protected void InitRideAnim()
    {
        if (MountRow is not { } row || CurAvatar?.AnimMgr is not { } anim) return;
        // No mount model is loaded in this mode, so the row's action type is ignored and one
        // common pair serves.
        if (IsNeedOptimize) (anim.AnimIdle, anim.AnimRun) = ("RideIdle", "RideRun");
        else
            switch (row.ActionType)
            {
                case RuCfgMountMainTab.RideActionType.Type1: (anim.AnimIdle, anim.AnimRun) = ("RideIdle1", "RideRun1"); break;
                case RuCfgMountMainTab.RideActionType.Type2: (anim.AnimIdle, anim.AnimRun) = ("RideIdle2", "RideRun2"); break;
                case RuCfgMountMainTab.RideActionType.Type3: (anim.AnimIdle, anim.AnimRun) = ("RideIdle", "RideRun"); break;
                default: KaDebug.LogError("Should never get here. {0}", (int)row.ActionType); break;
            }
        // A fade of 0 puts the rider into the riding pose at once; after an unknown action type
        // this replays the idle already set.
        anim.PlayAnim(anim.AnimIdle, 0f, PlayMode.StopSameLayer);
    }

    /// <summary>
    /// Call it while the avatar's anchors are at their unmounted places: the mounted head display
    /// height is computed from these values. An anchor the avatar lacks is recorded as zero.
    /// </summary>
    protected void RecordDefaultPointPos()
    {
        if (CurAvatar is not { IsPrepare: true } avatar) return;
        _defaultLocalCameraPoint = avatar.GetAnchor(RuCharTransformPointType.CameraPoint)?.LocalPosition ?? Vector3.Zero;
        _defaultLocalHudPoint = avatar.GetAnchor(RuCharTransformPointType.HUDPoint)?.LocalPosition ?? Vector3.Zero;
    }

    protected void LoadRideAssets()
    {
        // An asset already held, even one still loading, stops a repeated buff start from loading
        // a second mount.
        if (IsNeedOptimize || MountRow is not { UseModel: true } row || _rideAsset is not null) return;
        if (CurAvatar is { IsPrepare: true } avatar)
        {
            if (avatar.GetAnchor(RuCharTransformPointType.CameraPoint) is { } camera) camera.LocalPosition = _defaultLocalCameraPoint;
            // Added to the recorded default, not to the current place, so repeated mounting does
            // not add up: default height 2 with AdjustHeight 0.5 always gives 2.5.
            if (avatar.GetAnchor(RuCharTransformPointType.HUDPoint) is { } hud) hud.LocalPosition = _defaultLocalHudPoint + new Vector3(0f, row.AdjustHeight, 0f);
        }
        int resId = RuCfgMountMain.GetModelResId(PlayerData.Job, PlayerData.ShowMountID);
        if (resId < 1) return;
        // The field is set before Load so that the callback can recognise its own asset even if it
        // runs at once.
        var asset = _rideAsset = new KaAssetModel();
        asset.Load(resId, (_, _) => OnRideAssetQuery(asset));
    }

    private void OnRideAssetQuery(KaAssetModel asset)
    {
        // A load that finishes after its mount was released or replaced no longer matches the
        // field and is dropped.
        if (asset != _rideAsset || asset.GameObj is not { } mount) return;
        mount.Transform.LocalScale = new Vector3(RuCfgMountMain.GetModelSceneScale(PlayerData.Job, PlayerData.ShowMountID));
        _rideAnim = mount.GetComponent<Animation>();
        _rideAnimSpeed = RuCfgMountMain.GetAnimMoveSpeed(PlayerData.ShowMountID);
        _ridePoint = mount.GetComponent<RuBhvCharTransformData>()?.GetTransformPoint(RuCharTransformPointType.ShieldPoint);
    }

    /// <summary>The rider sits on the mount's seat while the camera and head display stay at the rider's own height.</summary>
    protected void UpdateRide()
    {
        if (_rideAsset is not { } asset || !asset.IsLoadDone() || asset.GameObj is not { } mount || Trans is null) return;
        mount.Transform.Position = Trans.Position;
        mount.Transform.EulerAngles = Trans.EulerAngles;
        if (_ridePoint is { } seat && CurAvatar is { IsPrepare: true } avatar && avatar.GetTransform() is { } body)
        {
            var camera = avatar.GetAnchor(RuCharTransformPointType.CameraPoint);
            var hud = avatar.GetAnchor(RuCharTransformPointType.HUDPoint);
            // World positions are read before the body moves to the seat and written back
            // afterwards; otherwise the anchors would be carried along with the body.
            var (cameraAt, hudAt) = (camera?.Position, hud?.Position);
            body.Position = seat.Position;
            body.EulerAngles = seat.EulerAngles;
            if (camera is not null && cameraAt is { } c) camera.Position = c;
            if (hud is not null && hudAt is { } h) hud.Position = h;
        }
        if (_rideAnim is { } anim)
        {
            // Only a change in whole units counts: 5.2 to 5.9 leaves the clip alone, 5.9 to 6.0
            // updates it. The playback rate is the ratio of the speeds, so moving at 6 with an
            // animation speed of 4 plays at 1.5.
            if ((int)MoveSpeed != (int)_rideMoveSpeed)
            {
                _rideMoveSpeed = MoveSpeed;
                if (_rideAnimSpeed > 0f && anim["run"] is { } run) run.Speed = MoveSpeed / _rideAnimSpeed;
            }
            bool moving = MoveMgr.IsMoving;
            // The IsPlaying tests start a fade only when the movement state changes, not on every
            // frame.
            if (moving && !anim.IsPlaying("run")) anim.CrossFade("run", RideCrossFade);
            else if (!moving && anim.IsPlaying("run")) anim.CrossFade("idle", RideCrossFade);
        }
        bool visible = CheckVisibleTrue();
        if (mount.ActiveSelf != visible) mount.SetActive(visible);
    }

    /// <summary>
    /// Also works with no mount loaded, as on a resync or on destruction. Clearing _rideAsset makes
    /// a pending load callback ignore its result.
    /// </summary>
    protected void ReleaseRideAsset()
    {
        _rideMoveSpeed = 0f;
        _rideAnimSpeed = 0f;
        _rideAsset?.UnLoad();
        _rideAsset = null;
        _ridePoint = null;
        _rideAnim = null;
        if (CurAvatar is not { IsPrepare: true } avatar || Trans is null) return;
        if (avatar.GetTransform() is { } body)
        {
            // UpdateRide left the body on the seat, so it goes back to the entity's own position
            // and heading.
            body.Position = Trans.Position;
            body.EulerAngles = Trans.EulerAngles;
        }
        if (avatar.GetAnchor(RuCharTransformPointType.CameraPoint) is { } camera) camera.LocalPosition = _defaultLocalCameraPoint;
        if (avatar.GetAnchor(RuCharTransformPointType.HUDPoint) is { } hud) hud.LocalPosition = _defaultLocalHudPoint;
    }

    /// <summary>Widens the scene's projected shadow for the mount model, when the scene has that shadow and a mount is loaded.</summary>
    protected void AddRideDynamicShadow()
    {
        if (RuBhvDynamicShadow.Current is { } shadow && _rideAsset?.GameObj is { } mount) shadow.AddRenderObject(mount.Transform);
    }
}
