namespace Game.Features.Chat;

/// <summary>Asks for the family's chat history.</summary>
public sealed class PK_CS_ChatGuild() : KaNetPacket(RuNetMsgType.CS_ChatGuild)
{
    public override void Serialize(KaWire wire) { }
}
