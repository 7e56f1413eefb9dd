namespace Game.Scene.Entities;

/// <summary>A trap placed by a skill or the level.</summary>
public sealed class RuEntityTrap(int entityId, RuEntityType entityType, int configId) : RuEntityConfigured(entityId, entityType, configId)
{
}
