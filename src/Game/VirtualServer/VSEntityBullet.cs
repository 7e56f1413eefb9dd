using Game.Framework.Net.Messages.Battle;
using Game.Framework.Utils;

namespace Game.VirtualServer;

/// <summary>
/// A flying bullet of a skill or passive: it lives for its row's life time, hits the first enemy it touches (each one
/// once), may pierce on, and may strike an area when it pierces or ends. Its kinds bring the motion.
/// </summary>
public abstract class VSEntityBullet(int entityID, VSEntityCharacter owner, int configId, int fromSkillId)
    : VSEntityObject(entityID, RuEntityType.Bullet)
{
    /// <summary>The areas of a bullet reach 2 up and down.</summary>
    private const float AOEHeight = 2f;

    public enum AOEType
    {
        PierceAOE = 0,
        DestroyAOE = 1,
    }

    private readonly List<int> _triggerCharacters = new();
    private KaOnceTimer? _onceTimer;
    private VSSkillShapeCircle _shapePierceAOE = null!;
    private VSSkillShapeCircle _shapeDestroyAOE = null!;
    private VSEntityCharacter? _trackTarget;

    public VSEntityCharacter Owner { get; set; } = owner;
    public int ConfigId { get; set; } = configId;
    public int FromSkillId { get; set; } = fromSkillId;
    public RuCfgSkillBulletTab? Data { get; set; }
    public KaAABB AABB { get; set; } = null!;

    /// <summary>
    /// The kind that flies a row's movement type; none for a type without one, which then takes no entity id.
    /// </summary>
    public static VSEntityBullet? Create(RuMovementType type, Func<int> newEntityId, VSEntityCharacter owner, int configId, int fromSkillId) =>
        type switch
        {
            RuMovementType.Line => new VSEntityBulletLine(newEntityId(), owner, configId, fromSkillId),
            RuMovementType.Track1 => new VSEntityBulletTrack1(newEntityId(), owner, configId, fromSkillId),
            RuMovementType.Track2 => new VSEntityBulletTrack2(newEntityId(), owner, configId, fromSkillId),
            RuMovementType.Parabola => new VSEntityBulletParabola(newEntityId(), owner, configId, fromSkillId),
            RuMovementType.Chain => new VSEntityBulletChain(newEntityId(), owner, configId, fromSkillId),
            _ => null,
        };

    /// <summary>
    /// A finished bullet fired again as a new one of its own row: a new id, owner and skill, and nothing of its last
    /// flight. Its row stays, so its areas and box keep their sizes and only follow its new carrier.
    /// </summary>
    public void Reuse(int entityId, VSEntityCharacter owner, int fromSkillId)
    {
        (EntityID, Owner, FromSkillId) = (entityId, owner, fromSkillId);
        (EntityState, IsPrepare) = (VSEntityState.None, false);
        _triggerCharacters.Clear();
        _trackTarget = null;
        ResetFlight();
    }

    /// <summary>Forgets what the kind learnt in flight (timers, target, links).</summary>
    protected virtual void ResetFlight() { }

    public override bool OnPrepare()
    {
        Data = KaGameServices.Table<RuCfgSkillBullet>()?.TryGetTab(ConfigId);
        if (Data is null || Trans is null) return false;
        if (_onceTimer is not null)
        {
            _onceTimer.Reset(Data.LifeTime);
            _shapePierceAOE.SetOrigin(Trans);
            _shapeDestroyAOE.SetOrigin(Trans);
            AABB.SetOwner(Trans);
            return true;
        }
        _onceTimer = new KaOnceTimer(Data.LifeTime);
        _shapePierceAOE = new VSSkillShapeCircle(Trans, Vector3.Zero, Data.PierceAOEWrapper?.Range ?? 0f, AOEHeight);
        _shapeDestroyAOE = new VSSkillShapeCircle(Trans, Vector3.Zero, Data.DestroyAOEWrapper?.Range ?? 0f, AOEHeight);
        AABB = new KaAABB(Trans, Vector3.Zero, Data.ColliderSize);
        return true;
    }

    /// <summary>Collisions are tested where the bullet stood before this step's move; the kinds move after.</summary>
    public override void OnUpdate(float deltaTime)
    {
        if (Owner.EntityState != VSEntityState.Live)
        {
            EntityState = VSEntityState.Destroy;
            return;
        }
        if (_onceTimer!.Update(deltaTime)) DestroyBullet(true);
        else UpdateCollision();
    }

    public bool IsTriggerCharacter(int entityId) => _triggerCharacters.Contains(entityId);

    public void RemoveTrigger(int entityId) => _triggerCharacters.Remove(entityId);

    public VSEntityCharacter? GetTrackTarget() => _trackTarget;

    public void SetTrackTarget(VSEntityCharacter? target)
    {
        _trackTarget = target;
        Room?.SendBulletChangeTarget(EntityID, target?.Trans is null ? 0 : target.EntityID);
    }

    protected virtual bool IsTracking => false;

    public void UpdateCollision()
    {
        if (Room is not { } room) return;
        VSEntityCharacter? target;
        if (IsTracking && _trackTarget is { } tracked) target = room.CheckBulletCollision(this, tracked) ? tracked : null;
        else target = room.CheckBulletCollision(this);
        if (target is null) return;

        if (!_triggerCharacters.Contains(target.EntityID)) _triggerCharacters.Add(target.EntityID);
        var damage = Data!.WeaponDamageWrapper;
        VSCharInfoMgr.ProcessAttack(target, Owner, RuHurtReason.Bullet, true, damage?.DamageType ?? RuDamageType.None,
            damage?.WeaponPercnet ?? 0f, ConfigId, FromSkillId);
        var buffs = Data.TargetBuffWrapper;
        for (int i = 0; i < buffs.Count; i++)
            if (Roll(buffs[i].Chance / 100f)) target.InfoMgr.AddBuff(buffs[i].BuffId, Owner, RuBuffReason.Bullet, null);
        if (Data.SelfBuffWrapper is { } self && Roll(self.Chance / 100f)) Owner.InfoMgr.AddBuff(self.BuffId, Owner, RuBuffReason.Bullet, null);
        OnAttackTarget(target.EntityID);
        if (!Roll(Data.PierceChance))
        {
            DestroyBullet(true);
            return;
        }
        if (Data.PierceAOEWrapper is { Range: > 0f } pierce) ProcessAOE(pierce, AOEType.PierceAOE);
        room.SendBulletPierceTarget(EntityID);
    }

    /// <summary>Strikes every enemy in the area, the one just hit included.</summary>
    public void ProcessAOE(RuBulletAOEWrapper area, AOEType type)
    {
        var shape = type switch
        {
            AOEType.DestroyAOE => _shapeDestroyAOE,
            AOEType.PierceAOE => _shapePierceAOE,
            _ => null,
        };
        if (shape is null)
        {
            KaDebug.LogError("Should never get here.");
            return;
        }
        if (Room is not { } room || room.SkillFindChar(Owner, RuTargetSelectRule.Enemy, -1, shape, false, false) is not { } targets) return;
        foreach (var target in targets)
        {
            VSCharInfoMgr.ProcessAttack(target, Owner, RuHurtReason.Bullet, true, area.DamageType, area.WeaponPercent, ConfigId, FromSkillId);
            target.InfoMgr.AddBuff(area.Buff, Owner, RuBuffReason.Bullet, null);
        }
        room.ReleaseTargets(targets);
    }

    public void DestroyBullet(bool triggerAOE)
    {
        if (triggerAOE && Data!.DestroyAOEWrapper is { Range: > 0f } area) ProcessAOE(area, AOEType.DestroyAOE);
        EntityState = VSEntityState.Destroy;
    }

    private bool Roll(float chance) => Room?.Rolls.Roll(chance) ?? KaRandom.Chance(chance);

    /// <summary>Tells one player what only the room knows of the flight; the kinds that keep such state answer.</summary>
    public virtual void SyncBulletState(long playerGUID) { }

    public virtual void OnAttackTarget(int entityId) { }

    protected override void OnSyncEntityState(long sendPlayerGUID)
    {
        if (Room is not { } room) return;
        var msg = KaPacketPool<PK_BC_CreateBullet>.Rent();
        (msg.EntityId, msg.ConfigId) = (EntityID, ConfigId);
        (msg.Pos, msg.Rot) = (Trans?.Position ?? BornPosition, Trans?.EulerAngles ?? BornRotation);
        room.SendCreateSceneItemMsg(sendPlayerGUID, msg);
        SyncBulletState(sendPlayerGUID);
    }
}
