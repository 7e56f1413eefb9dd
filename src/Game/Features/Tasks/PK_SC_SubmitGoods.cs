namespace Game.Features.Tasks;

/// <summary>Goods handed in; the table id names the item.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SubmitGoods)]
[KaWireRecord]
public sealed partial class PK_SC_SubmitGoods : KaNetReply
{
    public PK_SC_SubmitGoods() : base(RuNetMsgType.SC_SubmitGoods) { }

    public int Tableid { get; set; }
}
