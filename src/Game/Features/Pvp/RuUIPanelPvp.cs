/*
 * Runs the PvP entrance panel on the data of RuDataBattleCenter. OnInitialize wires the buttons,
 * creates the match view, lists the modes and subscribes to the events that drive the rest. OnShow
 * either requests a sync or fills the panel at once; the sync event leads to the same private
 * Show, which fills, sorts and selects the modes. Replies about a match arrive as codes in
 * OnMatchResult and OnMatching, which hide the match view or move it on. OnUpdate ticks the mode
 * items and the match view each frame.
 */
using Engine.Rendering;
using Game.Core.Bag;
using Game.Features.Dungeon;
using Game.Core.Town;
using Game.Framework.Utils;
using Game.Story;

namespace Game.Features.Pvp;

/// <summary>
/// The entrance to live PvP: the modes with their opening times, tries and locks, the matching view while the
/// server looks for opponents, and the hero's standing in the season.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelPvp, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelPvp(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// Result code that OnMatchResult answers with an extra hint before it hides the match view
    /// like any other failure.
    /// </summary>
    public const int MatchInBattle = 3;
    /// <summary>
    /// MainType of the table rows that ListModes leaves out.
    /// </summary>
    private const int ListedOnlyElsewhere = 1;
    private static readonly Color Yellow = new(1f, 0.92f, 0.016f, 1f);
    private static readonly Vector3 PresetPosition = new(276, 265, 0);

    [KaWidget("RankBtn")] private KaUIButton? _rankBtn;
    [KaWidget("StoreBtn")] private KaUIButton? _storeBtn;
    [KaWidget("BtnDesc")] private KaUIButton? _descBtn;
    [KaWidget("TypeList")] private KaUIScrollList? _typeList;
    [KaWidget("Match")] private GameObject? _matchRoot;
    [field: KaWidget("LeftInfo")] public PVPRankInfoUI? Standing { get; }
    [field: KaWidget("RewardSumm")] public SeasonSummaryUI? Summary { get; }
    [KaWidget("DetailReward")] private SeasonSummaryRewardUI? _summaryRewards;
    [field: KaWidget("RewardList")] public RewardListUI? Rewards { get; }
    [KaWidget("AwardBtn")] private KaUIButton? _awardBtn;
    /// <summary>
    /// Looked up again on each read, so the panel never holds on to an old data object; null when
    /// there is none.
    /// </summary>
    private RuDataBattleCenter? _dataBattleCenter => Data<RuDataBattleCenter>();

    /// <summary>
    /// Own list of the rows, because Show sorts it in place; the order therefore changes with each
    /// filling.
    /// </summary>
    private readonly List<PVPItem> _typeUIList = [];
    private MatchUI? _matchUI;
    /// <summary>
    /// Info of the last showing. The award button reads it when clicked and does nothing while it
    /// is null.
    /// </summary>
    private RuDataBattleCenter.PvpInfo? _curPvpInfo;

    /// <summary>The match view's own generator, so its presentation draws never move the shared stream.</summary>
    public KaRandom Random { get; set; } = new(Time.Seed);

    public IReadOnlyList<PVPItem> Items => _typeUIList;
    public MatchUI? Matching => _matchUI;

    protected override void OnInitialize()
    {
        _rankBtn?.AddListener(_ => RuUITools.ShowPanel(RuUIPanelType.UIPanelRank, RuRankType.Pvp));
        _storeBtn?.AddListener(_ => RuUITools.ShowPanel(RuUIPanelType.UIPanelShop, RuShopShowType.Arena));
        _descBtn?.AddListener(_ => DataManager.Operate<RuDataPanel>(new RuDataPanel.OpOpenDescriptionPanel
        {
            Data = { TitleKey = "UISingleMJ_DescriptionTitle", ContentsKey = "UIMain_PVPInfo" },
        }));
        // Must come before ListModes, which gives up without a match view and hands this one to
        // each item. The generator is passed here, so a Random set later does not reach this view.
        _matchUI = new MatchUI(Random);
        if (_matchRoot is { } match) _matchUI.Bind(match.Transform);
        // The offsets decide what covers what: mode list +2, season summary and its details +6,
        // reward list +7, and the match view above them all at +8.
        SetChildPanelDepth("Match", PanelDepth + 8);
        _typeList?.SetScrollPanelDepth(PanelDepth + 2);
        ListModes();
        // Linked before the first Show, which may open the summary when the season has ended.
        Summary?.Rewards = _summaryRewards;
        SetChildPanelDepth("RewardSumm", PanelDepth + 6);
        SetChildPanelDepth("DetailReward", PanelDepth + 6);
        SetChildPanelDepth("RewardList", PanelDepth + 7);
        _awardBtn?.AddListener(_ => { if (_curPvpInfo is { } info) Rewards?.Show(info); });
        if (CachedTransform is { } panel)
        {
            RuUITools.AddTopbar(panel, RuUIPanelType.UIPanelPvp, true, true, null, -1, -1);
            RuUITools.AddPreset(panel, PanelDepth + 6, PresetPosition, RuPresetFunction.Pvp3v3, false, true, true, null);
        }
        Listen<RuDataBattleCenter.EventSyncPvpInfo>(_ => Show());
        Listen<RuDataBattleCenter.EventPvpMatchResult>(result => OnMatchResult(result.ResCode));
        Listen<RuDataBattleCenter.EventPvpMatching>(matching => OnMatching(matching.ResCode));
        Listen<RuDataBattleCenter.EventPvpJoinRewardInfo>(_ => RefreshGroup());
        // Runs last; RefreshGroup is only subscribed above and finds rows to fill once this has
        // built them.
        InitJoinGetReward();
    }

    private void ListModes()
    {
        // Rows are collected first because the item factory below takes them by position.
        var rows = new List<RuCfgPVPMapTab>();
        if (Table<RuCfgPVPMap>() is { } table)
            foreach (int id in table.GetTabKeys())
                if (table.TryGetTab(id) is { } row && row.MainType != ListedOnlyElsewhere) rows.Add(row);
        if (_typeList is not { } list || _matchUI is null) return;
        var match = _matchUI;
        int next = 0;
        // Each call of the factory consumes the next config row, so it must be called once per
        // shown row and in order. A call beyond rows.Count would index past the end.
        var items = new KaUIList<PVPItem>(list, "Item", () => new PVPItem(rows[next++], match));
        items.Show(rows.Count);
        _typeUIList.AddRange(items.Rows);
    }

    protected override void OnShow()
    {
        if (_dataBattleCenter is not { } center) return;
        _curPvpInfo = center.PVPInfo;
        // With stale info nothing is filled yet: the reply raises EventSyncPvpInfo, and its
        // listener calls Show.
        if (_curPvpInfo.IsNeedSync) DataManager.Operate<RuDataBattleCenter>(new RuDataBattleCenter.OpSyncPvpInfo());
        else Show();
        // The targets have their own update, independent of the sync above; their rows refresh on
        // EventPvpJoinRewardInfo.
        center.JoinRewardInfo.UpdateInfo();
    }

    private void Show()
    {
        // Taken anew because this also runs from the sync event, when the info kept from OnShow
        // may be outdated. The old one serves only if the data is gone.
        _curPvpInfo = _dataBattleCenter?.PVPInfo ?? _curPvpInfo;
        if (_curPvpInfo is not { } info) return;
        Standing?.Show(info);
        // The season summary would cover the panel, so it is held back while a guide is running.
        if (info.IsSeasonEnd && !IsGuideRunning) Summary?.Show(info);
        foreach (var item in _typeUIList)
            item.Show(info.PvpItemInfoList.Find(i => i.MapType == item.PVPType)?.UsedTimes ?? 0);
        // Sorting changes only the list; the loop below carries the order over to the scene, with
        // names counted from 1 and sibling indexes from 0. Reposition has to follow, since it lays
        // out the nodes.
        _typeUIList.Sort(PVPItem.Compare);
        for (var i = 0; i < _typeUIList.Count; i++)
            if (_typeUIList[i].Go is { } go)
            {
                go.Name = "pvpItem" + (i + 1);
                go.Transform.SetSiblingIndex(i);
            }
        _typeList?.Reposition();
        // Selects the first mode after sorting. This happens on each filling, so a sync also moves
        // the selection back to the top.
        if (_typeUIList.Count > 0) _typeUIList[0].OnItemBtnClick();
    }

    private static bool IsGuideRunning => Data<RuDataGuide>()?.IsGuideRunning == true;

    protected override void OnUpdate()
    {
        foreach (var item in _typeUIList) item.Update();
        // While an item is in its animation, the list is laid out again each frame.
        if (_typeUIList.Exists(i => i.IsInAnim)) _typeList?.Reposition();
        _matchUI?.Update(Time.DeltaTime);
    }

    /// <summary>
    /// Success leaves the match view open, since the outcome comes later through OnMatching; any
    /// other code closes it.
    /// </summary>
    private void OnMatchResult(int code)
    {
        if (code == (int)RuPKResultCode.Success) return;
        if (code == MatchInBattle) RuUITools.ShowHintTips(RuUITools.GetLanguage("UIPvpInBattle"));
        _matchUI?.Hide();
    }

    private void OnMatching(int code)
    {
        switch ((RuPKResultCode)code)
        {
            case RuPKResultCode.Failed:
                KaDebug.LogError("should never go here");
                _matchUI?.Hide();
                break;
            case RuPKResultCode.ReturnCode_PvpEnterBattleFail: _matchUI?.Hide(); break;
            case RuPKResultCode.ReturnCode_PvpMatchOutTime:
                // On a timeout the match view stays until the player confirms the message, unlike
                // the other failures, which hide it at once.
                RuUITools.ShowOneBtnAskTips(() => _matchUI?.Hide(), "UIArenaOK", "UIPvpMatchOutTime", Yellow);
                break;
            // Any code not listed above counts as a found match, so a new failure code needs its
            // own case.
            default: _matchUI?.MatchSucc(); break;
        }
    }

    /// <summary>Escape ends the ready phase first, then closes the topmost view, then the panel.</summary>
    protected override bool TakesEscape => true;

    protected override void OnEscape()
    {
        // One press does one thing. With a box's rewards open over the targets page, the first
        // press closes ItemView, the second GroupPurchase and the third the panel.
        if (CancelReadyPhase()) return;
        foreach (string view in EscapeViews)
            if (Node(view) is { ActiveSelf: true } open)
            {
                open.SetActive(false);
                return;
            }
        UIManager.Hide(PanelType);
    }

    /// <summary>
    /// The order is the closing priority: a view opened from another stands before it, as ItemView
    /// before GroupPurchase and DetailReward before RewardSumm.
    /// </summary>
    private static readonly string[] EscapeViews = ["ItemView", "GroupPurchase", "DetailReward", "RewardSumm", "RewardList"];

    /// <summary>Ends a match still in its ready phase, when nothing has been sent.</summary>
    public bool CancelReadyPhase()
    {
        // Ready phase means matching with IsReady still false. Once IsReady is true this returns
        // false and leaves the match view open.
        if (_matchUI is not { IsMatching: true, IsReady: false } match) return false;
        match.Hide();
        return true;
    }
}
