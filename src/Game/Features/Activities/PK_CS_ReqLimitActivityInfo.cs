namespace Game.Features.Activities;

/// <summary>Asks for the progress in the limited activities.</summary>
public sealed class PK_CS_ReqLimitActivityInfo() : KaNetPacket(RuNetMsgType.CS_ReqLimitActivityInfo);
