using Game.Config;

namespace Game.Scene.Entities;

/// <summary>A partner fighting beside its master or following it in town.</summary>
public sealed class RuEntityPartner(int entityId, RuEntityType entityType, RuCampType campType, RuCharJob charJob)
    : RuEntityCharacter(entityId, entityType, campType, charJob)
{
}
