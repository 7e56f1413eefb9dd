/*
 * Carries the hero's PvP season figures together with a short list of used entries, one record per
 * PvP type.
 */
namespace Game.Features.Dungeon;

/// <summary>The PvP season record, with the entries used of the two PvP types.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PvpInfo)]
[KaWireRecord]
public sealed partial class PK_SC_PvpInfo() : KaNetReply(RuNetMsgType.SC_PvpInfo)
{
    public const int PvpTypeCount = 2;

    [KaWireRecord(Constructor = true)]
    public sealed partial class eachPvpInfo : RuNetBase
    {
        public eachPvpInfo() { }

        /// <summary>
        /// Names the PvP type inside the record, so a reader can match on it instead of on
        /// position.
        /// </summary>
        public sbyte BattleType { get; set; }
        public short UsedTimes { get; set; }
    }

    public short LastFightingSeason { get; set; }
    public sbyte IsInSeasonEnd { get; set; }
    public int Rank { get; set; }
    public int Integration { get; set; }
    public short CurrentSeason { get; set; }
    public short LeftTime { get; set; }
    public short AllPKNum { get; set; }
    public short WinPKNum { get; set; }
    public short KillNum { get; set; }
    /// <summary>
    /// The constant gives the count, two, so unlike lists with a length member this one declares
    /// none.
    /// </summary>
    [KaWireCount(nameof(PvpTypeCount))]
    public eachPvpInfo[] EachPvpInfoList { get; set; } = [];
}
