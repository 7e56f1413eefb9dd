namespace Game.Scene.Entities;

/// <summary>A scene object that breaks when hit.</summary>
public sealed class RuEntityBreakableItem(int entityId, RuEntityType entityType, int configId) : RuEntityConfigured(entityId, entityType, configId)
{
}
