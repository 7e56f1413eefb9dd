namespace Game.Core.Bag;

/// <summary>The request of the server's push of the same name: empty, declared, never sent by the client.</summary>
public sealed class PK_CS_ShowAwardList : KaNetPacket
{
    public PK_CS_ShowAwardList() : base(RuNetMsgType.CS_ShowAwardList) { }
}
