using Game.Config;

namespace Game.Scene.Entities;

/// <summary>A player shown in the scene: the controlled hero, another player or a champion statue.</summary>
public class RuEntityUser(int entityId, RuEntityType entityType, RuCampType campType, RuCharJob charJob)
    : RuEntityCharacter(entityId, entityType, campType, charJob)
{
    /// <summary>The player's id; 0 for a statue that stands for no player.</summary>
    public long PlayerGUID { get; set; }
}
