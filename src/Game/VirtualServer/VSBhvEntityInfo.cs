namespace Game.VirtualServer;

/// <summary>Marks a carrier object of the in-process battle server with the entity it stands for.</summary>
public sealed class VSBhvEntityInfo : Script
{
    public int EntityID { get; private set; }
    public RuEntityType EntityType { get; private set; }
    public VSEntityState EntityState { get; set; }

    public void Init(int entityId, RuEntityType entityType)
    {
        EntityID = entityId;
        EntityType = entityType;
    }
}
