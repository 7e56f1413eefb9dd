namespace Game.Scene.Behaviours;

/// <summary>Tells touch picking which entity owns the scene object it hit.</summary>
public sealed class RuBhvEntityInfo : Script
{
    public int EntityID { get; private set; }
    public RuEntityType EntityType { get; private set; }

    public void Init(int entityId, RuEntityType entityType)
    {
        EntityID = entityId;
        EntityType = entityType;
    }
}
