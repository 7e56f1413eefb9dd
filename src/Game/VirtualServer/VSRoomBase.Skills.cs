using Game.Framework.Net.Messages.Battle;
using Game.Framework.Utils;

namespace Game.VirtualServer;

// Bullet collision and the skill, effect and bullet messages.
public abstract partial class VSRoomBase
{
    public void SendPlayBodyParticleMsg(int entityId, int particleResId, float lifeTime, RuEffectPartsType part) =>
        SendMsgToAllClientsExcept(new PK_BC_PlayBodyParticle
        {
            EntityID = entityId, ParticleResId = particleResId, LifeTime = lifeTime, PartsType = (int)part,
        }, 0, entityId);

    public void SendPlaySkillAnimMsg(int entityId, int skillId, string anim) =>
        SendMsgToAllClientsExcept(new PK_BC_PlaySkillAnim { EntityId = entityId, SkillId = skillId, Anim = anim }, 0, entityId);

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
        if (!CheckBulletCollisionIsValid(bullet.Owner, target)) return false;
        if (target.AABB is not { } box || bullet.Trans is null) return false;
        float reach = box.Range + bullet.AABB.Range;
        // Only those in reach are looked up among the struck: a bullet piercing a crowd has struck many.
        return Vector3.DistanceSquared(target.Trans!.Position, bullet.Trans.Position) < reach * reach
            && !bullet.IsTriggerCharacter(target.EntityID) && KaAABB.TestAABB(box, bullet.AABB);
    }

    /// <summary>The first character in the room's order that the bullet strikes now.</summary>
    public VSEntityCharacter? CheckBulletCollision(VSEntityBullet bullet)
    {
        // A bullet never strikes its owner's side: with one other side only that side is walked.
        if (_campRoster.SoleOtherSide(bullet.Owner.CampType, _entities) is { } side)
        {
            foreach (var character in side)
                if (CheckBulletCollision(bullet, character)) return character;
            return null;
        }
        foreach (var entity in _entities)
            if (entity is VSEntityCharacter character && CheckBulletCollision(bullet, character)) return character;
        return null;
    }

    public void SendBulletChangeTarget(int bulletEntityId, int targetEntityId)
    {
        var msg = KaPacketPool<PK_BC_BulletChangeTarget>.Rent();
        (msg.EntityID, msg.TargetID) = (bulletEntityId, targetEntityId);
        SendMsgToAllClientsExcept(msg, 0, bulletEntityId);
    }

    public void SendBulletCorrectAngle(int bulletEntityId)
    {
        var msg = KaPacketPool<PK_BC_BulletCorrectAngle>.Rent();
        msg.EntityID = bulletEntityId;
        SendMsgToAllClientsExcept(msg, 0, bulletEntityId);
    }

    public void SendBulletPierceTarget(int bulletEntityId)
    {
        var msg = KaPacketPool<PK_BC_BulletPierceTarget>.Rent();
        msg.BulletEntityID = bulletEntityId;
        SendMsgToAllClientsExcept(msg, 0, bulletEntityId);
    }

    public void SendSyncBulletStateMsg(long playerGUID, int bulletEntityId, float flyTime, int targetEntityId)
    {
        // A bullet described to everyone (GUID 0) tells its flight to that GUID alone, usually nobody.
        if (!HasClient(playerGUID)) return;
        var msg = KaPacketPool<PK_BC_SyncBulletState>.Rent();
        (msg.EntityID, msg.FlyTime, msg.TargetID) = (bulletEntityId, flyTime, targetEntityId);
        SendMsgToClient(playerGUID, msg);
    }
}
