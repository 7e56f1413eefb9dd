namespace Game.Scene.Entities;

/// <summary>A bullet thrown in an arc.</summary>
public sealed class RuEntityBulletParabola(int entityId, RuEntityType entityType, int configId) : RuEntityBullet(entityId, entityType, configId)
{
}
