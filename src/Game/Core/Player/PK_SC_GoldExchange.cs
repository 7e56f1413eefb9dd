namespace Game.Core.Player;

/// <summary>What the exchange gave: DecType 0 auction gold, any other gold.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GoldExchange)]
public sealed class PK_SC_GoldExchange : KaNetReply
{
    public PK_SC_GoldExchange() : base(RuNetMsgType.SC_GoldExchange) { }

    public sbyte DecType { get; private set; }
    public int DecNum { get; private set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        DecType = wire.Sbyte(DecType);
        DecNum = wire.Int(DecNum);
    }
}
