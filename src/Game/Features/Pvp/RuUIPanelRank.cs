using Engine.Input;
using Game.Core.Bag;
using Game.Features.Family;
using Game.Core.Player;

namespace Game.Features.Pvp;

/// <summary>
/// The leaderboards: a column of tabs, one board each, a list of up to <see cref="MaxCount"/> entries and the hero's
/// own row beside it. Boards come from the rank module, which serves a kept board while its type is throttled.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelRank, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelRank(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int MaxCount = 100;
    public const string EmptyKey = "UIRank_Empty", NoServerKey = "UIRank_NoServer", RefusedKey = "UIRank_Refused";

    /// <summary>One board: its tab, list, row template, header line, place in the tab column, row kind and reward list.</summary>
    public sealed record Board(RuRankType Type, string Toggle, string Scroll, string Template, string Line, int TabPosition, bool Other, string? Grid,
        string? RewardLabel);

    public static readonly Board[] Boards =
    [
        new(RuRankType.Fight, "FightToggle", "FightScrollList", "FightItem", "FightLevelLine", 0, false, "FightGrid", "UIRank_AttackPowerReward"),
        new(RuRankType.Level, "LevelToggle", "LevelScrollList", "LevelItem", "FightLevelLine", 3, false, "LevelGrid", "UIRank_LevelToggleReward"),
        new(RuRankType.Pvp, "ScoreToggle", "ScoreScrollList", "ScoreItem", "ScoreLine", 4, false, "ScoreGrid", "UIRank_ScoreToggleReward"),
        new(RuRankType.Arana, "AreanToggle", "ArenaScrollList", "ArenaItem", "ArenaLine", 1, true, "ArenaGrid", "UIRank_JingJiChangReward"),
        new(RuRankType.SingleMiJing, "MiJingToggle", "MiJingScrollList", "MiJingItem", "MiJingLine", 2, false, null, null),
        new(RuRankType.Achieve, "AchieveToggle", "AchieveScrollList", "AchieveItem", "AchieveLine", 5, false, null, null),
        new(RuRankType.PartnerFight, "PartnerFightToggle", "PartnerScrollList", "PartnerItem", "PartnerFightLine", 6, false, null, null),
        new(RuRankType.Family, "FamilyToggle", "FamilyScrollList", "FamilyItem", "FamilyLine", 7, true, null, null),
        new(RuRankType.FamilyBattle, "FaimilyBattleToggle", "FamilyBattleScrollList", "BattleItem", "FamilyBattleLine", 8, false, null, null),
        new(RuRankType.FamilyBoss, "FamilyBossToggle", "FamilyBossScrollList", "BattleItem", "FamilyBossLine", 9, true, null, null),
    ];

    /// <summary>Per board its tab, list and rows.</summary>
    public sealed class AllRankItems(Board board)
    {
        public Board Board { get; } = board;
        public KaUIScrollList? ItemScrollLst;
        public KaUIToggle? Toggle;
        public KaUIList<RankItemBase>? Rows;
        public KaUIScrollList? RewardScrollLst;
        public IReadOnlyList<RankItemBase> RankItemLst => Rows?.Rows ?? [];
        public RankItemBase? OwnRow => RankItemLst.Count > MaxCount ? RankItemLst[MaxCount] : null;
    }

    [KaWidget("LeftScrollView")] private KaUIScrollList? _leftScroll;
    [KaWidget("RewardDes")] private KaUILabel? _rewardDes;
    [KaWidget("BtnRewardView")] private KaUIButton? _btnRewardView;
    [KaWidget("RewardViewLbl")] private KaUILabel? _rewardViewLbl;
    [KaWidget("EmptyTips")] private KaUILabel? _emptyTips;
    // The board whose last ask the server refused, until it is asked again.
    private RuRankType? _refused;
    private short _refusedCode;
    [KaWidget("MyRank")] private Transform? _myRankRoot;
    private RuDataRank? _dataRank => Data<RuDataRank>();

    private int _valueCount = 2;
    private RuRankType _lastType = RuRankType.Non;
    private RuRankType _currType = RuRankType.Non;
    private readonly Dictionary<RuRankType, AllRankItems> allRankDic = new();
    private readonly Dictionary<RuRankType, GameObject?> _titleDic = new();
    private readonly Dictionary<RuRankType, int> _toggleIndexs = new();

    public RuRankType CurrentType => _currType;
    public IReadOnlyDictionary<RuRankType, AllRankItems> Ranks => allRankDic;

    protected override void OnInitialize()
    {
        rankRewardTy = Table<RuCfgRankReward>();
        var reward = _rewardParent?.Transform;
        foreach (var board in Boards)
        {
            var items = new AllRankItems(board)
            {
                ItemScrollLst = Find<KaUIScrollList>(board.Scroll), Toggle = Find<KaUIToggle>(board.Toggle),
                RewardScrollLst = board.Grid is { } grid ? Find<KaUIScrollList>(grid, reward) : null,
            };
            allRankDic[board.Type] = items;
            _toggleIndexs[board.Type] = board.TabPosition;
            if (items.Toggle is not { } toggle) continue;
            toggle.UserData = board.Type;
            toggle.AddListener(_ => OnToggleValueChange(toggle));
        }
        InitItems();
        InitRewardView();
        Listen<RuDataRank.EventRefreshRankList>(OnRefreshRankList);
        Listen<RuDataRank.EventNotRefresh>(OnNotRefresh);
        Listen<RuDataRank.EventFailClicked>(OnFailClicked);
        Listen<RuDataFamily.EventShowSearchFaimilyPanel>(OnShowSearchFamily);
        Listen<RuDataFamily.EventRefreshJoinState>(join => RuUITools.RefreshSearchFamily(join.familyId));
        if (CachedTransform is { } panel) RuUITools.AddTopbar(panel, RuUIPanelType.UIPanelRank, true, true, null, -1, -1);
    }

    private void InitItems()
    {
        foreach (var board in Boards) _titleDic[board.Type] = Node(board.Line);
    }

    protected override void OnShow()
    {
        if (!RuUITools.IsCanOpenGameModule((int)RuGameModule.Ranklist))
        {
            if (Table<RuCfgGameModule>()?.TryGetTab((int)RuGameModule.Ranklist) is { } row)
                RuUITools.ShowHintTips(RuUITools.HintText(row));
            return;
        }
        var selected = SelectedBy(ShowCmd);
        foreach (var items in allRankDic.Values) items.Toggle?.ResetToggle();
        if (allRankDic.TryGetValue(RuRankType.FamilyBattle, out var battle) && battle.Toggle is { } battleTab)
            battleTab.Visible = RuUITools.IsCanOpenGameModule((int)RuGameModule.FamilyFight);
        if (allRankDic.TryGetValue(selected, out var chosen) && chosen.Toggle is { } tab)
        {
            tab.IsCheck = true;
            _leftScroll?.ScrollPage(_toggleIndexs[selected] + 1, true);
        }
        _leftScroll?.Reposition();
    }

    /// <summary>An integer picks a board by number (0 when out of range), a rank type its board, anything else Fight.</summary>
    public static RuRankType SelectedBy(object? cmd) => cmd switch
    {
        RuRankType type => type,
        int number => number is >= 0 and <= (int)RuRankType.FamilyBoss ? (RuRankType)number : RuRankType.Fight,
        _ => RuRankType.Fight,
    };

    protected override void OnUpdate()
    {
        if (KaStarter.TextInputHasFocus()) return;
        else if (KeyUp(KeyCode.PageDown)) StepBoard(1);
        else if (KeyUp(KeyCode.PageUp)) StepBoard(-1);
    }

    protected override bool TakesEscape => true;

    protected override void OnEscape()
    {
        if (_rewardParent is { ActiveSelf: true }) CloseReward();
        else UIManager.Hide(PanelType);
    }

    /// <summary>Checks the next (or previous) visible tab in the column's order.</summary>
    private void StepBoard(int step)
    {
        var order = Boards.OrderBy(b => b.TabPosition).Where(b => allRankDic[b.Type].Toggle is { Visible: true }).ToList();
        if (order.Count == 0) return;
        int at = order.FindIndex(b => b.Type == _currType);
        var next = order[((at < 0 ? 0 : at + step) % order.Count + order.Count) % order.Count];
        allRankDic[next.Type].Toggle!.IsCheck = true;
    }

    private void OnToggleValueChange(KaUIToggle toggle)
    {
        if (!toggle.IsCheck || toggle.UserData is not RuRankType type) return;
        if (type != _currType)
        {
            (_lastType, _currType) = (_currType, type);
            ChangeRankTitle();
        }
        SetRefreshRankDes();
        var board = allRankDic[_currType];
        // Each board shows its own rows: the one left stays hidden while this one waits for its answer.
        foreach (var other in allRankDic.Values)
            if (other != board) ShowBoard(other, false);
        if (_dataRank is null) return;
        if (_dataRank.CanSendToServer(_currType))
        {
            _refused = null;
            DataManager.Operate<RuDataRank>(new RuDataRank.GetRankList { CurrRankType = (int)_currType });
        }
        else if (board.RankItemLst.Count == 0) RefreshRankItem();
        ShowNote();
        if (board.RankItemLst.Count > 0) ShowBoard(board, true);
        board.ItemScrollLst?.ResetPosition();
    }

    private void ChangeRankTitle()
    {
        foreach (var line in _titleDic.Values) line?.SetActive(false);
        if (_titleDic.GetValueOrDefault(_currType) is { } current) current.SetActive(true);
    }

    private void SetRefreshRankDes()
    {
        _rewardDes?.Text = RuUITools.GetLanguage(_currType switch
        {
            RuRankType.Pvp => "UIRank_ScoreRefreshDes",
            RuRankType.FamilyBoss => "UIRank_BossRefreshDes",
            _ => "UIRank_RewardRule",
        });
        var label = GetBtnRewardDes(_currType);
        _btnRewardView?.Visible = label is not null;
        if (label is not null) _rewardViewLbl?.Text = RuUITools.GetLanguage(label);
    }

    /// <summary>The language key of a board's reward button; null for a board without rewards.</summary>
    public static string? GetBtnRewardDes(RuRankType type) => Boards.FirstOrDefault(b => b.Type == type)?.RewardLabel;

    private void OnRefreshRankList(RuDataRank.EventRefreshRankList _)
    {
        ShowNote();
        RefreshRankItem();
    }

    /// <summary>
    /// A board shows its rows or says in words why it has none, never both: the server answered it with nobody on it,
    /// the server refused it, or no server is there to answer (the boards are its own record, so the words say what shows once one does).
    /// While a connected server has not answered yet, the page waits without words.
    /// </summary>
    private void ShowNote()
    {
        var kept = _dataRank?.RankListInfo(_currType);
        var key = kept switch
        {
            { Count: > 0 } => null,
            not null => EmptyKey,
            null when _refused == _currType => RefusedKey,
            null => NetManager?.NetState == KaNetState.Connected ? null : NoServerKey,
        };
        _emptyTips?.Visible = key is not null;
        if (key is not null) _emptyTips?.Text = key == RefusedKey ? RuUITools.GetLanguage(key, RuUITools.ResultText(_refusedCode)) : RuUITools.GetLanguage(key);
    }

    private void OnNotRefresh(RuDataRank.EventNotRefresh _)
    {
        if (_dataRank?.RankListInfo(_currType) is not null) ShowNote();
        if (allRankDic.TryGetValue(_currType, out var board) && board.RankItemLst.Count == 0) RefreshRankItem();
    }

    // The refused board stays and says so: putting another tab back would ask for that board on the player's behalf,
    // and a refusal of it would ask for this one again. Only a press asks again.
    private void OnFailClicked(RuDataRank.EventFailClicked failed)
    {
        _refused = _currType;
        _refusedCode = failed.Code;
        ShowNote();
    }

    private static void OnShowSearchFamily(RuDataFamily.EventShowSearchFaimilyPanel show)
    {
        if (Data<RuDataFamily>()?.SearchFamilyInfo is { } info) RuUITools.ShowSearchFamily(RuDataFamily.Searched(info), show.State);
    }

    private void RefreshRankItem()
    {
        if (!allRankDic.TryGetValue(_currType, out var board))
        {
            KaDebug.LogWarning("RankType not exit");
            return;
        }
        if (board.Rows is null) CreateItem(board);
        ShowRankList(board, _dataRank?.RankListInfo(_currType)?.Count ?? 0);
    }

    // The rows after the board's hundred are the hero's own, moved below the list.
    private void CreateItem(AllRankItems board)
    {
        _valueCount = board.Board.Type == RuRankType.Family ? 3 : 2;
        if (board.ItemScrollLst is not { } list) return;
        bool other = board.Board.Other;
        board.Rows = new KaUIList<RankItemBase>(list, board.Board.Template, () => other ? new RankOther() : new RankItemBase());
        board.Rows.Show(MaxCount + 1);
        foreach (var row in board.Rows.Rows) row.button?.AddListener(ViewPlayer);
        list.ResetPosition();
        list.Reposition();
        if (board.OwnRow is { } own && _myRankRoot is { } holder)
        {
            own.Root.SetParent(holder, false);
            own.Root.LocalPosition = System.Numerics.Vector3.Zero;
        }
    }

    private void ShowRankList(AllRankItems board, int count)
    {
        if (_lastType != _currType && allRankDic.TryGetValue(_lastType, out var last)) ShowBoard(last, false);
        ShowBoard(board, true);
        var entries = _dataRank?.RankListInfo(_currType) ?? [];
        var own = _dataRank?.MyRank(_currType);
        int ownRanking = own?.Ranking ?? 0, total = entries.Count;
        bool hasFamily = Data<RuDataPlayer>()?.IsHaveFamily() == true;
        for (var i = 0; i < MaxCount && i < board.RankItemLst.Count; i++)
        {
            var row = board.RankItemLst[i];
            bool shown = i < count && i < entries.Count;
            row.Go?.SetActive(shown);
            if (shown) row.ShowRankItem(new RankRowContext(_currType, _valueCount, ownRanking, total, hasFamily), entries[i]);
        }
        board.ItemScrollLst?.ResetPosition();
        if (board.OwnRow is { } ownRow && own is not null) ownRow.ShowRankItem(new RankRowContext(_currType, _valueCount, ownRanking, total, hasFamily), own);
    }

    // The own row stands only once the server has given the hero's entry of that board.
    private void ShowBoard(AllRankItems board, bool show)
    {
        if (board.ItemScrollLst is { } list) list.Visible = show;
        board.OwnRow?.Go?.SetActive(show && _dataRank?.MyRank(board.Board.Type) is not null);
    }

    private void ViewPlayer(object sender)
    {
        if (sender is not KaUIWidget { UserData: RankItemBase.PlayerInfo info } widget)
        {
            KaDebug.LogError("button.userdata is null");
            return;
        }
        if (_currType is RuRankType.Family or RuRankType.FamilyBattle or RuRankType.FamilyBoss)
        {
            DataManager.Operate<RuDataFamily>(new RuDataFamily.OpSearchFamily { familyId = unchecked((int)info.RoleIDInfo), familyName = "" });
            return;
        }
        var preset = _currType switch
        {
            RuRankType.Arana => RuPresetFunction.SinglePvp,
            RuRankType.SingleMiJing => RuPresetFunction.SingleSecretDungeon,
            RuRankType.Pvp => RuPresetFunction.Pvp3v3,
            _ => RuPresetFunction.MainInterface,
        };
        RuUITools.ShowViewPlayer(info.RoleIDInfo, info.RoleNameInfo, widget.Position, -999, false, preset);
    }
}
