namespace Game.Scene.Entities;

/// <summary>A bullet flying straight ahead.</summary>
public sealed class RuEntityBulletLine(int entityId, RuEntityType entityType, int configId) : RuEntityBullet(entityId, entityType, configId)
{
}
