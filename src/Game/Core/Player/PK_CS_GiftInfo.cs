namespace Game.Core.Player;

/// <summary>Asks for the funds, the welfare card and the gifts taken.</summary>
public sealed class PK_CS_GiftInfo() : KaNetPacket(RuNetMsgType.CS_GiftInfo);
