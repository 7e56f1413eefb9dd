namespace Game.Features.Family;

/// <summary>Asks for the running family dungeon instance's members, relives and ranking.</summary>
public sealed class PK_CS_ReqFamilyFightPartyInfos() : KaNetPacket(RuNetMsgType.CS_ReqFamilyFightPartyInfos);
