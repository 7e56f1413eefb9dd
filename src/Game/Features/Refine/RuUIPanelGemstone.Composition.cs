/*
 * Lists the bag's gem stacks of one type and sends requests to compose the selected one into the
 * gem its row names as next. Checking a type rebuilds the list and selects its first stack, and
 * RefreshComRight then works out the need, the price and the largest batch. The compose buttons
 * carry their batch size as user data, so the right side has to be refreshed when the selection,
 * the bag or the gold changes. A request sets _isWaitingCom, its result clears the flag and starts
 * the effect, and the effect's end rebuilds the list.
 */
using ItemStack = Game.Core.Bag.PK_SC_BagItemsInfo.ItemsInfoVo;
using Game.Core.Town;

namespace Game.Features.Refine;

// The composition tab: a stack of one type on the left, what it turns into and for how much gold on the right.
public partial class RuUIPanelGemstone
{
    public const string ComTemplate = "ComItemTemplate";
    /// <summary>
    /// The type tabs are numbered 1 to TypeCount and cast straight to RuGemstoneType;
    /// GuideScrollFrom is a cell index, so 3 means the fourth cell.
    /// </summary>
    private const int TypeCount = 4, GuideScrollFrom = 3;

    private readonly KaUIToggle?[] _tabComStones = new KaUIToggle?[TypeCount];
    [KaWidget("StoneList", Under = "CompositionGo", Template = ComTemplate)] private KaUIList<StoneInlayItem>? _slComStone;
    [KaWidget("Left", Under = "CompositionGo")] private Transform? _comTabs;
    [KaWidget("ui_baoshihecheng_00", Under = "CompositionGo")] private GameObject? _comEffect;
    [KaWidget("StoneItemSrc", Under = "CompositionGo")] private SourceStoneView? _comSource;
    [KaWidget("StoneItemDes", Under = "CompositionGo")] private StoneView? _comResult;
    [KaWidget("LabelNeedNum", Under = "CompositionGo")] private KaUILabel? _labelNeedNum;
    [KaWidget("LabelLevelNotEnough", Under = "CompositionGo")] private GameObject? _levelNotEnough;
    [KaWidget("LabelCostOne", Under = "CompositionGo")] private KaUILabel? _labelCostOne;
    [KaWidget("LabelCostAll", Under = "CompositionGo")] private KaUILabel? _labelCostAll;
    [KaWidget("CostOne", Under = "CompositionGo")] private KaUISprite? _costOne;
    [KaWidget("CostAll", Under = "CompositionGo")] private KaUISprite? _costAll;
    [KaWidget("BtnOne", Under = "CompositionGo")] private KaUIButton? _btnOne;
    [KaWidget("BtnAll", Under = "CompositionGo")] private KaUIButton? _btnAll;
    [KaWidget("BtnRule", Under = "CompositionGo")] private KaUIButton? _btnRule;

    private KaListView<ItemStack>? _comStones;

    /// <summary>
    /// A fresh list on each read, so a loop over it is not disturbed when the cells are rebuilt
    /// meanwhile.
    /// </summary>
    private List<StoneInlayItem> _stoneComItems => [.. _slComStone?.Shown ?? []];
    /// <summary>
    /// The stack that the right side and Compose work on; null when the checked type has no stacks.
    /// </summary>
    private ItemStack? _selComItem;
    /// <summary>
    /// True from sending a request until its result, so that bag and gold news in between does not
    /// rebuild the list.
    /// </summary>
    private bool _isWaitingCom;

    /// <summary>The name of the first shown cell holding a level-1 gem, while the composition tab is shown.</summary>
    public virtual string GetComListName()
    {
        if (!CompositionShown) return "";
        // The index counts shown cells from 0, so a match in the third cell gives
        // ComItemTemplate2.
        int index = _stoneComItems.FindIndex(IsLevelOneCell);
        return index < 0 ? "" : ComTemplate + index;
    }

    /// <summary>Brings a level-1 stack far down the list into view for the guide.</summary>
    public virtual void ScrollComBottom()
    {
        if (!CompositionShown) return;
        var shown = _stoneComItems;
        for (int i = GuideScrollFrom; i < shown.Count; i++)
            if (IsLevelOneCell(shown[i])) _slComStone?.ScrollToFraction(1f);
    }

    /// <summary>
    /// A gem without a table row compares null with 1 and so does not match.
    /// </summary>
    private static bool IsLevelOneCell(StoneInlayItem cell) =>
        cell is { ItemGo.ActiveSelf: true, ItemInfo: { } stack } && GemRow(stack.Tableid)?.Level == 1;

    private void InitComposition()
    {
        InitTypeTabs(_tabComStones, _comTabs, BuildComStones);
        OnStoneChecked(_slComStone, cell =>
        {
            _selComItem = cell.ItemInfo;
            RefreshComRight();
        });
        _btnOne?.AddListener(_ => Compose(_btnOne.UserData as int? ?? 1));
        _btnAll?.AddListener(_ => Compose(_btnAll.UserData as int? ?? 1));
        _btnRule?.AddListener(_ => DataManager.Operate<RuDataPanel>(new Core.Town.RuDataPanel.OpOpenDescriptionPanel
        {
            Data = new Core.Town.RuDataPanel.DescriptionPanelData { TitleKey = "UIGamstone_ComRuleTitle", ContentsKey = "UIGamstone_ComRuleContent" },
        }));
    }

    /// <summary>The four type tabs of a tab: each carries its type, builds its list when checked and shows its label.</summary>
    private void InitTypeTabs(KaUIToggle?[] tabs, Transform? left, Action<RuGemstoneType> build)
    {
        var prof = _dataPlayer?.Prof ?? RuCharJob.None;
        for (int k = 1; k <= TypeCount; k++)
        {
            // Widgets count from 1 and the array from 0: TabStone1 goes to tabs[0] with type value
            // 1. The locals belong to one pass of the loop, so each listener keeps its own tab and
            // type.
            var tab = tabs[k - 1] = Find<KaUIToggle>("TabStone" + k, left);
            var type = (RuGemstoneType)k;
            tab?.UserData = type;
            tab?.AddListener(_ => { if (tab!.IsCheck) build(type); });
            Find<KaUILabel>("LabelStoneType" + k, left)?.Text = StoneTypeLabel(type, prof);
        }
    }

    /// <summary>
    /// A first toggle that is already checked has its list built directly; otherwise checking it
    /// leaves the build to the listener from InitTypeTabs.
    /// </summary>
    private void EnterComposition()
    {
        ShowTab(_compositionGo);
        if (_tabComStones[0] is not { } first) return;
        if (first.IsCheck) BuildComStones(RuGemstoneType.Main);
        else first.IsCheck = true;
    }

    private RuGemstoneType CheckedComType =>
        _tabComStones.FirstOrDefault(tab => tab is { IsCheck: true })?.UserData as RuGemstoneType? ?? RuGemstoneType.Main;

    private void BuildComStones(RuGemstoneType type)
    {
        // Cleared first so that the match below does not hit the previous gem while the cells
        // fill; the first stack is selected afterwards.
        _selComItem = null;
        FollowStoneCells(_slComStone, ref _comStones, type, cell => cell.ItemInfo?.Tableid == _selComItem?.Tableid);
        _selComItem = _comStones?.Count > 0 ? _slComStone?[0].ItemInfo : null;
        RefreshComRight();
    }

    private void RefreshComRight()
    {
        if (_selComItem is not { } stack)
        {
            ShowComSide(_comSource, 0, "");
            _comSource?.ShowShort(false);
            ClearComResult();
            return;
        }
        ShowComSide(_comSource, stack.Tableid, stack.Num.ToString());
        var source = GemRow(stack.Tableid);
        if (source is null) KaDebug.LogError("Gem panel: no gem row {0}", stack.Tableid);
        // A next id below 1 marks a gem that composes no further: the source side stays shown and
        // only the result is cleared.
        if (source is not { NextId: >= 1 })
        {
            ClearComResult();
            return;
        }
        if (GemRow(source.NextId) is not { } next)
        {
            KaDebug.LogError("Gem panel: no gem row {0}", source.NextId);
            ClearComResult();
            return;
        }
        long gold = _dataPlayer?.Gold ?? 0;
        _labelNeedNum?.Text = RuUITools.GetLanguage("UIGamstone_ComNeedNum", next.NeedNum);
        _levelNotEnough?.SetActive((_dataPlayer?.Level ?? 0) < next.NeedLevel);
        // The mark counts every stack in the bag, the batch size only the selected one. With two
        // stacks of 2 and a need of 3, the total of 4 hides the mark, but 2 / 3 gives 0 and the
        // result count stays blank.
        _comSource?.ShowShort(TotalOf(stack.Tableid) < next.NeedNum);
        int? most = MostComposable(stack.Num, next, gold);
        ShowComSide(_comResult, next.Id, most is >= 1 ? most.Value.ToString() : "");
        // At least 1, so when the stack or the gold allows none, the second price shows the cost
        // of a single composition.
        int count = Math.Max(most ?? 0, 1);
        _costOne?.Visible = true;
        _costAll?.Visible = true;
        _labelCostOne?.Text = GoldText(next.CostSilver, gold);
        _labelCostAll?.Text = most is null ? "" : GoldText((long)next.CostSilver * count, gold);
        _btnOne?.UserData = 1;
        _btnAll?.UserData = count;
    }

    /// <summary>
    /// How many the stack and the gold allow; null, with an error, for a level that costs no gold, whose
    /// count the gold cannot bound.
    /// </summary>
    public static int? MostComposable(int stackNum, RuCfgGemstoneTab next, long gold)
    {
        // Tested before the divisions, which would throw on zero.
        if (next.CostSilver <= 0 || next.NeedNum <= 0)
        {
            KaDebug.LogError("Gem {0} has no composition cost or need", next.Id);
            return null;
        }
        // With 10 gems, a need of 3, a price of 200 and 500 gold, 10 / 3 gives 3 and 500 / 200
        // gives 2, so the result is 2.
        return (int)Math.Min(stackNum / next.NeedNum, gold / next.CostSilver);
    }

    /// <summary>
    /// Gold equal to the cost is enough and stays blue.
    /// </summary>
    private static string GoldText(long cost, long gold) => RuUITools.AddFontColor(cost.ToString(), gold < cost ? RuUIFontColor.Red : RuUIFontColor.BBlue);

    // Summed over every stack of the bag: the player module's count stops at the first stack of an item.
    private long TotalOf(int itemId) => _dataBag?.GetItemTotal(itemId) ?? 0;

    private static void ShowComSide(StoneView? side, int stoneId, string count)
    {
        side?.Show(stoneId);
        side?.ShowCount(count);
    }

    private void ClearComResult()
    {
        ShowComSide(_comResult, 0, "");
        _labelNeedNum?.Text = "";
        _levelNotEnough?.SetActive(false);
        _costOne?.Visible = false;
        _costAll?.Visible = false;
        _labelCostOne?.Text = "";
        _labelCostAll?.Text = "";
    }

    /// <summary>
    /// Checks the selection, the next gem, the level, the gem total and the gold in that order; the
    /// first failure shows its message and sends nothing. The count is the number of compositions,
    /// which is why it multiplies the price.
    /// </summary>
    private void Compose(int count)
    {
        if (_selComItem is not { } stack)
        {
            RuUITools.ShowHintTipsByKey("UIGemstone_SelectComStone");
            return;
        }
        if (GemRow(stack.Tableid) is not { NextId: >= 1 } source || GemRow(source.NextId) is not { } next)
        {
            RuUITools.ShowHintTipsByKey("UIGemstone_SelectComLevelMax");
            return;
        }
        if ((_dataPlayer?.Level ?? 0) < next.NeedLevel)
        {
            RuUITools.ShowHintTipsByKey("UIGemstone_SelectComLevelNot");
            return;
        }
        if (TotalOf(stack.Tableid) < next.NeedNum)
        {
            RuUITools.ShowHintTipsByKey("UIGemstone_SelectComStoneNot");
            return;
        }
        // Widened to long before multiplying, so that a large batch does not overflow int.
        if ((_dataPlayer?.Gold ?? 0) < (long)next.CostSilver * count)
        {
            AskForGold();
            return;
        }
        _isWaitingCom = true;
        _dataGems?.OnOperate(new RuDataGemstone.OpStoneComposite { BagIndex = stack.Bagindex, StoneId = stack.Tableid, StoneNum = count });
    }

    /// <summary>
    /// A failure also clears the waiting flag, or later bag and gold changes would stay ignored. On
    /// success the mask holds until _delayComTimer runs out and OnUpdate calls EndComEffect.
    /// </summary>
    private void OnCompositeResult(bool success)
    {
        _isWaitingCom = false;
        if (!success) return;
        _comEffect?.SetActive(true);
        _uiMask?.ShowMask();
        _delayComTimer.Reset();
        PlaySound(CompositeSound);
    }

    private void EndComEffect()
    {
        _uiMask?.HideMask();
        _comEffect?.SetActive(false);
        // The mask and effect are put away on whichever tab shows; only the rebuild needs this
        // one.
        if (!CompositionShown) return;
        // Remembered because BuildComStones moves the selection to the first stack.
        int? chosen = _selComItem?.Tableid;
        BuildComStones(CheckedComType);
        if (chosen is { } id) CheckStacksOf(id);
    }

    /// <summary>After a bag or gold change: the chosen gem's cells are checked again, which refreshes the right side.</summary>
    private void ReselectComposition()
    {
        if (_isWaitingCom) return;
        // The cells follow the gems: the chosen gem is taken up again where it still shows, else the list starts over.
        if (_selComItem is { } stack && _stoneComItems.Any(cell => cell.ItemInfo?.Tableid == stack.Tableid)) CheckStacksOf(stack.Tableid);
        else BuildComStones(CheckedComType);
    }

    /// <summary>
    /// Stores the stack itself besides checking the toggle, since RefreshComRight reads the field
    /// at once. If several cells hold the gem, the last one's stack stays selected; if none does,
    /// nothing changes.
    /// </summary>
    private void CheckStacksOf(int stoneId)
    {
        foreach (var cell in _stoneComItems)
            if (cell is { ItemGo.ActiveSelf: true, ItemInfo: { } s } && s.Tableid == stoneId)
            {
                cell.ToggleItem?.SetState(true);
                _selComItem = s;
                RefreshComRight();
            }
    }
}
