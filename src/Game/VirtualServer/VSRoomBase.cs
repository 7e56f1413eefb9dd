namespace Game.VirtualServer;

/// <summary>A room of the in-process battle server: its entities by id.</summary>
public abstract class VSRoomBase
{
    private readonly Dictionary<int, VSEntityObject> _entities = new();

    public VSEntityObject? GetEntity(int entityId) => _entities.GetValueOrDefault(entityId);

    public virtual VSEntityObject? GetLocalPlayer() => null;

    protected void AddEntity(VSEntityObject entity) => _entities[entity.EntityID] = entity;
}
