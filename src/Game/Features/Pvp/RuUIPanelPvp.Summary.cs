/*
 * Presents an ended season in two steps. SeasonSummaryUI shows the figures and keeps the info; its
 * button hides it and hands the same info to the view in Rewards, which has to be set for anything
 * to open. SeasonSummaryRewardUI then clears the season-end state and fills its cells from the
 * reward row that fits the points. The helpers at the end build cells and read grade ranges, and
 * the reward pages use them too.
 */
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Ui.Items;

namespace Game.Features.Pvp;

// The summary of an ended season, offered until the hero opens its rewards.
public sealed partial class RuUIPanelPvp
{
    /// <summary>The summary shows and looks up five times the season's points.</summary>
    public const int SummaryPointsFactor = 5;
    private const int SummaryCells = 3;

    /// <summary>The ended season's figures; its button opens the rewards.</summary>
    public sealed class SeasonSummaryUI : KaUIPart
    {
        [KaWidget("SeasonSum")] private KaUILabel? _season;
        [KaWidget("SeasonWinNum")] private KaUILabel? _wins;
        [KaWidget("SeasonWinPer")] private KaUILabel? _winRate;
        [KaWidget("SeasonPointsLabel")] private KaUILabel? _points;
        [KaWidget("SeasonKillNum")] private KaUILabel? _kills;
        [KaWidget("SeasonRewardBtn")] private KaUIButton? _rewardBtn;
        private RuDataBattleCenter.PvpInfo? _info;

        protected override void OnBound() => _rewardBtn?.AddListener(_ => OpenRewards());

        public bool IsShown => Visible;
        public string PointsText => _points?.Text ?? "";

        /// <summary>The view its button opens.</summary>
        public SeasonSummaryRewardUI? Rewards { get; set; }

        public void Show(RuDataBattleCenter.PvpInfo info)
        {
            _info = info;
            Visible = true;
            int season = info.GetLastSeason();
            _season?.Text = RuUITools.GetLanguage("UIPvpSeasonSum", season);
            // The figures count only if the hero fought in the ended season. With season 4 ended
            // and season 3 the last one fought, wins, win rate and kills show 0.
            bool fought = info.LastFightingSeason >= season;
            _wins?.Text = (fought ? info.WinPkNum : 0).ToString();
            _winRate?.Text = string.Format("{0}%", fought ? info.GetWinProbability() : 0);
            _kills?.Text = string.Format("[i]{0}[-]", fought ? info.KillNum : 0);
            // Points are shown whether or not the hero fought: 120 appear as 600.
            _points?.Text = (SummaryPointsFactor * info.Integration).ToString();
        }

        public void OpenRewards()
        {
            // Hides first, so the summary is gone before the reward view appears; without stored
            // info nothing opens.
            Visible = false;
            if (_info is { } info) Rewards?.Show(info);
        }
    }

    /// <summary>The ended season's rewards; showing them acknowledges the season end.</summary>
    public sealed class SeasonSummaryRewardUI : KaUIPart
    {
        [KaWidget("SummaryTips")] private KaUILabel? _tips;
        [KaWidget("OkBtn")] private KaUIButton? _ok;
        private RuUIItem[] _cells = [];

        // The cells are numbered slots.
        protected override void OnBound()
        {
            _cells = [.. Enumerable.Range(0, SummaryCells).Select(i => TipCell(KaUIFind.Node("SummaryItem" + i, Root)))];
            _ok?.AddListener(_ => Visible = false);
        }

        public IReadOnlyList<RuUIItem> Cells => _cells;

        public void Show(RuDataBattleCenter.PvpInfo info)
        {
            Visible = true;
            // Both values are read before the reset below, so the text and the lookup use the
            // ended season whatever the reset changes in the info.
            int points = info.Integration, season = info.GetLastSeason();
            info.ResetSenasonEnd();
            _tips?.Text = RuUITools.GetLanguage("UIPvpSumRewardInfo", points);
            var player = Data<RuDataPlayer>();
            var table = Table<RuCfgPvpReward>();
            // The lookup uses the multiplied points: 120 look for the grade that holds 600. The
            // first fitting row wins, and a row whose grade can't be read never fits.
            var row = table?.SeasonRewards(season).FirstOrDefault(r => Contains(r, SummaryPointsFactor * points));
            // With no table, row or reward list the cells are left untouched, but the season end
            // has already been acknowledged by then.
            if (row?.GetReward(player?.Prof ?? default, player?.Level ?? 0) is not { } rewards) return;
            // Stops at the shorter of cells and rewards; cells beyond the rewards are not changed.
            for (var i = 0; i < Math.Min(_cells.Length, rewards.Count); i++)
            {
                _cells[i].FillData(rewards[i].ItemId, rewards[i].Num, rewards[i].ItemLevel, rewards[i].ItemAttrLevel, false, false, false);
                _cells[i].Go?.SetActive(true);
            }
        }
    }

    /// <summary>A reward cell whose click opens the item's tips.</summary>
    private static RuUIItem TipCell(GameObject? go)
    {
        var cell = new RuUIItem(go);
        // The listener holds the cell and not an item, so it is added once and stays in place when
        // the cell is filled again.
        cell.ItemBtn?.AddListener(_ => OnItemClick(cell));
        return cell;
    }

    /// <summary>Whether the points fall in the row's "low_high" grade.</summary>
    public static bool Contains(RuCfgPvpRewardTab row, int points) =>
        PointRange(row) is var (low, high) && low <= points && points <= high;

    /// <summary>
    /// "100_199" gives (100, 199). A null grade, one part, three parts or a part that is no whole
    /// number gives null, which Contains answers with false and the season page leaves out.
    /// </summary>
    public static (int Low, int High)? PointRange(RuCfgPvpRewardTab row) =>
        (row.RewardGrade ?? "").Split('_') is [var low, var high] && int.TryParse(low, out int l) && int.TryParse(high, out int h) ? (l, h) : null;
}
