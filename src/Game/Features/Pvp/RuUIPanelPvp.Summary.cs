using Engine;
using Game.Config;
using Game.Features.Dungeon;
using Game.Features.Player;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using Game.Ui.Items;

namespace Game.Features.Pvp;

// The summary of an ended season, offered until the hero opens its rewards.
public sealed partial class RuUIPanelPvp
{
    /// <summary>The summary shows and looks up five times the season's points.</summary>
    public const int SummaryPointsFactor = 5;
    private const int SummaryCells = 3;

    /// <summary>The ended season's figures; its button opens the rewards.</summary>
    public sealed class SeasonSummaryUI
    {
        private readonly GameObject? _root;
        private readonly KaUILabel? _season, _wins, _winRate, _points, _kills;
        private readonly SeasonSummaryRewardUI _rewards;
        private RuDataBattleCenter.PvpInfo? _info;

        public SeasonSummaryUI(Transform? root, SeasonSummaryRewardUI rewards)
        {
            _root = root?.GameObject;
            _season = KaUIFind.Widget<KaUILabel>("SeasonSum", root);
            _wins = KaUIFind.Widget<KaUILabel>("SeasonWinNum", root);
            _winRate = KaUIFind.Widget<KaUILabel>("SeasonWinPer", root);
            _points = KaUIFind.Widget<KaUILabel>("SeasonPointsLabel", root);
            _kills = KaUIFind.Widget<KaUILabel>("SeasonKillNum", root);
            _rewards = rewards;
            KaUIFind.Widget<KaUIButton>("SeasonRewardBtn", root)?.AddListener(_ => OpenRewards());
        }

        public bool IsShown => _root is { ActiveSelf: true };
        public string PointsText => _points?.Text ?? "";
        public SeasonSummaryRewardUI Rewards => _rewards;

        public void Show(RuDataBattleCenter.PvpInfo info)
        {
            _info = info;
            _root?.SetActive(true);
            int season = info.GetLastSeason();
            _season?.Text = RuUITools.GetLanguage("UIPvpSeasonSum", season);
            bool fought = info.LastFightingSeason >= season;
            _wins?.Text = (fought ? info.WinPkNum : 0).ToString();
            _winRate?.Text = string.Format("{0}%", fought ? info.GetWinProbability() : 0);
            _kills?.Text = string.Format("[i]{0}[-]", fought ? info.KillNum : 0);
            _points?.Text = (SummaryPointsFactor * info.Integration).ToString();
        }

        public void OpenRewards()
        {
            _root?.SetActive(false);
            if (_info is { } info) _rewards.Show(info);
        }
    }

    /// <summary>The ended season's rewards; showing them acknowledges the season end.</summary>
    public sealed class SeasonSummaryRewardUI
    {
        private readonly GameObject? _root;
        private readonly KaUILabel? _tips;
        private readonly RuUIItem[] _cells = new RuUIItem[SummaryCells];

        public SeasonSummaryRewardUI(Transform? root)
        {
            _root = root?.GameObject;
            _tips = KaUIFind.Widget<KaUILabel>("SummaryTips", root);
            for (var i = 0; i < SummaryCells; i++)
            {
                var cell = new RuUIItem(KaUIFind.Node("SummaryItem" + i, root));
                cell.ItemBtn?.AddListener(_ => OnItemClick(cell));
                _cells[i] = cell;
            }
            KaUIFind.Widget<KaUIButton>("OkBtn", root)?.AddListener(_ => _root?.SetActive(false));
        }

        public IReadOnlyList<RuUIItem> Cells => _cells;

        public void Show(RuDataBattleCenter.PvpInfo info)
        {
            _root?.SetActive(true);
            int points = info.Integration, season = info.GetLastSeason();
            info.ResetSenasonEnd();
            _tips?.Text = RuUITools.GetLanguage("UIPvpSumRewardInfo", points);
            var player = KaGame.Instance.DataManager?.Get<RuDataPlayer>();
            var table = KaGame.Instance.CfgManager?.GetConfig<RuCfgPvpReward>(RuCfgPvpReward.Id);
            var row = table?.SeasonRewards(season).FirstOrDefault(r => Contains(r, SummaryPointsFactor * points));
            if (row?.GetReward(player?.Prof ?? default, player?.Level ?? 0) is not { } rewards) return;
            for (var i = 0; i < Math.Min(SummaryCells, rewards.Count); i++)
            {
                _cells[i].FillData(rewards[i].ItemId, rewards[i].Num, rewards[i].ItemLevel, rewards[i].ItemAttrLevel, false, false, false);
                _cells[i].Go?.SetActive(true);
            }
        }
    }

    /// <summary>Whether the points fall in the row's "low_high" grade.</summary>
    public static bool Contains(RuCfgPvpRewardTab row, int points) =>
        PointRange(row) is var (low, high) && low <= points && points <= high;

    public static (int Low, int High)? PointRange(RuCfgPvpRewardTab row) =>
        (row.RewardGrade ?? "").Split('_') is [var low, var high] && int.TryParse(low, out int l) && int.TryParse(high, out int h) ? (l, h) : null;
}
