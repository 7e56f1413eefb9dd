/*
 * Brings the damage ranking as a list of variable length, which RuDataFamily filters to places up
 * to 5 before replacing its own list and raising its event.
 */
namespace Game.Features.Family;

/// <summary>The family dungeon's damage ranking.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FamilyBossKillRank)]
[KaWireRecord]
public sealed partial class PK_SC_FamilyBossKillRank : KaNetReply
{
    public const int NameBytes = 25;

    public PK_SC_FamilyBossKillRank() : base(RuNetMsgType.SC_FamilyBossKillRank) { }

    /// <summary>
    /// Tied by name to KillRankList as its length; OnKillRank reads the array itself and not this
    /// number.
    /// </summary>
    [KaWireLengthOf(nameof(KillRankList))]
    public int KillRankListLen { get; set; }
    public KillRank[] KillRankList { get; set; } = [];

    [KaWireRecord(Constructor = true)]
    public sealed partial class KillRank : RuNetBase
    {
        public KillRank() { }

        public long Damages { get; set; }
        public int Ranking { get; set; }
        public long RoleID { get; set; }
        /// <summary>Another player's name, shown escaped.</summary>
        [KaWire(Width = NameBytes)]
        public string RoleName { get; set; } = "";
    }
}
