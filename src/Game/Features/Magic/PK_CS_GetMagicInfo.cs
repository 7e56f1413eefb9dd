namespace Game.Features.Magic;

/// <summary>Asks for the magic info; the client never sends it, the server sends the reply unasked.</summary>
public sealed class PK_CS_GetMagicInfo : KaNetPacket
{
    public PK_CS_GetMagicInfo() : base(RuNetMsgType.CS_GetMagicInfo) { }
}
