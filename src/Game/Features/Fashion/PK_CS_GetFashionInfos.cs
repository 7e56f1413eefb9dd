namespace Game.Features.Fashion;

/// <summary>Asks for the fashion list; the client never sends it, the server sends the list unasked.</summary>
public sealed class PK_CS_GetFashionInfos : KaNetPacket
{
    public PK_CS_GetFashionInfos() : base(RuNetMsgType.CS_GetFashionInfos) { }
}
