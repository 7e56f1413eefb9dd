using Game.Framework.Net.Messages.Battle;
using Game.Scene.Entities;

namespace Game.VirtualServer;

/// <summary>A player's character in a room, built from its player record.</summary>
public class VSEntityPlayer(int entityID, RuCampType campType, VSPlayerData playerData)
    : VSEntityCharacter(entityID, RuEntityType.Player, campType)
{
    public VSPlayerData PlayerData { get; } = playerData;
    public long PlayerGUID => PlayerData.PlayerGUID;
    public bool IsInSafeZone { get; private set; }

    /// <summary>A safe-area trigger reports entering (true) and leaving (false).</summary>
    public void OnTriggerSafeZone(bool isInSafeZone) => IsInSafeZone = isInSafeZone;

    /// <summary>Other players learn of a player as people, dead or alive, with the buffs on it.</summary>
    protected override void SendCreateMsg(long sendPlayerGUID)
    {
        Room?.SendCreateCharacterMsg(sendPlayerGUID, WithCharacterState(new PK_BC_CreatePeople { CreatePeopleGUID = PlayerGUID }));
        InfoMgr.SyncBuffState(sendPlayerGUID);
    }
}
