/*
 * Sums up the whole fight for the hero: score counters for both families, the hero's own numbers,
 * and two rankings of ten slots each. Unlike the ground details it has no map id and no member
 * counts.
 */
namespace Game.Features.Family;

/// <summary>The hero's view of the running fight.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqFamilyFightMainInfo)]
[KaWireRecord]
public sealed partial class PK_SC_ReqFamilyFightMainInfo : KaNetReply
{
    public PK_SC_ReqFamilyFightMainInfo() : base(RuNetMsgType.SC_ReqFamilyFightMainInfo) { }

    /// <summary>A place of the kill ranking; Ranking 0 is an empty slot.</summary>
    [KaWireRecord]
    public sealed partial class killNumList : RuNetBase
    {
        /// <summary>
        /// Test this before using the row: 0 marks an unused slot, so the other fields then
        /// describe nobody.
        /// </summary>
        public int Ranking { get; set; }
        public long RoleID { get; set; }
        [KaWire(Width = 25)]
        public string Name { get; set; } = "";
        public int KillNum { get; set; }
    }

    /// <summary>A place of the flag ranking; Ranking 0 is an empty slot.</summary>
    [KaWireRecord]
    public sealed partial class getFlagNumList : RuNetBase
    {
        public int Ranking { get; set; }
        public long RoleID { get; set; }
        [KaWire(Width = 25)]
        public string Name { get; set; } = "";
        public int GetFlagNum { get; set; }
    }

    public long LeftTime { get; set; }
    public int VsFamilyKillNum { get; set; }
    public int VsFamilyOccupyMapNum { get; set; }
    public int SelfFamilyKillNum { get; set; }
    public int SelfFamilyOccupyMapNum { get; set; }
    public int SelfKillNum { get; set; }
    public int SelfGetFlagNum { get; set; }
    public int LeftSupportNum { get; set; }
    public int SumSupportNum { get; set; }
    public int LeftBattleNum { get; set; }
    public long ResumeBattleNumTime { get; set; }
    /// <summary>
    /// The count is fixed at 10 and no length field goes with it, so with three ranked players the
    /// other seven slots still arrive, with Ranking 0. The array's length is therefore not the
    /// number of ranked players.
    /// </summary>
    [KaWireCount(10)]
    public killNumList[] KillNumList { get; set; } = [];
    [KaWireCount(10)]
    public getFlagNumList[] GetFlagNumList { get; set; } = [];
}
