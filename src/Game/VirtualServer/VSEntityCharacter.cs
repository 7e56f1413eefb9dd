/*
 * Joins one fighting entity to its managers, which OnPrepare builds with this character as their
 * owner, so that they reach each other through it, as the skills do for their speeds. Each step
 * ticks the managers and then, while the battle runs, the AI. Hits, crits, kills, hurts and misses
 * arrive as On... calls and are passed to the managers that react to them. Death stops casts and
 * movement, rests a non-player's AI and kills the pets; revival switches that AI back on and
 * resets the attributes. Derived kinds supply the body and the creation message.
 */
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Utils;

namespace Game.VirtualServer;

/// <summary>
/// A server entity that fights: camp, battle state, movement, skills, promotions, passives, AI and summoned pets.
/// Battle events fan out to the managers in a fixed order.
/// </summary>
public partial class VSEntityCharacter(int entityID, RuEntityType entityType, RuCampType campType)
    : VSEntityObject(entityID, entityType)
{
    /// <summary>
    /// Births append, so the first entry of a monster id is its oldest; RemoveOldPet relies on that
    /// order.
    /// </summary>
    private readonly List<VSEntityMonster> _pets = new();

    public VSCharMoveMgr MoveMgr { get; set; } = null!;
    public VSCharInfoMgr InfoMgr { get; set; } = null!;
    public VSCharSkillMgr SkillMgr { get; set; } = null!;
    public VSCharPromoteMgr PromoteMgr { get; set; } = null!;
    public VSCharPassiveMgr PassiveMgr { get; set; } = null!;
    public VSCharAI? CharAI { get; set; }
    public RuCampType CampType
    {
        get;
        // The room hears only of a real change. The initial camp is written straight to the
        // backing field, so construction tells no one.
        set
        {
            if (field == value) return;
            field = value;
            Room?.OnCampChanged();
        }
    } = campType;
    public int DeadCount { get; set; }
    public bool IsRelive { get; set; }
    public bool IsSafeState { get; set; }
    public KaAABB? AABB { get; set; }
    public VSEntityCharacter? Master { get; set; }

    public bool IsPlayer => EntityType == RuEntityType.Player;

    /// <summary>
    /// Until this has run the managers are null in spite of their types, so a derived kind must
    /// call it before ApplyBody or SetBody, which write to InfoMgr.
    /// </summary>
    public override bool OnPrepare()
    {
        MoveMgr = new VSCharMoveMgr(this);
        InfoMgr = new VSCharInfoMgr(this);
        SkillMgr = new VSCharSkillMgr(this);
        PromoteMgr = new VSCharPromoteMgr(this);
        PassiveMgr = new VSCharPassiveMgr(this);
        return true;
    }

    /// <summary>Fills HP, MP and SP from the attributes the prepare step set up, without telling anyone.</summary>
    protected override void OnPrepared() => InfoMgr.Reset(true);

    // The managers and the brain each step reads first.
    public override void FetchParts()
    {
        base.FetchParts();
        CacheHint.Fetch(MoveMgr, CacheHint.ItemLines);
        CacheHint.Fetch(InfoMgr, CacheHint.ItemLines);
        CacheHint.Fetch(SkillMgr, CacheHint.ItemLines);
        CacheHint.Fetch(PromoteMgr, CacheHint.ItemLines);
        CacheHint.Fetch(PassiveMgr, CacheHint.ItemLines);
        CacheHint.Fetch(CharAI, CacheHint.ItemLines);
    }

    /// <summary>
    /// InfoMgr ticks before SkillMgr, so the skills advance at the attack and spell speeds of this
    /// step. The AI comes after all the managers, so a cast or move it starts gets its first tick
    /// in the next step.
    /// </summary>
    public override void OnUpdate(float deltaTime)
    {
        MoveMgr.Update(deltaTime);
        InfoMgr.Update(deltaTime);
        SkillMgr.Update(deltaTime);
        PromoteMgr.Update(deltaTime);
        PassiveMgr.Update(deltaTime);
        // A paused or decided battle holds back the AI alone; the managers above have already
        // ticked.
        if (Room is { } room && (room.BattleState == VSRoomBase.VSBattleState.Pause || room.BattleResult != RuBattleResult.None))
            return;
        if (CharAI is null) return;
        CharAI.Update(deltaTime);
        if (CharAI.Brain.FollowTarget is not { } target) return;
        // The AI's switch follows the life of the followed target: off once it dies, on again once
        // it lives. That works because the update above is called even while the AI is disabled,
        // so this check is still reached.
        bool targetDead = target.InfoMgr.IsDead;
        if (targetDead && CharAI.Enable) CharAI.Enable = false;
        else if (!targetDead && !CharAI.Enable) CharAI.Enable = true;
    }

    public override void OnBattlePause(bool isPause)
    {
        // Only the start of a pause acts. Its end restores nothing here: casts and moves cut short
        // stay so.
        if (!isPause) return;
        SkillMgr.ForbitAllSkill();
        MoveMgr.ClearMove();
        MoveMgr.StopAllStepMove();
    }

    public override void OnDead(int killerEntityID)
    {
        // A death by the character's own hand is not counted.
        if (killerEntityID != EntityID) DeadCount++;
        InfoMgr.ClearAllAura();
        InfoMgr.ClearAllBuff();
        SkillMgr.ForbitAllSkill();
        MoveMgr.ClearMove();
        MoveMgr.StopAllStepMove();
        if (CharAI is not null)
        {
            CharAI.Reset(true);
            // A revived player on auto fight fights on.
            if (!IsPlayer) CharAI.Enable = false;
        }
        KillAllPets();
    }

    public override void OnRelive()
    {
        IsRelive = true;
        // Matches OnDead, which disables the AI of non-players only.
        if (!IsPlayer && CharAI is not null) CharAI.Enable = true;
        InfoMgr.Reset(false);
    }

    public override void OnMiss(int sourceEntityId)
    {
        InfoMgr.OnMiss(sourceEntityId);
        PassiveMgr.OnMiss(sourceEntityId);
    }

    public override void OnHit(int targetEntityId, RuHurtReason hurtReason, int configId, int param)
    {
        // SkillMgr walks its list directly here, so a running skill's own OnHit must not add or
        // remove skills. The managers called after it run once that walk is over.
        SkillMgr.OnHit(targetEntityId);
        InfoMgr.OnHit(targetEntityId);
        CharAI?.Brain.OnHit(targetEntityId);
        PassiveMgr.OnHit(targetEntityId, hurtReason, configId, param);
    }

    public override void OnCrit(int targetEntityId, RuHurtReason hurtReason, int configId, int param)
    {
        SkillMgr.OnCrit(targetEntityId);
        InfoMgr.OnCrit(targetEntityId);
        PassiveMgr.OnCrit(targetEntityId, hurtReason, configId, param);
    }

    public override void OnKill(int targetEntityId, RuHurtReason hurtReason, int configId, int param)
    {
        SkillMgr.OnKill(targetEntityId);
        InfoMgr.OnKill(targetEntityId);
        PassiveMgr.OnKill(targetEntityId, hurtReason, configId, param);
        // A kill by a player's pet is recorded for the player, with the master's ids and camp
        // instead of the pet's. A killer whose master is not a player records nothing here.
        if (Master is VSEntityPlayer player)
            Room?.OnRecordPlayerKillTarget(player.PlayerGUID, player.EntityID, targetEntityId, player.CampType);
    }

    public override void OnBlock(int sourceEntityId, RuHurtReason hurtReason, int configId, int param) => InfoMgr.OnBlock(sourceEntityId);

    public override void OnBeHit(int sourceEntityId, RuHurtReason hurtReason, int configId, int param) => InfoMgr.OnBeHit(sourceEntityId);

    public override void OnBeCrit(int sourceEntityId, RuHurtReason hurtReason, int configId, int param) => InfoMgr.OnBeCrit(sourceEntityId);

    public override void OnBeHurt(int sourceEntityId, RuHurtReason hurtReason, int configId, int param)
    {
        CharAI?.Brain.OnBeHurt(sourceEntityId);
        PassiveMgr.OnBeHurt(sourceEntityId, hurtReason, configId, param);
    }

    public override void OnAbnormalState(int sourceEntityId, RuCharState state) => CharAI?.Brain.OnAbnormalState(sourceEntityId, state);

    public override void OnConsumeHP(double value) => InfoMgr.OnConsumeHP(value);

    public override void OnConsumeMP(double value) => InfoMgr.OnConsumeMP(value);

    public override void OnPetDead(int petEntityId) => PassiveMgr.OnPetDead(petEntityId);

    public override void OnSkillStart(int skillId) => PassiveMgr.OnUseSkill(skillId);

    protected override void OnSyncEntityState(long sendPlayerGUID)
    {
        // Creation goes first, so that the path sent next belongs to an entity the client has
        // already been told of.
        SendCreateMsg(sendPlayerGUID);
        if (!IsPlayer) MoveMgr.SyncPathMove(sendPlayerGUID);
    }

    /// <summary>The kind's creation message for one player; the kinds that clients show fill it in.</summary>
    protected virtual void SendCreateMsg(long sendPlayerGUID) { }

    /// <summary>Takes profession, level and body measures from a row; the box the level's triggers and hit tests see follows.</summary>
    protected void ApplyBody(RuCfgCharBodyTab row, RuCharJob job, int level)
    {
        InfoMgr.CharJob = job;
        InfoMgr.CharLevel = level;
        SetBody(row.BodyRadius, row.BodyHeight, row.BodyCollider);
    }

    protected void SetBody(float radius, float height, Vector3 collider)
    {
        InfoMgr.BodyRadius = radius;
        InfoMgr.BodyHeight = height;
        InfoMgr.BodyCollider = collider;
        // The offset lifts the box by half its height: a collider 2 high is raised by 1. Without a
        // Trans the measures are still stored, but AABB keeps what it had, which is null at first.
        if (Trans is not null) AABB = new KaAABB(Trans, new Vector3(0f, collider.Y / 2f, 0f), collider);
    }

    /// <summary>Fills the values every character's creation message carries: camp, HP, speeds and pose.</summary>
    protected T WithCharacterState<T>(T msg) where T : PK_BC_CreateCharacter
    {
        msg.EntityId = EntityID;
        msg.CampType = (int)CampType;
        msg.HpPercent = InfoMgr.CurHpPercent;
        msg.MoveSpeed = InfoMgr.MoveSpeed;
        msg.AttackSpeed = InfoMgr.AttackSpeed;
        msg.SpellSpeed = InfoMgr.SpellSpeed;
        // A player who is sent this late gets the pose of the moment; the birth pose serves only
        // while there is no Trans.
        msg.Pos = Trans?.Position ?? BornPosition;
        msg.Rot = Trans?.EulerAngles ?? BornRotation;
        return msg;
    }
}
