/*
 * Echoes the action and the member's id, so a reader can tell which request was done.
 */
namespace Game.Features.Family;

/// <summary>A member action done.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_OperateFamilyMember)]
[KaWireRecord]
public sealed partial class PK_SC_OperateFamilyMember : KaNetReply
{
    public PK_SC_OperateFamilyMember() : base(RuNetMsgType.SC_OperateFamilyMember) { }

    /// <summary>
    /// Sent as an sbyte, the same narrowing as in the request.
    /// </summary>
    [KaWire(As = typeof(sbyte))]
    public int OperateType { get; set; }
    public long PlayerID { get; set; }
}
