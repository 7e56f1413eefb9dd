/*
 * Connects joystick events, battle messages and the frame update to the hero's movement, skills
 * and camera. OnPrepareData subscribes the input handlers and OnDestroy removes them; in between,
 * each handler checks that the hero is prepared and then drives MoveMgr or the camera, or sends an
 * operation to the battle data. OnUpdate advances the work that spans frames: NPC search, waiting
 * transfer, shadow and loading check. The skill start and end messages move the transfer and NPC
 * search steps on, so those steps follow the battle's messages and not the button press.
 */
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;
using Game.Scene.Behaviours;
using Game.Scene.Camera;
using Game.Scene.Effects;
using Game.VirtualServer;
using Game.Scene.Battle.Messages;

namespace Game.Scene.Entities;

/// <summary>
/// The controlled hero: the one user entity of a scene that the local player steers. It turns the joystick, camera
/// gestures and taps into moves and battle operations, walks to NPCs and acts on them, casts the transfer skill to
/// change scene, and decides when the loading panel may close.
/// </summary>
public sealed partial class RuEntityPlayer : RuEntityUser
{
    /// <summary>
    /// Shortest time in seconds between two rotate operations while the stick is held and the hero
    /// may turn but not move.
    /// </summary>
    public const float RotateSendInterval = 0.15f;
    public const float DefaultClickEntityMaxDist = 50f;
    public const int TapEffect = 401099;
    public const float HideLoadingDelay = 3f;
    private const float TapEffectLifeTime = 3f;
    private const float TapSpacing = 0.2f;
    /// <summary>
    /// Compared with a squared distance, so the real limit is about 1.41 units: a tap 1 unit away
    /// (1) is ignored, one 1.5 units away (2.25) is taken.
    /// </summary>
    private const float MinSqrTapDistance = 2f;

    private readonly KaOnceTimer _moveToMsgTimer = new(TapSpacing);
    private float _lastTimeSendSkillJoy;
    private float _clickEntityMaxDist = DefaultClickEntityMaxDist;
    private bool _isMouseControl;
    /// <summary>
    /// Once true, UpdateCheckHideLoading returns at once, so the closing or the opening view is
    /// triggered a single time.
    /// </summary>
    private bool _checkHideLoadingOK;
    private readonly KaRepeatTimer _hideRepeatTimer = new(0.4f, 0.1f);
    /// <summary>
    /// Seconds counted by UpdateCheckHideLoading, which starts only when the hero is prepared and
    /// has a battle.
    /// </summary>
    private float _hideTimer;

    /// <summary>
    /// The tap timer starts as already over, so the first tap on the ground is not held back by the
    /// spacing.
    /// </summary>
    public RuEntityPlayer(int entityId, RuEntityType entityType, RuCampType campType, RuCharJob charJob, VSPlayerData playerData)
        : base(entityId, entityType, campType, charJob, playerData) => _moveToMsgTimer.SetOver();

    /// <summary>Farthest horizontal distance at which a tapped entity is acted on.</summary>
    public float ClickEntityMaxDist => _clickEntityMaxDist;

    public bool IsCheckHideLoadingOK => _checkHideLoadingOK;

    /// <summary>The battle forwards a skill press after sending it, so a general attack briefly locks the joystick.</summary>
    public void OnClickSkillButton(int skillId) => SkillMgr?.OnClickSkillButton(skillId);

    public static void SendChooseTarget(int entityId, RuEntityType entityType) =>
        Operate(new RuBattleBase.OpChooseTarget { TargetEntityID = entityId, EntityType = entityType });

    private static void Operate(KaDataOperate operate) => KaGame.Instance.DataManager?.Operate<RuDataBattle>(operate);

    /// <summary>
    /// Fails before subscribing to any input when the base or the PlayerInfo row is missing.
    /// </summary>
    protected override bool OnPrepareData()
    {
        if (!base.OnPrepareData() || PlayerInfo is not { } row) return false;
        _transferSkill = row.TransferSkill;
        EnableMouseControl();
        ENABLE_SHADOW = Battle?.DungeonType != RuDungeonType.Simulate;
        // Keeps the tap range one unit inside the guard area, for example 19 for an area of 20.
        // Without rule data the default of 50 stays.
        if (Battle?.RuleData is { } rule) _clickEntityMaxDist = rule.PlayerGuardArea - 1f;
        return true;
    }

    protected override void OnPrepareMainAvatar()
    {
        base.OnPrepareMainAvatar();
        InitFollowCameraParam();
        InitFollowCameraTarget();
        InitGreyScreen();
        ShowOwnShadowOrFrameMovie();
        Operate(new RuBattleBase.OpPlayerPrefsInfo { EnableAssistFight = KaPlayerSetting.GetBool("EnableAssistFight", true) });
        OpenAuotFight();
        // InitShadow only records the quality and does not aim the projected shadow. Without this
        // flag the next UpdateShadow could see no change and leave the shadow without its target
        // and size.
        _refreshShadow = true;
    }

    /// <summary>
    /// Repeats only the steps tied to the current avatar; camera parameters, grey screen and
    /// automatic fight are left as OnPrepareMainAvatar set them.
    /// </summary>
    protected override void OnPrepareTempAvatar()
    {
        base.OnPrepareTempAvatar();
        ShowOwnShadowOrFrameMovie();
        InitFollowCameraTarget();
        _refreshShadow = true;
    }

    protected override void OnUpdate(float deltaTime)
    {
        base.OnUpdate(deltaTime);
        // The timer advances only here; without this call ground taps would stay blocked after the
        // first accepted one.
        _moveToMsgTimer.Update(deltaTime);
        UpdateAutoFind();
        UpdateFindNpc();
        UpdateWaitTransfer(deltaTime);
        UpdateShadow();
        UpdateCheckHideLoading(deltaTime);
    }

    protected override void OnDestroy()
    {
        // The projected shadow is reached through a static Current and may serve another hero, so
        // one that does not use it, as in the skill preview, must not clear its target.
        if (ENABLE_SHADOW) ClearDynamicShadow();
        base.OnDestroy();
        DisableMouseControl();
    }

    /// <summary>
    /// Dropping the transfer also clears its wait flag, so no cast is tried for a dead hero. The
    /// grey picture shows only where InitGreyScreen found the effect, and OnCharRelive removes it.
    /// </summary>
    protected override void OnCharDead(PK_BC_CharDead msg)
    {
        base.OnCharDead(msg);
        ResetTransfer();
        SetGreyScreen(true);
    }

    protected override void OnForceSetPosition(PK_BC_ForceSetPosition msg)
    {
        base.OnForceSetPosition(msg);
        // Passes the forced position for both arguments, so the camera is set at the new place
        // together with the hero.
        FollowCamera?.ApplySettingImmediately(msg.Pos, msg.Pos);
    }

    protected override void OnAttackTarget(PK_BC_AttackTarget msg) => SkillMgr.OnPlayerAttackTarget((RuHurtReason)msg.HurtReason, msg.ConfigId);

    protected override void OnSkillStart(PK_BC_SkillStart msg)
    {
        base.OnSkillStart(msg);
        // This is the only step into Transfering; OnTransferEnd sends nothing for a completed cast
        // without it.
        if (msg.SkillId == _transferSkill) _transferStep = TransferStep.Transfering;
        // Casting a skill ends a walk to an NPC, except for the ride skill, which the walk itself
        // uses to mount.
        if (msg.SkillId != RideSkill) ResetFindNpc(false);
    }

    protected override void OnSkillEnd(PK_BC_SkillEnd msg)
    {
        base.OnSkillEnd(msg);
        // A collection counts only if the special skill ran to its end and the battle's cached
        // operation was Collect; the cached parameter says what was collected.
        if (Battle is { } battle && battle.IsSpecialSkill(msg.SkillId) && battle.CacheSkillOperateType == RuBattleBase.PlayerSpecialOperateType.Collect && !msg.IsInterrupt)
            KaGame.Instance.DataManager?.FirstOf<IRuNpcTasks>()?.Collected(battle.CacheSkillOperateParam);
        if (msg.SkillId == _transferSkill) OnTransferEnd(msg.IsInterrupt);
        if (msg.SkillId == RideSkill && _findStep == FindStep.Ridie) _findStep = FindStep.RideOn;
    }

    /// <summary>
    /// Handles a change of mount. Outside the city a riding hero dismounts and casts the ride skill
    /// again, and a search in progress reads anew whether he has a vehicle. In the city,
    /// _hasRideSwitch is set to false while HasRideModel is true, a mismatch that UpdateShadow
    /// takes as a change.
    /// </summary>
    protected override void OnSyncShowMagicMsg(PK_SC_ShowMagicSync msg)
    {
        base.OnSyncShowMagicMsg(msg);
        if (msg.MagicType is not (RuMagicType.Mount or RuMagicType.IllusionMount)) return;
        if (Battle?.IsCityBattle() != true && IsRiding)
        {
            QuitRide();
            DoRideSkill();
        }
        if (_npc is not null) _hasRideVehicle = HasRideVehicle();
        // A new mount in town: the shadow is set up again for its model.
        if (Battle?.IsCityBattle() == true && HasRideModel) _hasRideSwitch = false;
    }

    private void ShowOwnShadowOrFrameMovie()
    {
        if (Battle?.IsCityBattle() == true) CurAvatar?.SetCircleShadowVisible(false);
        else RuBhvPlayerMovieCamera.Instance?.SetTargetEntity(this);
    }

    /// <summary>
    /// The events belong to the RuBhvJoystick type, not to one hero. The flag keeps a repeated
    /// preparation from subscribing twice, which would run each handler twice per event.
    /// </summary>
    private void EnableMouseControl()
    {
        if (_isMouseControl) return;
        _isMouseControl = true;
        RuBhvJoystick.OnJoystickHolding += OnJoystickHolding;
        RuBhvJoystick.OnJoysitckRelease += OnJoystickRelease;
        RuBhvJoystick.OnScaleCamera += OnScaleCameraView;
        RuBhvJoystick.OnRotateCamera += OnRotateCameraView;
        RuBhvJoystick.OnMouseHitGround += OnMouseHitGround;
        RuBhvJoystick.OnMouseHitEntity += OnMouseHitEntity;
    }

    /// <summary>
    /// Must mirror EnableMouseControl line for line: a handler left subscribed would keep this hero
    /// reachable and reacting to input after he is destroyed.
    /// </summary>
    private void DisableMouseControl()
    {
        if (!_isMouseControl) return;
        _isMouseControl = false;
        RuBhvJoystick.OnJoystickHolding -= OnJoystickHolding;
        RuBhvJoystick.OnJoysitckRelease -= OnJoystickRelease;
        RuBhvJoystick.OnScaleCamera -= OnScaleCameraView;
        RuBhvJoystick.OnRotateCamera -= OnRotateCameraView;
        RuBhvJoystick.OnMouseHitGround -= OnMouseHitGround;
        RuBhvJoystick.OnMouseHitEntity -= OnMouseHitEntity;
    }

    /// <summary>
    /// Both the hero's state and his running skills must allow it. Turning and moving are separate,
    /// so a skill may root him and still let him turn.
    /// </summary>
    private bool CanTurn => InfoMgr.IsCanRotate() && !SkillMgr.IsAnySkillLockRotate();

    private bool CanMove => InfoMgr.IsCanMove() && !SkillMgr.IsAnySkillLockMove();

    /// <summary>The stick's axis along the main camera's ground axes; none without a main camera.</summary>
    private static Vector3? JoyDirection(Vector2 axis) =>
        Engine.Rendering.Camera.Main?.Transform is { } camera ? camera.Forward * axis.Y + camera.Right * axis.X : null;

    private void OnJoystickHolding(Vector2 axis)
    {
        if (!IsPrepare) return;
        // A hero who may not turn is not moved either, and any joystick move under way is stopped.
        if (Battle is { IsBattlePause: true } || SkillMgr.IsAnySkillLockJoy() || !CanTurn)
        {
            MoveMgr.StopJoyMove();
            return;
        }
        // Rooted but free to turn: the stick only rotates him. After a rotation sent at 10.00 s,
        // one at 10.10 is skipped and one at 10.16 goes out. The time is stored only when
        // something was sent, so a missing camera uses up no interval.
        if (!CanMove)
        {
            float now = Time.RealtimeSinceStartup;
            if (now - _lastTimeSendSkillJoy > RotateSendInterval && JoyDirection(axis) is { } dir)
            {
                Operate(new RuBattleBase.OpPlayerRotate(false, dir));
                _lastTimeSendSkillJoy = now;
            }
            MoveMgr.StopJoyMove();
            return;
        }
        // In a local battle the assist state takes precedence over the stick; otherwise steering
        // by hand breaks off the automatic fight.
        if (Battle is RuBattleLocal { Room: { } room } && room.GetLocalPlayer() is VSEntityPlayer local)
        {
            if (local.IsInAssistState())
            {
                MoveMgr.StopJoyMove();
                return;
            }
            local.BrokenAutoFight();
        }
        // Placed after the refusals, so a stick that cannot move the hero does not cancel his walk
        // to an NPC.
        ResetFindNpc(false);
        if (JoyDirection(axis) is { } move) MoveMgr.SimulationJoyMove(move);
    }

    private void OnJoystickRelease()
    {
        if (IsPrepare) MoveMgr.StopJoyMove();
    }

    private bool IsCameraGestureIgnored => !IsPrepare || Battle is { IsBattlePause: true } or { IsBattleOver: true };

    private void OnScaleCameraView(float offset)
    {
        if (IsCameraGestureIgnored || FollowCamera is not { } camera) return;
        // Clamps to the camera's own limits: with limits 4 and 12, distance 8 and offset 5 give
        // 12, not 13. Math.Clamp throws if nearLimit is greater than farLimit.
        camera.camDistance = Math.Clamp(camera.camDistance + offset, camera.nearLimit, camera.farLimit);
    }

    private void OnRotateCameraView(float x, float y)
    {
        if (IsCameraGestureIgnored || FollowCamera is not { } camera) return;
        // The two axes have opposite signs: a positive y lowers angleY.
        camera.angleX += x;
        camera.angleY -= y;
    }

    private void OnMouseHitGround(Vector3 point)
    {
        // A missing battle fails this pattern too, so the tap is ignored without one.
        if (!IsPrepare || Battle is not { IsBattlePause: false, IsSupportClickMove: true } || SkillMgr.IsAnySkillLockJoy() || !CanTurn || !CanMove) return;
        if (Trans is null || Vector3.DistanceSquared(point, Trans.Position) < MinSqrTapDistance || !_moveToMsgTimer.IsOver()) return;
        // The spacing starts again only for an accepted tap; ignored ones do not delay the next.
        _moveToMsgTimer.Reset();
        ResetFindNpc(false);
        MoveMgr.SimulationPathMove(point);
        RuSceneEffectMgr.AddPublicEffect(TapEffect, point, Vector3.Zero, TapEffectLifeTime);
    }

    private void OnMouseHitEntity(RuBhvEntityInfo info, Vector2 touch)
    {
        if (!IsPrepare || Battle?.GetEntity(info.EntityID) is not { Trans: { } target } entity || Trans is null) return;
        // Height is left out, so an entity on a ledge is judged by its ground distance alone; one
        // exactly at the limit is still accepted.
        var flat = target.Position - Trans.Position;
        flat.Y = 0f;
        if (flat.Length() > _clickEntityMaxDist) return;
        switch (entity)
        {
            case RuEntityNpc npc:
                Operate(new RuBattleBase.OpFindNpc { NpcId = npc.NpcId });
                break;
            case RuEntityPeople people:
                // Compares player ids so that a tap on the hero's own figure does not choose him
                // as target.
                if (people.PlayerData.PlayerGUID != PlayerData.PlayerGUID) SendChooseTarget(people.EntityID, people.EntityType);
                break;
            case RuEntityPet pet:
                if (pet.EntityState == RuEntityState.Life) SendChooseTarget(pet.EntityID, pet.EntityType);
                break;
            case RuEntityMonster monster:
                // Outside BottingGround and BattleGround a monster can be chosen only once it is
                // marked as simulated.
                if (Battle.DungeonType is not (RuDungeonType.BottingGround or RuDungeonType.BattleGround) && !monster.IsHadSimulated) break;
                if (monster.EntityState == RuEntityState.Life) SendChooseTarget(monster.EntityID, monster.EntityType);
                break;
            case RuEntityPartner partner:
                SendChooseTarget(partner.EntityID, partner.EntityType);
                break;
            case RuEntityMagicGlobe globe:
                globe.TriggerClickEvents();
                break;
        }
    }

    /// <summary>Closes the loading panel once, when the scene allows it; the skill preview never does.</summary>
    private void UpdateCheckHideLoading(float deltaTime)
    {
        if (_checkHideLoadingOK || !IsPrepare || Battle is not { } battle) return;
        _hideTimer += deltaTime;
        switch (battle.DungeonType)
        {
            case RuDungeonType.MainCity:
                if (!_hideRepeatTimer.Update(deltaTime)) return;
                var player = KaGameServices.Data<Core.Player.RuDataPlayer>();
                // Only player data that says the city has not been viewed leads to the opening
                // view; missing data takes the ordinary closing.
                _checkHideLoadingOK = player is { IsHadViewCity: false } ? CheckIsCanPlayCityView() : CheckIsCanHideLoadingPanel();
                break;
            case RuDungeonType.BottingGround:
                if (!_hideRepeatTimer.Update(deltaTime)) return;
                _checkHideLoadingOK = _isNeedShowEnterMovie ? CheckIsCanPlayWorldMapView() : CheckIsCanHideLoadingPanel();
                break;
            default:
                _checkHideLoadingOK = CheckIsCanHideLoadingPanel();
                break;
        }
    }

    private bool CheckIsCanHideLoadingPanel()
    {
        if (Battle is not { } battle || battle.DungeonType == RuDungeonType.Simulate) return false;
        // A local battle keeps the panel until more than 3 s have been counted, unless its script
        // released it earlier: at 2.9 s it stays, at 3.1 s it closes. Other battles close it at
        // the first check that gets here.
        if (battle.IsLocalBattle && _hideTimer <= HideLoadingDelay && battle is not RuBattleLocal { IsLoadingReleasedByScript: true }) return false;
        KaGame.Instance.UIManager?.Hide((int)RuUIPanelType.UIPanelLoading);
        return true;
    }

    private bool CheckIsCanPlayCityView() => CheckIsCanPlayView(isCity: true);

    private bool CheckIsCanPlayWorldMapView() => CheckIsCanPlayView(isCity: false);

    /// <summary>The opening view starts once the looks are in place, or after 3 s at the latest.</summary>
    private bool CheckIsCanPlayView(bool isCity)
    {
        // After the time limit the looks are no longer asked about, so an avatar that never
        // finishes cannot hold the view back. This path sends an event and does not close the
        // loading panel itself.
        if (_hideTimer <= HideLoadingDelay && !IsCosplayFinished()) return false;
        RuDataBattle.SendEvent(new RuSceneRequests.EventViewReady(isCity));
        return true;
    }
}
