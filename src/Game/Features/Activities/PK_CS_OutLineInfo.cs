namespace Game.Features.Activities;

/// <summary>Asks for the offline experience.</summary>
public sealed class PK_CS_OutLineInfo() : KaNetPacket(RuNetMsgType.CS_OutLineInfo);
