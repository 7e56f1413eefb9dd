namespace Game.Features.Activities;

/// <summary>Asks for today's activity counts.</summary>
public sealed class PK_CS_ActivityInfos() : KaNetPacket(RuNetMsgType.CS_ActivityInfos);
