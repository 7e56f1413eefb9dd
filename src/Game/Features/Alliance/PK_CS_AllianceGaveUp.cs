namespace Game.Features.Alliance;

/// <summary>Gives up the running ceremony.</summary>
public sealed class PK_CS_AllianceGaveUp() : KaNetPacket(RuNetMsgType.CS_AllianceGaveUp);
