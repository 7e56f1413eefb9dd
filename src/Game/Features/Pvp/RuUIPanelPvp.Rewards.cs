/*
 * Fills the daily and the season reward page from the config tables and the PvpInfo given to Show.
 * Show stores that info before it calls Choose, because both fill methods read it from the field.
 * Choose switches pages, label colours and marks, then calls ShowSeason or ShowEachDay. The daily
 * list is built while it is empty, the season list when the season number differs from the last
 * one filled. RewardUIItem draws the rows of both lists and the hero's current tier.
 */
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Ui.Items;

namespace Game.Features.Pvp;

// The reward pages: daily rewards by rank, season rewards by points with the hero's current tier.
public sealed partial class RuUIPanelPvp
{
    private const int RewardCells = 3;

    /// <summary>A line of text and up to three item cells.</summary>
    public sealed class RewardUIItem : KaUIRow
    {
        [KaWidget("EachItemInfo")] private KaUILabel? _tips;
        private RuUIItem[] _cells = [];

        public GameObject? Go => Node;
        public KaUILabel? RewardTips => _tips;
        public IReadOnlyList<RuUIItem> UIItems => _cells;

        // The cells are numbered slots.
        protected override void OnBound() =>
            _cells = [.. Enumerable.Range(1, RewardCells).Select(i => TipCell(KaUIFind.Node("RewardItem" + i, Root)))];

        public void FillData(string text, IReadOnlyList<RuItemWrapper>? items)
        {
            RewardTips?.Text = text;
            // A null list changes only the text and leaves the cells as they were, while an empty
            // list hides them all.
            if (items is null) return;
            // Rows can be filled again, so all cells are hidden before the needed ones come back.
            // Two items leave the third cell hidden; of five items the first three show.
            foreach (var cell in _cells) cell.Go?.SetActive(false);
            for (var i = 0; i < Math.Min(_cells.Length, items.Count); i++)
            {
                _cells[i].FillData(items[i].ItemId, items[i].Num, 1, 1, false, false, false);
                _cells[i].Go?.SetActive(true);
            }
        }
    }

    /// <summary>The two reward pages behind "AwardBtn".</summary>
    public sealed class RewardListUI : KaUIPart
    {
        private static readonly Vector3 GridLifted = new(0, 180, 0);
        [KaWidget("TableSeason")] private KaUIToggle? _seasonTab;
        [KaWidget("TableEachDay")] private KaUIToggle? _eachDayTab;
        [KaWidget("SeasonEndInfo")] private KaUILabel? _seasonEndInfo;
        [KaWidget("RewardTitle")] private KaUILabel? _title;
        [KaWidget("SeasonLabel")] private KaUILabel? _seasonLabel;
        [KaWidget("EachDayLabel")] private KaUILabel? _eachDayLabel;
        [KaWidget("SpriteSeason")] private GameObject? _seasonMark;
        [KaWidget("SpriteDay")] private GameObject? _eachDayMark;
        [KaWidget("RewardBack")] private KaUIButton? _back;
        [KaWidget("EachDayReward")] private GameObject? _eachDayPage;
        [KaWidget("EachDayRewardTips")] private KaUILabel? _eachDayTips;
        [KaWidget("EachDayScroll", Template = "EachDayItem")] private KaUIList<RewardUIItem>? _eachDay;
        [KaWidget("SeasonReward")] private GameObject? _seasonPage;
        [KaWidget("SeasonGridInfo")] private Transform? _seasonGridInfo;
        [field: KaWidget("SeasonCurReward")] public RewardUIItem? Current { get; }
        [KaWidget("SeasonScroll", Template = "SeasonItem")] private KaUIList<RewardUIItem>? _season;
        private RuDataBattleCenter.PvpInfo? _curPvpInfo;
        /// <summary>
        /// The season the list was last filled for; -1 means none yet.
        /// </summary>
        private int _showSeason = -1;

        protected override void OnBound()
        {
            // The listener acts only if its tab is now checked, so the tab being switched off does
            // not choose its own page again.
            _seasonTab?.AddListener(_ => { if (_seasonTab.IsCheck) Choose(season: true); });
            _eachDayTab?.AddListener(_ => { if (_eachDayTab.IsCheck) Choose(season: false); });
            _back?.AddListener(_ => Visible = false);
        }

        public bool IsShown => Visible;
        public IReadOnlyList<RewardUIItem> EachDay => Shown(_eachDay);
        public IReadOnlyList<RewardUIItem> Season => Shown(_season);
        public Vector3 GridPosition => _seasonGridInfo?.LocalPosition ?? Vector3.Zero;

        public void Show(RuDataBattleCenter.PvpInfo info)
        {
            _curPvpInfo = info;
            Visible = true;
            _seasonEndInfo?.Text = RuUITools.GetLanguage("UIPanelPVP_Label6", info.SeasonLeftTime);
            _title?.Text = RuUITools.GetLanguage("UIPvpSeasonNum", info.CurrentSeason);
            // Choosing directly fills the page even when no tab changes. The season page is the
            // default, also when the daily tab is missing.
            Choose(season: _eachDayTab is not { IsCheck: true });
        }

        private void Choose(bool season)
        {
            _seasonPage?.SetActive(season);
            _eachDayPage?.SetActive(!season);
            _seasonLabel?.TextColor = season ? ChosenTab : OtherTab;
            _eachDayLabel?.TextColor = season ? OtherTab : ChosenTab;
            // The marks run opposite to the pages: the season mark is on while the daily page
            // shows.
            _seasonMark?.SetActive(!season);
            _eachDayMark?.SetActive(season);
            // Without info the season is -1, which ShowSeason turns away.
            if (season) ShowSeason(_curPvpInfo?.CurrentSeason ?? -1);
            else ShowEachDay();
        }

        /// <summary>
        /// Byte values are scaled to fractions of 1: 99 becomes about 0.39.
        /// </summary>
        private static readonly Engine.Rendering.Color ChosenTab = new(99 / 255f, 72 / 255f, 38 / 255f), OtherTab = new(28 / 255f, 40 / 255f, 50 / 255f);

        // Built once per panel: the rank-reward rows of the PvP board.
        private void ShowEachDay()
        {
            if (_curPvpInfo is not { } info || _eachDay is not { Count: 0 } list) return;
            if (Table<RuCfgRankReward>() is { } table)
            {
                // The pattern also drops rows that are null, which is what lets the callback below
                // use row! without a check.
                var rows = table.GetTabKeys().Select(table.TryGetTab).Where(row => row is { RaType: RuRankType.Pvp }).ToList();
                list.Show(rows, (cell, row) =>
                {
                    var (low, separator, high) = ParseEachDayTip(row!.RankRangeDes ?? "");
                    cell.FillData(RuUITools.GetLanguage("UIPvpRewardEachDay", low, separator, high), row.RewardList);
                });
            }
            _eachDayTips?.Text = RuUITools.GetLanguage("UIPvpRewardEachDayInfo", info.Integration, PVPRankInfoUI.RankOf(info.Rank), info.KillNum);
        }

        /// <summary>"low_high" as shown: a single rank alone, 0 as the ranks beyond the board.</summary>
        public static (string Low, string Separator, string High) ParseEachDayTip(string range)
        {
            // "4_10" gives 4, "-" and 10. "1_1" and a plain "1" both give 1 alone, since a missing
            // second part repeats the first, and "0_0" gives "3000+".
            var parts = range.Split('_');
            string low = parts[0], high = parts.Length > 1 ? parts[1] : parts[0];
            if (low != high) return (low, "-", high);
            return (low == "0" ? PVPRankInfoUI.ShownRanks + "+" : low, "", "");
        }

        private void ShowSeason(int season)
        {
            // Choosing the tab again for the same season keeps the list already built.
            if (season == -1 || season == _showSeason || _curPvpInfo is not { } info) return;
            _showSeason = season;
            var player = Data<RuDataPlayer>();
            var rows = Table<RuCfgPvpReward>()?.SeasonRewards(season) ?? [];
            // A row whose grade does not read as "low_high" is left out.
            var graded = rows.Select(row => (Row: row, Range: PointRange(row))).Where(e => e.Range is not null).ToList();
            // Set inside the callback and read after Show, so this relies on the list filling its
            // rows before Show returns.
            bool found = false;
            _season?.Show(graded, (cell, entry) =>
            {
                var (low, high) = entry.Range!.Value;
                // Rewards depend on the hero's Prof and level; without player data the default
                // Prof and level 0 are used.
                var rewards = entry.Row.GetReward(player?.Prof ?? default, player?.Level ?? 0);
                // Both ends belong to the tier, so 199 points still match a range of 100 to 199.
                // The matching row fills the current tier as well as its own line in the list.
                if (low <= info.Integration && info.Integration <= high)
                {
                    found = true;
                    Current?.Visible = true;
                    Current?.FillData(RuUITools.GetLanguage("UIPvpRewardSeasonInfo", info.Integration, PVPRankInfoUI.RankOf(info.Rank), info.KillNum, low, high), rewards);
                }
                cell.FillData(RuUITools.GetLanguage("UIPvpRewardSeasonPoint", low, high), rewards);
            });
            if (!found) Current?.Visible = false;
            // With no matching tier the current block is hidden and the grid sits 180 higher. The
            // position is set before the list is laid out again.
            _seasonGridInfo?.LocalPosition = found ? Vector3.Zero : GridLifted;
            _season?.Relayout();
        }

        /// <summary>
        /// Takes only the first Count rows, so any row objects beyond those in use are not
        /// reported.
        /// </summary>
        private static IReadOnlyList<RewardUIItem> Shown(KaUIList<RewardUIItem>? list) => list is null ? [] : [.. list.Rows.Take(list.Count)];
    }
}
