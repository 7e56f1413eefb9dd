namespace Game.Core.Player;

/// <summary>The fund bought.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BuyFund)]
public sealed class PK_SC_BuyFund : KaNetReply
{
    public PK_SC_BuyFund() : base(RuNetMsgType.SC_BuyFund) { }

    public int FundType { get; private set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        FundType = wire.Int(FundType);
    }
}
