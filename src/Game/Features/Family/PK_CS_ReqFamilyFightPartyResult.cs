namespace Game.Features.Family;

/// <summary>Asks for the player's result of the family dungeon; sent unasked, never asked for.</summary>
public sealed class PK_CS_ReqFamilyFightPartyResult() : KaNetPacket(RuNetMsgType.CS_ReqFamilyFightPartyResult);
