namespace Game.Core.Player;

/// <summary>A charge arrived: the diamonds and bound diamonds it brought.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ChargeSuccess)]
[KaWireRecord]
public sealed partial class PK_SC_ChargeSuccess : KaNetReply
{
    public PK_SC_ChargeSuccess() : base(RuNetMsgType.SC_ChargeSuccess) { }

    public int DiamondNum { get; private set; }
    public int BindDiamondNum { get; private set; }
}
