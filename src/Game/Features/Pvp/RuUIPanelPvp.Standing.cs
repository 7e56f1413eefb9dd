using Game.Features.Dungeon;

namespace Game.Features.Pvp;

public sealed partial class RuUIPanelPvp
{
    /// <summary>The hero's season: time left, rank, points, kills, wins and win rate.</summary>
    public sealed class PVPRankInfoUI : KaUIPart
    {
        public const int ShownRanks = 3000;

        [KaWidget("LeftTimeLabel")] private KaUILabel? _leftTime;
        [KaWidget("AccumPointsLabel")] private KaUILabel? _points;
        [KaWidget("KillNum")] private KaUILabel? _kills;
        [KaWidget("WinPkNum")] private KaUILabel? _wins;
        [KaWidget("WinPkPercent")] private KaUILabel? _winRate;
        [KaWidget("RankLabel")] private KaUILabel? _rank;

        public string ShownRank => _rank?.Text ?? "";
        public string WinRateText => _winRate?.Text ?? "";

        /// <summary>After a season end the new season's figures show; the summary of the old one is for the reward views.</summary>
        public void Show(RuDataBattleCenter.PvpInfo info)
        {
            var shown = info.IsSeasonEnd ? info.GetCurrentSeasonCopy() : info;
            _rank?.Text = RankOf(shown.Rank);
            _points?.Text = shown.Integration.ToString();
            _kills?.Text = shown.KillNum.ToString();
            _wins?.Text = shown.WinPkNum.ToString();
            _winRate?.Text = string.Format("{0}%", shown.GetWinProbability());
            _leftTime?.Text = RuUITools.GetLanguage("UIPvpRewardEndTime", shown.SeasonLeftTime);
        }

        public static string RankOf(int rank) => rank is >= 1 and <= ShownRanks ? rank.ToString() : ShownRanks + "+";
    }
}
