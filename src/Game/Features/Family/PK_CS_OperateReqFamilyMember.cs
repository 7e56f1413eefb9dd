/*
 * Carries one applicant's id and the chosen action, so each packet answers a single application.
 */
namespace Game.Features.Family;

/// <summary>Passes or refuses applications (a RuFamilyOperApply).</summary>
[KaWireRecord]
public sealed partial class PK_CS_OperateReqFamilyMember : KaNetPacket
{
    public PK_CS_OperateReqFamilyMember() : base(RuNetMsgType.CS_OperateReqFamilyMember) { }

    public long PlayerID;
    /// <summary>
    /// Held as an int but declared for the wire as an sbyte, so values must stay within -128 to
    /// 127.
    /// </summary>
    [KaWire(As = typeof(sbyte))]
    public int Type;
}
