using Game.Config;
using Game.VirtualServer;

namespace Game.Scene.Entities;

/// <summary>A player shown in the scene: the controlled hero, another player or a champion statue.</summary>
public class RuEntityUser(int entityId, RuEntityType entityType, RuCampType campType, RuCharJob charJob, VSPlayerData playerData)
    : RuEntityCharacter(entityId, entityType, campType, charJob)
{
    /// <summary>The player's record: profession, camp, shown looks; owned by the battle's user list.</summary>
    public VSPlayerData PlayerData { get; set; } = playerData;
}
