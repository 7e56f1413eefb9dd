using Game.Scene.Entities;

namespace Game.VirtualServer;

/// <summary>A player's character in a room, built from its player record.</summary>
public class VSEntityPlayer(int entityID, RuCampType campType, VSPlayerData playerData)
    : VSEntityCharacter(entityID, RuEntityType.Player, campType)
{
    public VSPlayerData PlayerData { get; } = playerData;
    public long PlayerGUID => PlayerData.PlayerGUID;
}
