namespace Game.Features.Tasks;

/// <summary>Goods handed in; the table id names the item.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SubmitGoods)]
public sealed class PK_SC_SubmitGoods : KaNetReply
{
    public PK_SC_SubmitGoods() : base(RuNetMsgType.SC_SubmitGoods) { }

    public int Tableid { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        Tableid = wire.Int(Tableid);
    }
}
