namespace Game.Features.Activities;

/// <summary>Asks for the returning-player rewards.</summary>
public sealed class PK_CS_ReqOldPlayerInfo() : KaNetPacket(RuNetMsgType.CS_ReqOldPlayerInfo);
