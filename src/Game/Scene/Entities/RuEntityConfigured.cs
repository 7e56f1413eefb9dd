namespace Game.Scene.Entities;

/// <summary>An entity described by one row of its kind's table.</summary>
public abstract class RuEntityConfigured(int entityId, RuEntityType entityType, int configId) : RuEntityObject(entityId, entityType)
{
    public int ConfigId { get; private set; } = configId;

    /// <summary>A retired entity takes its next id and row.</summary>
    protected void Reborn(int entityId, int configId)
    {
        Reborn(entityId);
        ConfigId = configId;
    }
}
