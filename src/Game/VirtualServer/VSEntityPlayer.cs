using Game.Framework.Net.Messages.Battle;
using Game.Scene.Entities;

namespace Game.VirtualServer;

/// <summary>A player's character in a room, built from its player record.</summary>
public class VSEntityPlayer(int entityID, RuCampType campType, VSPlayerData playerData)
    : VSEntityCharacter(entityID, RuEntityType.Player, campType)
{
    public VSPlayerData PlayerData { get; } = playerData;
    public long PlayerGUID => PlayerData.PlayerGUID;

    /// <summary>True while the player's assist AI fights for it.</summary>
    public bool IsInAssistState { get; set; }

    /// <summary>The player takes the controls back: its character AI stops.</summary>
    public virtual void BrokenAutoFight()
    {
        if (CharAI is { } ai) ai.Enable = false;
    }

    /// <summary>Other players learn of a player as people, dead or alive, with the buffs on it.</summary>
    protected override void SendCreateMsg(long sendPlayerGUID)
    {
        Room?.SendCreateCharacterMsg(sendPlayerGUID, WithCharacterState(new PK_BC_CreatePeople { CreatePeopleGUID = PlayerGUID }));
        InfoMgr.SyncBuffState(sendPlayerGUID);
    }
}
