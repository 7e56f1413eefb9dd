/*
 * Carries a list of name and kill-count pairs, with the list's length in a property of its own.
 */
namespace Game.Features.Dungeon;

/// <summary>The family kill ranking of one world map, best first.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_WorldFamilyKillRank)]
[KaWireRecord]
public sealed partial class PK_SC_WorldFamilyKillRank() : KaNetReply(RuNetMsgType.SC_WorldFamilyKillRank)
{
    [KaWireRecord(Constructor = true)]
    public sealed partial class KillRank : RuNetBase
    {
        public const int NameBytes = 31;

        public KillRank() { }

        /// <summary>
        /// The name has a declared width of 31 bytes, which is a limit in bytes and not in
        /// characters.
        /// </summary>
        [KaWire(Width = NameBytes)]
        public string Name { get; set; } = "";
        public int KillNum { get; set; }
    }

    [KaWireLengthOf(nameof(KillRankList))]
    public int KillRankListLen { get; private set; }
    public KillRank[] KillRankList { get; set; } = [];
}
