namespace Game.Core.Player;

/// <summary>The spin done and the diamonds it won.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_LuckyDiamond)]
public sealed class PK_SC_LuckyDiamond : KaNetReply
{
    public PK_SC_LuckyDiamond() : base(RuNetMsgType.SC_LuckyDiamond) { }

    public int DiamondNum { get; private set; }
    public int Id { get; private set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        DiamondNum = wire.Int(DiamondNum);
        Id = wire.Int(Id);
    }
}
