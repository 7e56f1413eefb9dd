/*
 * Models a server reply as an array with one record per remedy, empty rather than null until it is
 * filled.
 */
namespace Game.Core.Player;

/// <summary>The remedies the hero has taken, with today's and the total count of each.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RemedyInfo)]
[KaWireRecord]
public sealed partial class PK_SC_RemedyInfo : KaNetReply
{
    public PK_SC_RemedyInfo() : base(RuNetMsgType.SC_RemedyInfo) { }

    public RemedyInfoList[] RemedyInfos { get; private set; } = [];

    [KaWireRecord]
    public sealed partial class RemedyInfoList : RuNetBase
    {
        public RemedyInfoList() { }

        /// <summary>
        /// Takes all three values together, as the private setters stop other classes from changing
        /// them later; both counts are ints, so swapped arguments would still compile.
        /// </summary>
        public RemedyInfoList(int remedyId, int todayNum, int totalNum)
        {
            RemedyId = remedyId;
            TodayNum = todayNum;
            TotalNum = totalNum;
        }

        public int RemedyId { get; private set; }
        public int TodayNum { get; private set; }
        public int TotalNum { get; private set; }
    }
}
