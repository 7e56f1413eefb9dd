namespace Game.Features.Chat;

/// <summary>Asks for the family's chat history.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ChatGuild() : KaNetPacket(RuNetMsgType.CS_ChatGuild)
{
}
