using Game.Framework.Net.Messages.Battle;
using Game.Scene.Entities;

namespace Game.VirtualServer;

/// <summary>A player's character in a room, built from its player record.</summary>
public class VSEntityPlayer(int entityID, RuCampType campType, VSPlayerData playerData)
    : VSEntityCharacter(entityID, RuEntityType.Player, campType)
{
    public VSPlayerData PlayerData { get; } = playerData;
    public long PlayerGUID => PlayerData.PlayerGUID;

    /// <summary>The player's own client learns of its hero.</summary>
    public void SendCreatePlayerMsg() =>
        Room?.SendCreateCharacterMsg(PlayerGUID, WithCharacterState(new PK_BC_CreatePlayer { CreatePlayerGUID = PlayerGUID }));

    /// <summary>Other players learn of a player as people, dead or alive, with the buffs on it.</summary>
    protected override void SendCreateMsg(long sendPlayerGUID)
    {
        Room?.SendCreateCharacterMsg(sendPlayerGUID, WithCharacterState(new PK_BC_CreatePeople { CreatePeopleGUID = PlayerGUID }));
        InfoMgr.SyncBuffState(sendPlayerGUID);
    }
}
