namespace Game.Scene.Entities;

/// <summary>A chest that opens once.</summary>
public sealed class RuEntityChestItem(int entityId, RuEntityType entityType, int configId) : RuEntityConfigured(entityId, entityType, configId)
{
}
