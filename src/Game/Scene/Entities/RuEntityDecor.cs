namespace Game.Scene.Entities;

/// <summary>A decor piece the level places.</summary>
public sealed class RuEntityDecor(int entityId, RuEntityType entityType) : RuEntityObject(entityId, entityType)
{
}
