namespace Game.Core.Player;

/// <summary>What the exchange gave: DecType 0 auction gold, any other gold.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GoldExchange)]
[KaWireRecord]
public sealed partial class PK_SC_GoldExchange : KaNetReply
{
    public PK_SC_GoldExchange() : base(RuNetMsgType.SC_GoldExchange) { }

    public sbyte DecType { get; private set; }
    public int DecNum { get; private set; }
}
