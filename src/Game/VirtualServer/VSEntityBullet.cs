using Game.Framework.Net.Messages.Battle;
using Game.Scene.Entities;

namespace Game.VirtualServer;

/// <summary>A flying bullet of a skill. Its flight comes with the skills; here it can describe itself to a player.</summary>
public class VSEntityBullet(int entityID, int configId) : VSEntityObject(entityID, RuEntityType.Bullet)
{
    public int ConfigId { get; } = configId;

    /// <summary>Tells one player where the bullet flies and what it has hit so far.</summary>
    public virtual void SyncBulletState(long playerGUID) { }

    protected override void OnSyncEntityState(long sendPlayerGUID)
    {
        Room?.SendCreateSceneItemMsg(sendPlayerGUID, new PK_BC_CreateBullet
        {
            EntityId = EntityID, ConfigId = ConfigId, Pos = Trans?.Position ?? BornPosition, Rot = Trans?.EulerAngles ?? BornRotation,
        });
        SyncBulletState(sendPlayerGUID);
    }
}
