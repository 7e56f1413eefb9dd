/*
 * Models the reply registered under SC_GetChargeReturn, holding one long amount that other classes
 * can read but not set.
 */
namespace Game.Core.Player;

/// <summary>The diamonds the rebate gave.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetChargeReturn)]
[KaWireRecord]
public sealed partial class PK_SC_GetChargeReturn : KaNetReply
{
    public PK_SC_GetChargeReturn() : base(RuNetMsgType.SC_GetChargeReturn) { }

    public long GetDimondNum { get; private set; }
}
