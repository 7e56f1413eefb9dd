namespace Game.Features.Dungeon;

/// <summary>The request type of the pushed body-change fight result; never sent.</summary>
public sealed class PK_CS_ReqChangeBodyFightResult() : KaNetPacket(RuNetMsgType.CS_ReqChangeBodyFightResult);
