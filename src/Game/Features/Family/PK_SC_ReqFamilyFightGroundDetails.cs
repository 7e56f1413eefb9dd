/*
 * Gives the state of a single ground, named by GuildMapId, with matching counters for the rival
 * (VsFamily) and the hero's family (SelfFamily), then the hero's own kills and flags. The support
 * and battle counters at the end also appear under the same names in PK_SC_ReqFamilyFightMainInfo.
 */
namespace Game.Features.Family;

/// <summary>The numbers of the ground fought on.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqFamilyFightGroundDetails)]
[KaWireRecord]
public sealed partial class PK_SC_ReqFamilyFightGroundDetails : KaNetReply
{
    public PK_SC_ReqFamilyFightGroundDetails() : base(RuNetMsgType.SC_ReqFamilyFightGroundDetails) { }

    public int GuildMapId { get; set; }
    public long LeftTime { get; set; }
    public int VsFamilyMemberNum { get; set; }
    public int VsFamilyKillNum { get; set; }
    public int VsFamilyOccupyMapNum { get; set; }
    public int SelfFamilyMemberNum { get; set; }
    public int SelfFamilyKillNum { get; set; }
    public int SelfFamilyOccupyMapNum { get; set; }
    public int SelfKillNum { get; set; }
    public int SelfGetFlagNum { get; set; }
    public int LeftSupportNum { get; set; }
    public int SumSupportNum { get; set; }
    public int LeftBattleNum { get; set; }
    public long ResumeBattleNumTime { get; set; }
}
