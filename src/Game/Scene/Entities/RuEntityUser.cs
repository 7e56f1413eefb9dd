using Game.Config;
using Game.VirtualServer;

namespace Game.Scene.Entities;

/// <summary>A player shown in the scene: the controlled hero, another player or a champion statue.</summary>
public class RuEntityUser(int entityId, RuEntityType entityType, RuCampType campType, RuCharJob charJob)
    : RuEntityCharacter(entityId, entityType, campType, charJob)
{
    /// <summary>The player's record in the battle's user data.</summary>
    public VSPlayerData? PlayerData { get; init; }

    /// <summary>A person past the shown count, drawn as an empty model.</summary>
    public bool IsHiddenPeople { get; protected set; }
}
