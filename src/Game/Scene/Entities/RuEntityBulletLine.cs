/*
 * Moves the bullet along its heading at its row's speed, when RuEntityBullet calls it outside
 * local battles.
 */
using Game.VirtualServer;

namespace Game.Scene.Entities;

/// <summary>A bullet flying straight ahead.</summary>
public sealed class RuEntityBulletLine(int entityId, RuEntityType entityType, int bulletId) : RuEntityBullet(entityId, entityType, bulletId)
{
    protected override void UpdateBullet(float deltaTime)
    {
        if (Trans is not null && Data is not null) VSBulletMoveLogic.MoveForward(Trans, Data.MoveSpeed, deltaTime);
    }
}
