namespace Game.Scene.Entities;

/// <summary>An entity described by one row of its kind's table.</summary>
public abstract class RuEntityConfigured(int entityId, RuEntityType entityType, int configId) : RuEntityObject(entityId, entityType)
{
    public int ConfigId { get; } = configId;
}
