using System.Numerics;
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Features.Dungeon;
using Game.Features.Player;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using Game.Ui.Items;

namespace Game.Features.Pvp;

// The reward pages: daily rewards by rank, season rewards by points with the hero's current tier.
public sealed partial class RuUIPanelPvp
{
    private const int RewardCells = 3;

    /// <summary>A line of text and up to three item cells.</summary>
    public sealed class RewardUIItem
    {
        public readonly GameObject? Go;
        public readonly KaUILabel? RewardTips;
        public readonly RuUIItem[] UIItems = new RuUIItem[RewardCells];

        public RewardUIItem(GameObject? go)
        {
            Go = go;
            go?.SetActive(true);
            RewardTips = KaUIFind.Widget<KaUILabel>("EachItemInfo", go?.Transform);
            for (var i = 0; i < RewardCells; i++)
            {
                var cell = new RuUIItem(KaUIFind.Node("RewardItem" + (i + 1), go?.Transform));
                cell.ItemBtn?.AddListener(_ => OnItemClick(cell));
                UIItems[i] = cell;
            }
        }

        public static RewardUIItem Under(Transform parent, Transform template) => new(UiHierarchy.AddChild(parent.GameObject, template.GameObject));

        public void FillData(string text, IReadOnlyList<RuItemWrapper>? items)
        {
            RewardTips?.Text = text;
            if (items is null) return;
            foreach (var cell in UIItems) cell.Go?.SetActive(false);
            for (var i = 0; i < Math.Min(RewardCells, items.Count); i++)
            {
                UIItems[i].FillData(items[i].ItemId, items[i].Num, 1, 1, false, false, false);
                UIItems[i].Go?.SetActive(true);
            }
        }
    }

    /// <summary>The two reward pages behind "AwardBtn".</summary>
    public sealed class RewardListUI
    {
        private static readonly Vector3 GridLifted = new(0, 180, 0);
        private readonly Transform? _root, _eachDayPage, _seasonPage, _eachDayGrid, _eachDayTemplate, _seasonGrid, _seasonTemplate, _seasonGridInfo;
        private readonly KaUIToggle? _seasonTab, _eachDayTab;
        private readonly KaUILabel? _seasonEndInfo, _title, _eachDayTips;
        private readonly RewardUIItem _current;
        private readonly List<RewardUIItem> _eachDayUIList = [];
        private readonly List<RewardUIItem> _seasonUIList = [];
        private RuDataBattleCenter.PvpInfo? _curPvpInfo;
        private int _showSeason = -1;

        public RewardListUI(Transform? root)
        {
            _root = root;
            _seasonTab = KaUIFind.Widget<KaUIToggle>("TableSeason", root);
            _eachDayTab = KaUIFind.Widget<KaUIToggle>("TableEachDay", root);
            _seasonEndInfo = KaUIFind.Widget<KaUILabel>("SeasonEndInfo", root);
            _title = KaUIFind.Widget<KaUILabel>("RewardTitle", root);
            _eachDayPage = KaUIFind.Child("EachDayReward", root);
            _eachDayGrid = KaUIFind.Child("EachDayGrid", root);
            _eachDayTemplate = KaUIFind.Child("EachDayItem", root);
            _eachDayTips = KaUIFind.Widget<KaUILabel>("EachDayRewardTips", root);
            _seasonPage = KaUIFind.Child("SeasonReward", root);
            _seasonGridInfo = KaUIFind.Child("SeasonGridInfo", root);
            _seasonGrid = KaUIFind.Child("SeasonGrid", root);
            _seasonTemplate = KaUIFind.Child("SeasonItem", root);
            _current = new RewardUIItem(KaUIFind.Node("SeasonCurReward", root));
            _seasonTab?.AddListener(_ => { if (_seasonTab.IsCheck) Choose(season: true); });
            _eachDayTab?.AddListener(_ => { if (_eachDayTab.IsCheck) Choose(season: false); });
            KaUIFind.Widget<KaUIButton>("RewardBack", root)?.AddListener(_ => _root?.GameObject.SetActive(false));
        }

        public bool IsShown => _root is { GameObject.ActiveSelf: true };
        public IReadOnlyList<RewardUIItem> EachDay => _eachDayUIList;
        public IReadOnlyList<RewardUIItem> Season => _seasonUIList;
        public RewardUIItem Current => _current;
        public Vector3 GridPosition => _seasonGridInfo?.LocalPosition ?? Vector3.Zero;

        public void Show(RuDataBattleCenter.PvpInfo info)
        {
            _curPvpInfo = info;
            _root?.GameObject.SetActive(true);
            _seasonEndInfo?.Text = RuUITools.GetLanguage("UIPanelPVP_Label6", info.SeasonLeftTime);
            _title?.Text = RuUITools.GetLanguage("UIPvpSeasonNum", info.CurrentSeason);
            Choose(season: _eachDayTab is not { IsCheck: true });
        }

        private void Choose(bool season)
        {
            _seasonPage?.GameObject.SetActive(season);
            _eachDayPage?.GameObject.SetActive(!season);
            KaUIFind.Widget<KaUILabel>("SeasonLabel", _root)?.TextColor = season ? ChosenTab : OtherTab;
            KaUIFind.Widget<KaUILabel>("EachDayLabel", _root)?.TextColor = season ? OtherTab : ChosenTab;
            KaUIFind.Node("SpriteSeason", _root)?.SetActive(!season);
            KaUIFind.Node("SpriteDay", _root)?.SetActive(season);
            if (season) ShowSeason(_curPvpInfo?.CurrentSeason ?? -1);
            else ShowEachDay();
        }

        private static readonly Engine.Rendering.Color ChosenTab = new(99 / 255f, 72 / 255f, 38 / 255f), OtherTab = new(28 / 255f, 40 / 255f, 50 / 255f);

        // Built once per panel: the rank-reward rows of the PvP board.
        private void ShowEachDay()
        {
            if (_curPvpInfo is not { } info || _eachDayUIList.Count > 0) return;
            if (KaGame.Instance.CfgManager?.GetConfig<RuCfgRankReward>(RuCfgRankReward.Id) is { } table && _eachDayGrid is { } grid && _eachDayTemplate is { } template)
                foreach (int id in table.GetTabKeys())
                    if (table.TryGetTab(id) is { RaType: RuRankType.Pvp } row)
                    {
                        var cell = RewardUIItem.Under(grid, template);
                        var (low, separator, high) = ParseEachDayTip(row.RankRangeDes ?? "");
                        cell.FillData(RuUITools.GetLanguage("UIPvpRewardEachDay", low, separator, high), row.RewardList);
                        _eachDayUIList.Add(cell);
                    }
            _eachDayGrid?.GameObject.GetComponent<UiGrid>()?.Reposition();
            _eachDayTips?.Text = RuUITools.GetLanguage("UIPvpRewardEachDayInfo", info.Integration, PVPRankInfoUI.RankOf(info.Rank), info.KillNum);
        }

        /// <summary>"low_high" as shown: a single rank alone, 0 as the ranks beyond the board.</summary>
        public static (string Low, string Separator, string High) ParseEachDayTip(string range)
        {
            var parts = range.Split('_');
            string low = parts[0], high = parts.Length > 1 ? parts[1] : parts[0];
            if (low != high) return (low, "-", high);
            return (low == "0" ? PVPRankInfoUI.ShownRanks + "+" : low, "", "");
        }

        private void ShowSeason(int season)
        {
            if (season == -1 || season == _showSeason || _curPvpInfo is not { } info) return;
            _showSeason = season;
            var player = KaGame.Instance.DataManager?.Get<RuDataPlayer>();
            var rows = KaGame.Instance.CfgManager?.GetConfig<RuCfgPvpReward>(RuCfgPvpReward.Id)?.SeasonRewards(season) ?? [];
            bool found = false;
            for (var i = 0; i < rows.Count; i++)
            {
                if (PointRange(rows[i]) is not var (low, high)) continue;
                var rewards = rows[i].GetReward(player?.Prof ?? default, player?.Level ?? 0);
                if (low <= info.Integration && info.Integration <= high)
                {
                    found = true;
                    _current.Go?.SetActive(true);
                    _current.FillData(RuUITools.GetLanguage("UIPvpRewardSeasonInfo", info.Integration, PVPRankInfoUI.RankOf(info.Rank), info.KillNum, low, high), rewards);
                }
                if (i >= _seasonUIList.Count)
                {
                    if (_seasonGrid is not { } grid || _seasonTemplate is not { } template) break;
                    _seasonUIList.Add(RewardUIItem.Under(grid, template));
                }
                _seasonUIList[i].FillData(RuUITools.GetLanguage("UIPvpRewardSeasonPoint", low, high), rewards);
            }
            if (!found) _current.Go?.SetActive(false);
            _seasonGridInfo?.LocalPosition = found ? Vector3.Zero : GridLifted;
            _seasonGrid?.GameObject.GetComponent<UiGrid>()?.Reposition();
        }
    }
}
