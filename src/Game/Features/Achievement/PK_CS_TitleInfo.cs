namespace Game.Features.Achievement;

/// <summary>Asks for the title list; the server sends it unasked, so the client never does.</summary>
public sealed class PK_CS_TitleInfo() : KaNetPacket(RuNetMsgType.CS_TitleInfo);
