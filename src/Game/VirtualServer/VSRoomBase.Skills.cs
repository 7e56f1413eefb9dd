using System.Numerics;
using Game.Config;
using Game.Framework;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Utils;
using Game.Scene.Entities;

namespace Game.VirtualServer;

// Who a character may affect, and the skill messages: one set of rules for skills, bullets, auras, traps and the AI.
public abstract partial class VSRoomBase
{
    /// <summary>The live, visible characters that the rule admits for the owner, in creation order; the owner may be one.</summary>
    public List<VSEntityCharacter> FilterChar(VSEntityCharacter owner, RuTargetSelectRule selectRule, bool includeBreakObject,
        int exceptEntityId)
    {
        var result = new List<VSEntityCharacter>();
        if (owner.EntityState is VSEntityState.None or VSEntityState.Destroy) return result;
        foreach (var entity in Entities)
        {
            if (entity is not VSEntityCharacter character || character.Trans is null) continue;
            if (character.EntityID == 0 || character.EntityID == exceptEntityId || character.EntityState != VSEntityState.Live) continue;
            if (character.InfoMgr.IsDead || character.InfoMgr.IsDisappear || character.CampType == RuCampType.OutLands) continue;
            if (character.EntityType == RuEntityType.God) continue;
            if (character.EntityType == RuEntityType.BreakableItem && !includeBreakObject) continue;
            if (IsIncludeChar(owner, character, selectRule)) result.Add(character);
        }
        return result;
    }

    public bool IsIncludeChar(VSEntityCharacter owner, VSEntityCharacter target, RuTargetSelectRule selectRule)
    {
        switch (selectRule)
        {
            case RuTargetSelectRule.All:
                return true;
            case RuTargetSelectRule.Self:
                return target.EntityID == owner.EntityID;
            case RuTargetSelectRule.Enemy:
                if (owner.CampType == target.CampType || owner.IsSafeState || target.IsSafeState) return false;
                return !IsNeedCheckPKMode(owner, target) || CheckPKModeResult(owner, target);
            case RuTargetSelectRule.Team:
                int ownerTeam = TeamOf(owner), targetTeam = TeamOf(target);
                if (ownerTeam >= 1 && ownerTeam == targetTeam) return true;
                return owner.CampType == target.CampType;
            case RuTargetSelectRule.SelfAndMaster:
                return target.EntityID == owner.EntityID || (owner.Master is { } master && master.EntityID == target.EntityID);
            case RuTargetSelectRule.SelfAndPets:
                if (target.EntityID == owner.EntityID) return true;
                if (owner is not VSEntityPlayer player) return false;
                return target.EntityType switch
                {
                    RuEntityType.Partner => player.CurFightPartner?.EntityID == target.EntityID,
                    RuEntityType.Pet => player.HasPet(target.EntityID),
                    _ => false,
                };
            default:
                KaDebug.LogError("Should never get here. {0}", selectRule);
                return false;
        }
    }

    /// <summary>Attack modes count only in the botting ground, between sides that each are or serve a player.</summary>
    public bool IsNeedCheckPKMode(VSEntityCharacter owner, VSEntityCharacter target) =>
        DungeonType == RuDungeonType.BottingGround && PlayerOf(owner) is not null && PlayerOf(target) is not null;

    private static int TeamOf(VSEntityCharacter character) => character switch
    {
        VSEntityPlayer player => player.PlayerData.TeamId,
        { EntityType: RuEntityType.Partner, Master: VSEntityPlayer master } => master.PlayerData.TeamId,
        _ => 0,
    };

    public List<VSEntityCharacter> FindAllEnemy(VSEntityCharacter owner) => FilterChar(owner, RuTargetSelectRule.Enemy, false, 0);

    public List<VSEntityCharacter> FindAllFriend(VSEntityCharacter owner) => FilterChar(owner, RuTargetSelectRule.Team, false, 0);

    /// <summary>The nearest enemy within the radius; ties go to the one created first.</summary>
    public VSEntityCharacter? FindNearestEnemy(VSEntityCharacter owner, Vector3 position, float radius)
    {
        VSEntityCharacter? best = null;
        float bestDistance = radius * radius;
        foreach (var enemy in FindAllEnemy(owner))
        {
            float distance = Vector3.DistanceSquared(enemy.Trans!.Position, position);
            if (distance < bestDistance) (best, bestDistance) = (enemy, distance);
        }
        return best;
    }

    /// <summary>The farthest enemy within the radius; one standing on the position is never chosen, ties go to the first.</summary>
    public VSEntityCharacter? FindFarthestEnemy(VSEntityCharacter owner, Vector3 position, float radius)
    {
        VSEntityCharacter? best = null;
        float bestDistance = 0f, reach = radius * radius;
        foreach (var enemy in FindAllEnemy(owner))
        {
            float distance = Vector3.DistanceSquared(enemy.Trans!.Position, position);
            if (distance < reach && distance > bestDistance) (best, bestDistance) = (enemy, distance);
        }
        return best;
    }

    /// <summary>The enemy within the radius that lies closest to the forward direction.</summary>
    public VSEntityCharacter? FindFaceEnemy(VSEntityCharacter owner, Vector3 position, Vector3 forward, float radius)
    {
        VSEntityCharacter? best = null;
        float bestAngle = float.MaxValue, reach = radius * radius;
        foreach (var enemy in FindAllEnemy(owner))
        {
            var direction = enemy.Trans!.Position - position;
            if (direction.LengthSquared() >= reach) continue;
            float angle = VSSkillShape.AngleDegrees(direction, forward);
            if (angle < bestAngle) (best, bestAngle) = (enemy, angle);
        }
        return best;
    }

    public VSEntityCharacter? FindRandomEnemy(VSEntityCharacter owner, Vector3 position, float radius, int exceptEntityId)
    {
        var candidates = new List<VSEntityCharacter>();
        foreach (var enemy in FilterChar(owner, RuTargetSelectRule.Enemy, false, exceptEntityId))
            if (Vector3.DistanceSquared(enemy.Trans!.Position, position) < radius * radius) candidates.Add(enemy);
        return candidates.Count == 0 ? null : candidates[Rolls.Range(0, candidates.Count)];
    }

    public bool IsFindEnemy(VSEntityCharacter owner, Vector3 position, float radius) => AnyWithin(FindAllEnemy(owner), position, radius);

    /// <summary>The owner counts as its own friend.</summary>
    public bool IsFindFriend(VSEntityCharacter owner, Vector3 position, float radius) => AnyWithin(FindAllFriend(owner), position, radius);

    /// <summary>
    /// The characters of the rule inside the shape: the owner's confirmed AI target alone when it is among them, otherwise
    /// up to the maximum drawn at random (a negative maximum takes them all, shuffled).
    /// </summary>
    public List<VSEntityCharacter>? SkillFindChar(VSEntityCharacter? owner, RuTargetSelectRule selectRule, int selectMaxCount,
        VSSkillShape? shape, bool confirmTarget, bool includeBreakObject)
    {
        if (owner is null || shape is null)
        {
            KaDebug.LogError("Invalid parameter.");
            return null;
        }
        var candidates = FilterChar(owner, selectRule, includeBreakObject, 0);
        candidates.RemoveAll(c => !shape.IsInShape(c.Trans!.Position, c.InfoMgr.BodyRadius));
        if (confirmTarget && owner.CharAI?.Brain.Target is { EntityID: not 0 } target && candidates.Contains(target)) return [target];
        var result = new List<VSEntityCharacter>();
        while (candidates.Count > 0 && result.Count != selectMaxCount)
        {
            int index = Rolls.Range(0, candidates.Count);
            result.Add(candidates[index]);
            candidates.RemoveAt(index);
        }
        return result;
    }

    private static bool AnyWithin(List<VSEntityCharacter> characters, Vector3 position, float radius)
    {
        foreach (var character in characters)
            if (Vector3.DistanceSquared(character.Trans!.Position, position) < radius * radius) return true;
        return false;
    }

    public void SendSkillStartMsg(int entityId, int skillId, int runeId, int attackIndex, float totalCD, float consumeValue) =>
        SendMsgToAllClientsExcept(new PK_BC_SkillStart
        {
            EntityId = entityId, SkillId = skillId, RuneId = runeId, AttackIndex = attackIndex, TotalCD = totalCD, ConsumeValue = consumeValue,
        }, 0, entityId);

    public void SendSkillEndMsg(int entityId, int skillId, bool isInterrupt) =>
        SendMsgToAllClientsExcept(new PK_BC_SkillEnd { EntityId = entityId, SkillId = skillId, IsInterrupt = isInterrupt }, 0, entityId);

    public void SendSkillCDMsg(long playerGUID, int entityId, int skillId, float curCD) =>
        SendMsgToClient(playerGUID, new PK_BC_SkillCD { EntityId = entityId, SkillId = skillId, CurCD = curCD });

    public void SendPlayPublicParticleMsg(int entityId, int particleResId, float lifeTime, Vector3 position, Vector3 rotation) =>
        SendMsgToAllClientsExcept(new PK_BC_PlayPublicParticle
        {
            ParticleResId = particleResId, LifeTime = lifeTime, Pos = ServerPosToClientPos(position), Rot = rotation,
        }, 0, entityId);

    public void SendPlayBodyParticleMsg(int entityId, int particleResId, float lifeTime, RuEffectPartsType part) =>
        SendMsgToAllClientsExcept(new PK_BC_PlayBodyParticle
        {
            EntityID = entityId, ParticleResId = particleResId, LifeTime = lifeTime, PartsType = (int)part,
        }, 0, entityId);

    public void SendPlaySkillAnimMsg(int entityId, int skillId, string anim) =>
        SendMsgToAllClientsExcept(new PK_BC_PlaySkillAnim { EntityId = entityId, SkillId = skillId, Anim = anim }, 0, entityId);

    public void SendPlaySoundMsg(int entityId, int soundId) =>
        SendMsgToAllClientsExcept(new PK_BC_PlaySound { EntityId = entityId, SoundId = soundId }, 0, entityId);

    /// <summary>A bullet of the row's kind, shown to every client; a missing row or an unknown movement type fires nothing.</summary>
    public virtual VSEntityBullet? CreateBullet(VSEntityCharacter owner, int configId, int sourceSkillId, Vector3 bornPos, Vector3 bornRot)
    {
        if (VSConfig.Get<RuCfgSkillBullet>(RuCfgSkillBullet.Id)?.TryGetTab(configId) is not { } row)
        {
            KaDebug.LogError("Not found bullet {0}", configId);
            return null;
        }
        if (VSEntityBullet.Create(row.MovementType, NewEntityId(), owner, configId, sourceSkillId) is not { } bullet)
        {
            KaDebug.LogError("Should never get here. {0}", row.MovementType);
            return null;
        }
        if (!Admit(bullet, bornPos, bornRot, VSEntityState.Live)) return null;
        bullet.SyncEntityState(0);
        return bullet;
    }

    /// <summary>Whether a bullet of the owner may strike the target at all; breakable items may be struck.</summary>
    public bool CheckBulletCollisionIsValid(VSEntityCharacter owner, VSEntityCharacter? target)
    {
        if (owner.EntityState is not (VSEntityState.Live or VSEntityState.Dead)) return false;
        if (target?.Trans is null || target.EntityID == 0) return false;
        if (target.CampType == RuCampType.OutLands || target.CampType == owner.CampType || target.EntityType == RuEntityType.God) return false;
        if (target.EntityState != VSEntityState.Live || target.InfoMgr.IsDead || target.InfoMgr.IsDisappear) return false;
        if (owner.IsSafeState || target.IsSafeState) return false;
        return !IsNeedCheckPKMode(owner, target) || CheckPKModeResult(owner, target);
    }

    /// <summary>A valid target the bullet has not hit yet, whose box meets the bullet's.</summary>
    public bool CheckBulletCollision(VSEntityBullet bullet, VSEntityCharacter target)
    {
        if (!CheckBulletCollisionIsValid(bullet.Owner, target) || bullet.IsTriggerCharacter(target.EntityID)) return false;
        if (target.AABB is not { } box || bullet.Trans is null) return false;
        float reach = box.Range + bullet.AABB.Range;
        return Vector3.DistanceSquared(target.Trans!.Position, bullet.Trans.Position) < reach * reach && KaAABB.TestAABB(box, bullet.AABB);
    }

    /// <summary>The first character in the room's order that the bullet strikes now.</summary>
    public VSEntityCharacter? CheckBulletCollision(VSEntityBullet bullet)
    {
        foreach (var entity in Entities)
            if (entity is VSEntityCharacter character && CheckBulletCollision(bullet, character)) return character;
        return null;
    }

    public void SendBulletChangeTarget(int bulletEntityId, int targetEntityId) =>
        SendMsgToAllClientsExcept(new PK_BC_BulletChangeTarget { EntityID = bulletEntityId, TargetID = targetEntityId }, 0, bulletEntityId);

    public void SendBulletCorrectAngle(int bulletEntityId) =>
        SendMsgToAllClientsExcept(new PK_BC_BulletCorrectAngle { EntityID = bulletEntityId }, 0, bulletEntityId);

    public void SendBulletPierceTarget(int bulletEntityId) =>
        SendMsgToAllClientsExcept(new PK_BC_BulletPierceTarget { BulletEntityID = bulletEntityId }, 0, bulletEntityId);

    public void SendSyncBulletStateMsg(long playerGUID, int bulletEntityId, float flyTime, int targetEntityId) =>
        SendMsgToClient(playerGUID, new PK_BC_SyncBulletState { EntityID = bulletEntityId, FlyTime = flyTime, TargetID = targetEntityId });
}
