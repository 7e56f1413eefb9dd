using Engine.Animation;
using Engine.Mathematics;
using Engine.Navigation;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Utils;
using Game.Scene.Effects;

namespace Game.Scene.Entities;

/// <summary>
/// A partner fighting beside its master or, in town, strolling around it: at once when it is more than 5 away,
/// otherwise every 8 s, each time by a path move to a walkable point within 3 of the master.
/// </summary>
public sealed class RuEntityPartner(int entityId, RuEntityType entityType, RuCampType campType, RuCharJob charJob,
    int partnerId, RuPartnerRealm realm, long masterGuid, int star, int level)
    : RuEntityCharacter(entityId, entityType, campType, charJob)
{
    public const float TownMoveSpeed = 10f;
    public const float DeadEffectLifeTime = 5f;
    public const string AnimDead = "dead1";
    public const float AroundCD = 8f;
    public const float AroundRange = 3f;
    public const float FarDistance = 5f;
    /// <summary>How far to the master's right a partner comes into the town, so it never stands inside him.</summary>
    public const float SideDistance = 1.5f;
    private const int WalkableArea = 1;

    private readonly NavMeshPath _navPath = new();
    private float _aroundTimer;

    public RuCfgPartnerMainTab? Data { get; set; }
    public int PartnerId { get; set; } = partnerId;
    public RuPartnerRealm Realm { get; set; } = realm;
    public long MasterGUID { get; set; } = masterGuid;
    public int Star { get; set; } = star;
    public int Level { get; set; } = level;
    public RuEntityUser? TownFollowMaster { get; set; }

    public void SetTownFollowMaster(RuEntityUser master)
    {
        TownFollowMaster = master;
        SetCharacterMoveSpeed(TownMoveSpeed);
    }

    protected override bool OnPrepareData()
    {
        base.OnPrepareData();
        Data = KaGameServices.Table<RuCfgPartnerMain>()?.TryGetTab(PartnerId);
        if (Data is null) return false;
        PrepareBody(Data.ModelScaleRate, Data.AnimRunSpeed, Data.BuffScaleRate, Data.BodyMaterial, Data.BodyCollider);
        InitTalk(RuCfgConst.GetConstValue(RuConstsType.PartnerTalkCDTime), RuConstsType.PartnerTalkProbability, false, Data.RandomTalkList);
        // A partner strolling in town casts nothing.
        if (Battle?.IsCityBattle() != true) SkillMgr.AddSkill(Data.GeneralSkill, 0);
        return true;
    }

    /// <summary>
    /// A walkable point at <paramref name="radius"/> from the origin in a random whole-degree direction; where there is
    /// none the partner stays where it is rather than walk into its master at the origin.
    /// </summary>
    public Vector3 FindRandomNavPos(Vector3 origin, float radius)
    {
        float angle = SharedRandom.Range(0, 360) * MathF.PI / 180f;
        var candidate = origin + new Vector3(MathF.Cos(angle) * radius, 0f, MathF.Sin(angle) * radius);
        return SamplePosition(candidate, out var hit, radius) ? hit.Position : Trans?.Position ?? origin;
    }

    /// <summary>Where a partner comes in beside a master standing at the position and facing the yaw (degrees): at his right, on walkable ground where there is some.</summary>
    public static Vector3 BesideMaster(Vector3 masterPosition, float masterYaw)
    {
        float yaw = masterYaw * MathF.PI / 180f;
        var beside = masterPosition + new Vector3(MathF.Cos(yaw), 0f, -MathF.Sin(yaw)) * SideDistance;
        return NavMesh.SamplePosition(beside, out var hit, SideDistance / 2, WalkableArea) ? hit.Position : beside;
    }

    /// <summary>The nearest walkable point within the distance, when a path from the source reaches it.</summary>
    public bool SamplePosition(Vector3 source, out NavMeshHit hit, float maxDistance) =>
        NavMesh.SamplePosition(source, out hit, maxDistance, WalkableArea) && NavMesh.CalculatePath(source, hit.Position, WalkableArea, _navPath);

    protected override void OnUpdate(float deltaTime)
    {
        base.OnUpdate(deltaTime);
        UpdateStayTown(deltaTime);
    }

    private void UpdateStayTown(float deltaTime)
    {
        if (TownFollowMaster?.Trans is not { } master || Trans is null || MoveMgr.IsInPathMove()) return;
        if (Vector3.Distance(master.Position, Trans.Position) <= FarDistance)
        {
            _aroundTimer += deltaTime;
            if (_aroundTimer <= AroundCD) return;
        }
        _aroundTimer = 0f;
        MoveMgr.SimulationPathMove(FindRandomNavPos(master.Position, AroundRange));
    }

    protected override void OnPrepareMainAvatar()
    {
        base.OnPrepareMainAvatar();
        RuBornEffects.Show(this, Data!);
    }

    protected override void OnCharDead(PK_BC_CharDead msg)
    {
        base.OnCharDead(msg);
        if (Data!.DeadSound is { SoundId: > 0 } deadSound && KaRandom.Chance(deadSound.Chance))
            KaGame.Instance.AudioManager?.PlaySound(deadSound.SoundId);
        if (Data.DeadEffect > 0 && Trans is { } trans)
            RuSceneEffectMgr.AddPublicEffect(Data.DeadEffect, trans.Position, trans.EulerAngles, DeadEffectLifeTime);
        CurAvatar?.AnimMgr?.PlayAnim(AnimDead, DefaultFadeTime, PlayMode.StopSameLayer);
    }

    protected override void OnBattlePause(PK_BC_BattlePause msg)
    {
        base.OnBattlePause(msg);
        SetCharacterVisible(!msg.IsPause, VisibleReason.VisibleByPause);
        CurAvatar?.SetSimpleShadowVisible(!msg.IsPause);
    }
}
