namespace Game.Core.Player;

/// <summary>Asks for the remedy use counts.</summary>
public sealed class PK_CS_RemedyInfo() : KaNetPacket(RuNetMsgType.CS_RemedyInfo);
