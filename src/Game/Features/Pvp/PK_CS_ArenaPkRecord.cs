namespace Game.Features.Pvp;

/// <summary>Asks for the hero's recent arena fights.</summary>
public sealed class PK_CS_ArenaPkRecord() : KaNetPacket(RuNetMsgType.CS_ArenaPkRecord);
