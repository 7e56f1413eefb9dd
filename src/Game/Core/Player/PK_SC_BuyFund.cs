/*
 * Brings back the fund type, which only this class can set, as the setter is private.
 */
namespace Game.Core.Player;

/// <summary>The fund bought.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BuyFund)]
[KaWireRecord]
public sealed partial class PK_SC_BuyFund : KaNetReply
{
    public PK_SC_BuyFund() : base(RuNetMsgType.SC_BuyFund) { }

    public int FundType { get; private set; }
}
