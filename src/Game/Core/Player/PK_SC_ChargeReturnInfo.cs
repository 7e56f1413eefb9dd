namespace Game.Core.Player;

/// <summary>The money charged that counts for the rebate, and whether the rebate is taken (1).</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ChargeReturnInfo)]
[KaWireRecord]
public sealed partial class PK_SC_ChargeReturnInfo : KaNetReply
{
    public PK_SC_ChargeReturnInfo() : base(RuNetMsgType.SC_ChargeReturnInfo) { }

    public long ChargeRMBNum { get; private set; }
    public sbyte GetState { get; private set; }
}
