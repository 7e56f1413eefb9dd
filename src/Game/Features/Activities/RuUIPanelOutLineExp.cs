/*
 * Shows the offline time left and used, the current earning rate and the rewards waiting, and lets
 * the player claim them. OnInitialize fetches the data modules, builds the reward cells and draws
 * once; after that each offline-experience event runs RefreshPanel again. A click on the claim
 * button only sends the operation, so the page changes when the award module raises that event.
 * Button state and claim share one test of whether anything is waiting.
 */
using System.Globalization;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Items;

namespace Game.Features.Activities;

/// <summary>
/// Claims the experience and items earned offline. Every number comes from the award module, which the server
/// fills; the panel only adds the rate the tables give for the hero's level.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelOutLineExp, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelOutLineExp(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// The cells are the nodes ItemTemplate0 to ItemTemplate7. A reward past the eighth has no
    /// cell, yet still counts as something to claim.
    /// </summary>
    public const int ItemCount = 8;
    /// <summary>
    /// The peak level is written only at exactly this level and with a peak level above 0; at 500
    /// with peak 0 the plain level text is used.
    /// </summary>
    private const int PeakLevelFrom = 500;

    private RuDataAward? _dataAward;
    private RuDataPlayer? _dataPlayer;
    private RuDataBag? _dataBag;
    [KaWidget("LblLevel")] private KaUILabel? _lblLevel;
    [KaWidget("Frame")] private Transform? _frame;
    private KaUIPopupPlace? _place;
    [KaWidget("LblLastOutLineTime")] private KaUILabel? _lblLastOutLineTime;
    [KaWidget("LblCurExpearnings")] private KaUILabel? _lblCurExpEarnings;
    [KaWidget("LblUseOutLineTime")] private KaUILabel? _lblUsedOutLineTime;
    [KaWidget("LblAllExpCanGet")] private KaUILabel? _lblAllExpCanGet;
    [KaWidget("LblCurExp")] private KaUILabel? _lblCurExp;
    [KaWidget("BtnGetReward")] private KaUIButton? _getReward;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    private readonly RuUIItem?[] _itemList = new RuUIItem?[ItemCount];

    public string LevelText => _lblLevel?.Text ?? "";
    public string TimeLeftText => _lblLastOutLineTime?.Text ?? "";
    public string TimeUsedText => _lblUsedOutLineTime?.Text ?? "";
    public string RateText => _lblCurExpEarnings?.Text ?? "";
    public string ExpText => _lblCurExp?.Text ?? "";
    public string WaitingText => _lblAllExpCanGet?.Text ?? "";
    public bool IsClaimEnabled => _getReward is { IsEnabled: true };
    public int ShownItems => _itemList.Count(i => i?.Go is { ActiveSelf: true });

    // Escape closes the page as its close button does.
    protected override bool TakesEscape => true;

    // Round its own place, where its edges cut no word of the town's screen read through its dim.
    protected override void OnShow()
    {
        // The place is created on the first show and kept; the frame is put into it again on each
        // show.
        if (CachedTransform is { } root) (_place ??= KaUIPopupPlace.RoundOwnPlace(root)).Place(_frame);
    }

    protected override void OnInitialize()
    {
        _dataAward = Data<RuDataAward>();
        _dataPlayer = Data<RuDataPlayer>();
        _dataBag = Data<RuDataBag>();
        _getReward?.AddListener(_ => OnClickGetReward());
        _btnClose?.AddListener(_ => KaGame.Instance.UIManager.Hide(PanelType));
        // The reward cells are numbered.
        for (int i = 0; i < ItemCount; i++)
        {
            var go = Node("ItemTemplate" + i.ToString(CultureInfo.InvariantCulture));
            var item = new RuUIItem(go, false, false, true);
            item.RegisterClick(RuUIItem.OnItemClick);
            _itemList[i] = item;
        }
        // Drawn once by hand, so the page is filled without waiting for an event.
        RefreshPanel();
        Listen<RuDataAward.EventRefreshOutLineExp>(_ => RefreshPanel());
    }

    private bool HasSomethingToClaim => _dataAward is { } award && (award.OutLineRewardList.Count > 0 || award.CanGetOutLineExp > 0);

    public void RefreshPanel()
    {
        if (_dataAward is not { } award || _dataPlayer is not { } player) return;
        RefreshRoleExp(player);
        for (int i = 0; i < ItemCount; i++)
        {
            if (_itemList[i] is not { } item) continue;
            // Cells past the end of the list are hidden: with 3 rewards, cells 0 to 2 are filled
            // and 3 to 7 disappear.
            bool shown = i < award.OutLineRewardList.Count;
            item.SetVisible(shown);
            if (shown) item.FillData(award.OutLineRewardList[i].ItemId, award.OutLineRewardList[i].ItemNum, 1, 1, false, false, false);
        }
        if (HasSomethingToClaim) _getReward?.EnableButton();
        else _getReward?.DisableButton("Nothing was earned while you were away");
        _lblLevel?.Text = player.Level == PeakLevelFrom && player.PeakLevel > 0
            ? RuUITools.GetLanguage("UIPlayerInfo_RolePeakLevel", player.Level, player.PeakLevel)
            : RuUITools.GetLanguage("UIPlayerInfo_RoleLevel", player.Level);
        _lblLastOutLineTime?.Text = RuUITools.GetLanguage("UIOffline_RemainingTime", TimeText(award.ResidueOutLineTime));
        // Without a table row for the level, the earnings label keeps its former text.
        if (Table<RuCfgOffLineRevenue>()?.TryGetTab(player.Level) is { } revenue)
        {
            // The bonus speed is added to the base, not put in its place. With speeds 100 and 50
            // and a needed gap of 10, a hero of level 70 on a server averaging 80 just qualifies:
            // 150, shown as 150 * 60 = 9000.
            long rate = revenue.ExpGetSpeed;
            // A hero lagging far enough behind the server's average level earns more.
            if (award.ServerAverageLevel - player.Level >= RuCfgConst.GetConstValue(RuConstsType.OffLineExpNeedUp)) rate += revenue.ExpHighGetSpeed;
            _lblCurExpEarnings?.Text = RuUITools.GetLanguage("UIOffline_CurrentEarnings", RuUITools.NumConverToWan(rate * 60));
        }
        // TimeText drops seconds and, below one hour, the hours: 90 minutes gives 1 and 30, 45
        // minutes gives only 45.
        _lblUsedOutLineTime?.Text = RuUITools.GetLanguage("UIOffline_UseTime", TimeText(award.UsedOutLineTime));
        _lblAllExpCanGet?.Text = RuUITools.GetLanguage("UIOffline_GaineExperience", award.CanGetOutLineExp.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Hours and minutes of a span; whole days count as hours, so 25 hours read 25 and not 1.</summary>
    public static string TimeText(TimeSpan span) => span.TotalHours >= 1
        ? RuUITools.GetLanguage("UIOffline_Time1", (int)span.TotalHours, span.Minutes)
        : RuUITools.GetLanguage("UIOffline_Time2", span.Minutes);

    private void RefreshRoleExp(RuDataPlayer player)
    {
        // No next step, or no row for it, gives null, and the label then says the experience is
        // full.
        long? need = RuCfgLevelUp.GetNextStepTab((int)player.Prof, player.Level, player.PeakLevel)?.Exp;
        _lblCurExp?.Text = need is { } n
            ? RuUITools.GetLanguage("UIOffline_Experience", RuUITools.NumConverToWan(player.Exp), RuUITools.NumConverToWan(n))
            : RuUITools.GetLanguage("Role_Attr_ExpFull");
    }

    public void OnClickGetReward()
    {
        if (_dataAward is not { } award) return;
        // A difference of exactly one day passes; anything shorter gets the hint and sends
        // nothing.
        if (KaTime.ServerToday - award.CreatHeroTime < TimeSpan.FromDays(1))
        {
            RuUITools.ShowHintTipsByKey("UIOffline_Tip1");
            return;
        }
        // One free equipment cell is required even when only experience is waiting. A missing bag
        // module counts as no room.
        if ((_dataBag?.RestEquipBagNum(RuBagFullType.OpenGrid) ?? 0) < 1)
        {
            // The dialog receives OpenBagGroup as a callback; the claim itself is dropped and must
            // be clicked again once there is room.
            RuUITools.ShowTwoBtnAskTips(null, OpenBagGroup, RuUITools.GetLanguage("UI_Cancel"), RuUITools.GetLanguage("UIBtnClearBag"),
                RuUITools.GetLanguage("TIPS_BagFull"));
            return;
        }
        // Tested here too, because this method is public and can be called without going through
        // the button's disabled state.
        if (!HasSomethingToClaim) return;
        KaGame.Instance.DataManager.Operate<RuDataAward>(new RuDataAward.OpGetOutLineReward());
    }

    private void OpenBagGroup()
    {
        RuUITools.ShowPanel(RuUIPanelType.UIPanelBagGroup, null);
        KaGame.Instance.UIManager.Hide(PanelType);
    }
}
