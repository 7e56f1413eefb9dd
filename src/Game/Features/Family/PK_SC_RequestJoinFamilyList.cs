/*
 * Delivers the waiting applications as one array of records, which is empty and not null until
 * filled.
 */
namespace Game.Features.Family;

/// <summary>The applications to join the hero's family.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RequestJoinFamilyList)]
[KaWireRecord]
public sealed partial class PK_SC_RequestJoinFamilyList : KaNetReply
{
    public PK_SC_RequestJoinFamilyList() : base(RuNetMsgType.SC_RequestJoinFamilyList) { }

    public RuFamilyRequestRecord[] RequestInfoList { get; set; } = [];
}
