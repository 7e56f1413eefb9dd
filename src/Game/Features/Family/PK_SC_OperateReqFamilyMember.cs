/*
 * Echoes the action and the applicant's id, so the handled application can be found.
 */
namespace Game.Features.Family;

/// <summary>An application action done.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_OperateReqFamilyMember)]
[KaWireRecord]
public sealed partial class PK_SC_OperateReqFamilyMember : KaNetReply
{
    public PK_SC_OperateReqFamilyMember() : base(RuNetMsgType.SC_OperateReqFamilyMember) { }

    /// <summary>
    /// Declared before PlayerID here, while the request declares PlayerID first.
    /// </summary>
    [KaWire(As = typeof(sbyte))]
    public int Type { get; set; }
    public long PlayerID { get; set; }
}
