/*
 * Names the donation that was made by its id; no new balances come with it.
 */
namespace Game.Features.Family;

/// <summary>The donation made.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FamilyDonate)]
[KaWireRecord]
public sealed partial class PK_SC_FamilyDonate : KaNetReply
{
    public PK_SC_FamilyDonate() : base(RuNetMsgType.SC_FamilyDonate) { }

    /// <summary>
    /// An sbyte on the wire, so ids above 127 do not fit.
    /// </summary>
    [KaWire(As = typeof(sbyte))]
    public int DonateId { get; set; }
}
