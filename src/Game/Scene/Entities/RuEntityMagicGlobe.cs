namespace Game.Scene.Entities;

/// <summary>A magic globe that reacts to touch and collision.</summary>
public sealed class RuEntityMagicGlobe(int entityId, RuEntityType entityType, int configId) : RuEntityConfigured(entityId, entityType, configId)
{
}
