namespace Game.Scene.Entities;

/// <summary>A bullet that follows its target.</summary>
public sealed class RuEntityBulletTrack(int entityId, RuEntityType entityType, int configId) : RuEntityBullet(entityId, entityType, configId)
{
}
