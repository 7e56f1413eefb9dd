/*
 * Delivers the member records as one array; it is empty, not null, on a freshly built packet.
 */
namespace Game.Features.Family;

/// <summary>The members of the hero's family.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FamilyMemberInfo)]
[KaWireRecord]
public sealed partial class PK_SC_FamilyMemberInfo : KaNetReply
{
    public PK_SC_FamilyMemberInfo() : base(RuNetMsgType.SC_FamilyMemberInfo) { }

    public RuFamilyMemberRecord[] MemberInfoList { get; set; } = [];
}
