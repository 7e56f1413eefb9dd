namespace Game.Features.Alliance;

/// <summary>Leaves the alliance.</summary>
public sealed class PK_CS_AllianceLeave() : KaNetPacket(RuNetMsgType.CS_AllianceLeave);
