namespace Game.Features.Activities;

/// <summary>Asks for the experience-back offers.</summary>
public sealed class PK_CS_ExpBackList() : KaNetPacket(RuNetMsgType.CS_ExpBackList);
