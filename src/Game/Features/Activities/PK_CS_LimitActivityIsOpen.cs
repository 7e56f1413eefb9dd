namespace Game.Features.Activities;

/// <summary>Asks which limited activities are open.</summary>
public sealed class PK_CS_LimitActivityIsOpen() : KaNetPacket(RuNetMsgType.CS_LimitActivityIsOpen);
