namespace Game.Core.Player;

/// <summary>The spin done and the diamonds it won.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_LuckyDiamond)]
[KaWireRecord]
public sealed partial class PK_SC_LuckyDiamond : KaNetReply
{
    public PK_SC_LuckyDiamond() : base(RuNetMsgType.SC_LuckyDiamond) { }

    public int DiamondNum { get; private set; }
    public int Id { get; private set; }
}
