namespace Game.Scene.Entities;

/// <summary>A flying bullet of a skill.</summary>
public abstract class RuEntityBullet(int entityId, RuEntityType entityType, int configId) : RuEntityConfigured(entityId, entityType, configId)
{
}
