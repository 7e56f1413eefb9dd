using Engine.Animation;
using Engine.Physics;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.Scene.Battle;
using Game.Scene.Camera;
using Game.Scene.Effects;
using Game.VirtualServer;

namespace Game.Scene.Entities;

/// <summary>
/// A player shown in the scene: the controlled hero, another player or a champion statue. It shows the looks of
/// the player's record, rides while the ride buff lives, limits how many other players are drawn in detail and
/// sets the follow camera up from the level's camera data.
/// </summary>
public partial class RuEntityUser(int entityId, RuEntityType entityType, RuCampType campType, RuCharJob charJob, VSPlayerData playerData)
    : RuEntityCharacter(entityId, entityType, campType, charJob)
{
    public const int ReliveEffect = 400942;
    private const float ReliveEffectLifeTime = 5f;
    private const float SecondTargetSearchPeriod = 0.5f;
    /// <summary>The player's id; 0 for a statue that stands for no player.</summary>
    public long PlayerGUID => PlayerData.PlayerGUID;

    private RuBhvHeroCamera? _followCamera;
    private readonly KaRepeatTimer _repeatTimer = new(0f, SecondTargetSearchPeriod);
    private bool _isCountedPeople;

    /// <summary>The player's record: profession, camp, shown looks; owned by the battle's user list.</summary>
    public VSPlayerData PlayerData { get; set; } = playerData;

    public int RideSkill { get; set; }
    public int RideBuff { get; set; }

    /// <summary>An other player beyond the shown-people limit, drawn in no detail; fixed at preparation.</summary>
    public bool IsHiddenPeople { get; private set; }

    public bool IsRiding => RideBuff != 0 && BuffMgr.IsLife(RideBuff);

    /// <summary>A hidden player, or any other player while the client saves rendering.</summary>
    public bool IsNeedOptimize => IsHiddenPeople || (EntityType == RuEntityType.People && (KaGame.Instance.Behaviour?.IsOptimizeMode ?? false));

    protected RuCfgPlayerInfoTab? PlayerInfo => KaGameServices.Table<RuCfgPlayerInfo>()?.TryGetTab((int)PlayerData.Job);

    protected override bool OnPrepareData()
    {
        base.OnPrepareData();
        if (PlayerInfo is not { } row) return false;
        InitDefaultRunAnimSpeed(Battle?.IsCityBattle() == true ? row.TownAnimMoveSpeed : row.BattleAnimMoveSpeed);
        Trans!.LocalScale = new Vector3(row.ModelScaleRate);
        RideSkill = row.RideSkill;
        RideBuff = row.RideBuff;
        InitMaxShowPeople();
        if (Battle?.IsCityBattle() != true) AddFightSkills(row);
        return true;
    }

    // What every hero of the profession casts in a fight (the general attack, the dodge, collecting and snatching) and
    // the skill page, with each skill's rune; the town's ride and transfer are cast rarely enough to make their
    // records when cast.
    private void AddFightSkills(RuCfgPlayerInfoTab row)
    {
        SkillMgr.AddSkills(row.ActSkills);
        SkillMgr.AddSkill(row.MissSkill, 0);
        SkillMgr.AddSkill(row.CollectSkill, 0);
        SkillMgr.AddSkill(row.SnatchSkill, 0);
        foreach (var skill in PlayerData.SkillInfo.MainSkills)
            if (skill is not null) SkillMgr.AddSkill(skill.SkillID, skill.RuneIndex);
    }

    protected override void OnPrepareMainAvatar()
    {
        base.OnPrepareMainAvatar();
        RefreshUserCosplay();
        InitGeneralAnim();
        RecordDefaultPointPos();
    }

    protected override void OnPrepareTempAvatar()
    {
        base.OnPrepareTempAvatar();
        if (IsNeedRefreshCosplay) RefreshUserCosplay();
        InitGeneralAnim();
        if (IsRiding) InitRideAnim();
        RecordDefaultPointPos();
    }

    protected override void OnUpdate(float deltaTime)
    {
        base.OnUpdate(deltaTime);
        UpdateFollowCameraVerticalMode(deltaTime);
        UpdateRide();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ReleaseRideAsset();
        UnInitMaxShowPeople();
    }

    protected override void OnCharDead(PK_BC_CharDead msg)
    {
        base.OnCharDead(msg);
        CurAvatar?.AnimMgr?.PlayAnim("dead", DefaultFadeTime, PlayMode.StopSameLayer);
    }

    protected override void OnCharRelive(PK_BC_CharRelive msg)
    {
        base.OnCharRelive(msg);
        if (Trans is { } trans) RuSceneEffectMgr.AddPublicEffect(ReliveEffect, trans.Position, trans.LocalEulerAngles, ReliveEffectLifeTime);
    }

    protected override void OnChangeSlaughterNum(PK_BC_CharChangeSlaughterNum msg) => PlayerData.SlaughterNum = msg.SlaughterNum;

    protected override void OnChangeAttackMode(PK_BC_CharChangeAttackMode msg) => PlayerData.PKMode = msg.PKMode;

    /// <summary>Only other players count against the limit; the limit is read as each one is prepared.</summary>
    protected void InitMaxShowPeople()
    {
        if (EntityType != RuEntityType.People || Battle is not { } battle) return;
        int limit = KaPlayerSetting.GetInt(RuBattleBase.PersonNumKey, RuBattleBase.DefaultPersonNum);
        if (battle.ShowPeopleCount >= limit)
        {
            IsHiddenPeople = true;
            return;
        }
        battle.ShowPeopleCount++;
        _isCountedPeople = true;
    }

    protected void UnInitMaxShowPeople()
    {
        if (!_isCountedPeople || Battle is null) return;
        Battle.ShowPeopleCount--;
        _isCountedPeople = false;
    }

    /// <summary>The town's or the fight's idle and run, played at once.</summary>
    protected void InitGeneralAnim()
    {
        if (PlayerInfo is null || CurAvatar?.AnimMgr is not { } anim) return;
        bool city = Battle?.IsCityBattle() == true;
        anim.AnimIdle = city ? "idle" : "FightIdle";
        anim.AnimRun = city ? "run" : "FightRun";
        anim.PlayAnim(anim.AnimIdle, DefaultFadeTime, PlayMode.StopSameLayer);
    }

    public void SetViewMode()
    {
        InitFollowCameraParam();
        InitFollowCameraTarget();
    }

    public void InitFollowCameraParam()
    {
        if (Battle is RuBattleSimulate { HasOwnCamera: true }) return;
        _followCamera = RuBhvHeroCamera.GetHeroCameraScript();
        if (_followCamera is null)
        {
            KaDebug.LogWarning("Faild to get RuBhvHeroCamera component.");
            return;
        }
        if (Battle?.GetLevelCameraConfig(CampType) is not { } data)
        {
            KaDebug.LogError("Not found level camera data.");
            return;
        }
        _followCamera.CameraType = data.CameraType;
        if (data.CameraType == RuPlayerCameratype.Vertical)
        {
            _followCamera.SetVerticalCameraParm(data.CameraDir.X, data.CameraDir.Y, data.CameraDir.Z, data.CameraYLimit.Y, data.CameraYLimit.Z);
            return;
        }
        _followCamera.angleX = data.CameraDir.Y;
        _followCamera.angleY = data.CameraDir.X;
        _followCamera.camDistance = data.CameraDistance;
        _followCamera.targetOffset = data.CameraOffset;
        _followCamera.yMinLimit = data.CameraYLimit.X;
        _followCamera.yMaxLimit = data.CameraYLimit.Y;
    }

    public void InitFollowCameraTarget()
    {
        if (_followCamera is null) return;
        _followCamera.camTarget = CurAvatar?.GetAnchor(RuCharTransformPointType.CameraPoint);
        _followCamera.OwnerEntityID = EntityID;
        _followCamera.ApplySettingImmediately();
    }

    protected RuBhvHeroCamera? FollowCamera => _followCamera;

    /// <summary>A trigger box of the profession's body size standing on the ground, so taps find the player.</summary>
    protected void AddTapBox()
    {
        if (PlayerInfo is not { } row || GameObj is not { } obj) return;
        var collider = obj.AddComponent<BoxCollider>();
        collider.Size = row.BodyCollider;
        collider.Center = new Vector3(0f, row.BodyCollider.Y * 0.5f, 0f);
        collider.IsTrigger = true;
    }

    /// <summary>Gone at once, so a tap in the same frame cannot find the leaving player.</summary>
    protected void RemoveTapBox()
    {
        if (GameObj?.GetComponent<BoxCollider>() is { } collider) Engine.EngineObject.DestroyImmediate(collider);
    }

    private void UpdateFollowCameraVerticalMode(float deltaTime)
    {
        if (_followCamera is not { } camera || camera.OwnerEntityID != EntityID || camera.CameraType != RuPlayerCameratype.Vertical
            || camera.secondTarget is not null || !_repeatTimer.Update(deltaTime))
            return;
        if (Battle?.GetFirstBossOrHeroEnemyEntity(CampType)?.Trans is { } enemy) camera.secondTarget = enemy;
    }
}
