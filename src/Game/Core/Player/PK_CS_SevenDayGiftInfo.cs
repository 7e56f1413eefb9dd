namespace Game.Core.Player;

/// <summary>Asks for the seven-day login gifts.</summary>
public sealed class PK_CS_SevenDayGiftInfo() : KaNetPacket(RuNetMsgType.CS_SevenDayGiftInfo);
