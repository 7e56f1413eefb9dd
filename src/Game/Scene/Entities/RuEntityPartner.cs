using Engine.Animation;
using Engine.Mathematics;
using Engine.Navigation;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Utils;
using Game.Scene.Effects;

namespace Game.Scene.Entities;

/// <summary>
/// A partner fighting beside its master or, in town, strolling around it: at once when it is more than 5 away or
/// has come to stand inside him, otherwise every 8 s, each time by a path move to a walkable point 3 from the master
/// at his left or right as the player sees him, the side it stands on, so that neither its walk nor where it rests
/// crosses him.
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
    /// <summary>Nearer than this to its master a partner is drawn inside him.</summary>
    public const float RestDistance = 1.2f;
    /// <summary>The widest turn (degrees) around the master a stroll takes from where the partner stands.</summary>
    public const int StrollArc = 60;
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
    /// A walkable point <paramref name="radius"/> from the origin on the partner's side of it, as the player sees them;
    /// where there is none, or only one nearer the origin than <see cref="RestDistance"/>, the partner stays where it is
    /// rather than walk into its master at the origin.
    /// </summary>
    public Vector3 FindRandomNavPos(Vector3 origin, float radius)
    {
        var from = Trans?.Position ?? origin;
        var side = RestingSide(origin, from, Engine.Rendering.Camera.Main?.Transform.Right);
        var candidate = StrollTarget(origin, side, radius, SharedRandom.Range(-StrollArc, StrollArc + 1));
        return SamplePosition(candidate, out var hit, radius) && FlatDistance(hit.Position, origin) >= RestDistance ? hit.Position : from;
    }

    /// <summary>
    /// The flat direction from the master a partner strolls about: the camera's right or left, whichever the partner
    /// stands on, so that it never rests in front of or behind him on the screen; without a camera, its own bearing.
    /// </summary>
    public static Vector3 RestingSide(Vector3 master, Vector3 partner, Vector3? cameraRight)
    {
        var away = Flat(partner - master);
        if (cameraRight is { } right && Flat(right) is var across && across != Vector3.Zero)
            return Vector3.Dot(away, across) < 0 ? -across : across;
        return away == Vector3.Zero ? Vector3.UnitX : away;
    }

    /// <summary>The point <paramref name="radius"/> from the master in the side's direction turned by <paramref name="turn"/> degrees.</summary>
    public static Vector3 StrollTarget(Vector3 master, Vector3 side, float radius, int turn)
    {
        float angle = MathF.Atan2(side.Z, side.X) + turn * MathF.PI / 180f;
        return master + new Vector3(MathF.Cos(angle) * radius, 0f, MathF.Sin(angle) * radius);
    }

    private static Vector3 Flat(Vector3 v)
    {
        var flat = new Vector3(v.X, 0f, v.Z);
        return flat.LengthSquared() > 1e-6f ? Vector3.Normalize(flat) : Vector3.Zero;
    }

    private static float FlatDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));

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
        float distance = Vector3.Distance(master.Position, Trans.Position);
        if (distance <= FarDistance && distance >= RestDistance)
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
