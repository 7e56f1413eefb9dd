namespace Game.Scene.Entities;

/// <summary>An altar that heals or empowers whoever uses it.</summary>
public sealed class RuEntityAltar(int entityId, RuEntityType entityType, int configId) : RuEntityConfigured(entityId, entityType, configId)
{
}
