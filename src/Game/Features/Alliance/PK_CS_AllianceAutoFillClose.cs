namespace Game.Features.Alliance;

/// <summary>Pays diamonds to fill the missing close-friend degree.</summary>
public sealed class PK_CS_AllianceAutoFillClose() : KaNetPacket(RuNetMsgType.CS_AllianceAutoFillClose);
