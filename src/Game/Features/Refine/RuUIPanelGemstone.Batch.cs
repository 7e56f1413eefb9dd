/*
 * Drives the batch tab, from choosing a target gem to sending the make-up, batch and remove
 * operations. Checking a type tab rebuilds the targets, and a checked target sets
 * _selBatchStoneId; both end in RefreshBatch, which recomputes the owned list, progress, make-up
 * price and gold cost. The results are kept in the widgets' UserData, and the button handlers read
 * them back from there, so a change to the selection must be followed by RefreshBatch.
 * PlayBatchEffect and EndBatchEffect bracket the effect with an input mask.
 */
using BagStoneInfo = Game.Features.Refine.RuGemBatchCost.BagStoneInfo;
using Game.Core.Player;

namespace Game.Features.Refine;

// The batch tab: a target gem of one type made in one step out of the lower gems in the bag, missing level-1 gems bought.
public partial class RuUIPanelGemstone
{
    public const string BatchTemplate = "ItemTemplate";
    private const int ChargeSound = 503219;

    /// <summary>
    /// CheckedBatchType reads each tab's UserData as its gem type.
    /// </summary>
    private readonly KaUIToggle?[] _tabBatchStones = new KaUIToggle?[TypeCount];
    [KaWidget("BatchGo")] private GameObject? _batchGo;
    [KaWidget("Left", Under = "BatchGo")] private Transform? _batchTabs;
    [KaWidget("ui_baoshihecheng_00", Under = "BatchGo")] private GameObject? _batchEffect;
    [KaWidget("StoneList", Under = "BatchGo", Template = BatchTemplate)] private KaUIList<BatchTargetCell>? _slBatchStone;
    [KaWidget("OwnList", Under = "BatchGo", Template = BatchTemplate)] private KaUIList<OwnedStoneCell>? _slOwnStone;
    [KaWidget("StoneItem", Under = "BatchGo")] private BatchStoneView? _batchTarget;
    [KaWidget("MakeProgress", Under = "BatchGo")] private KaUISlider? _makeProgress;
    [KaWidget("LabelPercent", Under = "BatchGo")] private KaUILabel? _labelPercent;
    [KaWidget("LabelMUCost", Under = "BatchGo")] private KaUILabel? _labelMakeUpCost;
    [KaWidget("LabelCost", Under = "BatchGo")] private KaUILabel? _labelBatchCost;
    [KaWidget("BtnMakeUp", Under = "BatchGo")] private KaUIButton? _btnMakeUp;
    [KaWidget("BtnBatch", Under = "BatchGo")] private KaUIButton? _btnBatch;

    private readonly KaOnceTimer _delayBatchTimer = new(ComParticleTime);
    /// <summary>
    /// The gem id of the checked target; 0 means none is chosen.
    /// </summary>
    private int _selBatchStoneId;

    private bool BatchShown => _batchGo is { ActiveSelf: true };

    private RuGemBatchCost BatchCost { get; } = new(GemRow);

    /// <summary>The owned gems the batch tab lists, in their order; inlaid ones included.</summary>
    public List<BagStoneInfo> ShownOwnedStones { get; private set; } = new();

    /// <summary>A gem the batch can make, locked below its level.</summary>
    private sealed class BatchTargetCell : KaUIRow
    {
        [KaWidget("ItemColor")] public KaUISprite? Frame;
        [KaWidget("ItemIcon")] public KaUISprite? Icon;
        [KaWidget("LabelName")] public KaUILabel? Name;
        [KaWidget("LabelAttr")] public KaUILabel? Attr;
        [KaWidget("LabelLevelLimit")] public KaUILabel? LevelLimit;
        [KaWidget("MaskToggle")] public GameObject? Lock;
        [KaWidget("ToggleItem")] public KaUIToggle? Toggle;
        /// <summary>
        /// Set whenever the cell is filled, so the click handler knows which gem the cell stands
        /// for.
        /// </summary>
        public int StoneId;

        protected override KaUIEventWidget? ClickTarget => Toggle;
    }

    /// <summary>An owned lower gem, in the bag or inlaid; an inlaid one can be taken out from here.</summary>
    private sealed class OwnedStoneCell : KaUIRow
    {
        [KaWidget("ItemColor")] public KaUISprite? Frame;
        [KaWidget("ItemIcon")] public KaUISprite? Icon;
        [KaWidget("LabelName")] public KaUILabel? Name;
        [KaWidget("LabelNum")] public KaUILabel? Num;
        [KaWidget("LabelPos")] public KaUILabel? Pos;
        [KaWidget("BtnRemove")] public KaUIButton? Remove;

        /// <summary>
        /// Clicks come from the remove button alone, and FillOwned hides it on bag entries, so only
        /// an inlaid gem can send a removal.
        /// </summary>
        protected override KaUIEventWidget? ClickTarget => Remove;
    }

    private void InitBatch()
    {
        InitTypeTabs(_tabBatchStones, _batchTabs, BuildBatchTargets);
        _slBatchStone?.OnClick(cell =>
        {
            // A click that leaves the toggle unchecked must not change the selection.
            if (cell.Toggle?.IsCheck != true) return;
            _selBatchStoneId = cell.StoneId;
            RefreshBatch();
        });
        _slOwnStone?.OnClick(cell =>
        {
            // Entry indexes ShownOwnedStones, so that list has to be the one the cells were last
            // filled from. For an inlaid gem BagIndex holds the equip part, not a bag slot.
            var entry = ShownOwnedStones[cell.Entry];
            _dataGems?.OnOperate(new RuDataGemstone.OpStoneRemove { EquipPartVo = (RuEquipPart)entry.BagIndex, HoleIndex = entry.HoleIndex });
        });
        // The price is read at click time, as RefreshBatch last left it; the fallback of -1 is
        // turned away by MakeUp.
        _btnMakeUp?.AddListener(_ => MakeUp(_btnMakeUp.UserData as long? ?? -1));
        _btnBatch?.AddListener(_ => Batch());
    }

    private void EnterBatch()
    {
        ShowTab(_batchGo);
        if (_tabBatchStones[0] is not { } first) return;
        // A first tab that is already checked is rebuilt directly; otherwise checking it leaves
        // the build to the callback given to InitTypeTabs.
        if (first.IsCheck) BuildBatchTargets(RuGemstoneType.Main);
        else first.IsCheck = true;
    }

    private RuGemstoneType? CheckedBatchType => _tabBatchStones.FirstOrDefault(tab => tab is { IsCheck: true })?.UserData as RuGemstoneType?;

    private void BuildBatchTargets(RuGemstoneType type)
    {
        if (_slBatchStone is null) return;
        var ids = _dataGems?.GetAllStoneIdButOneByType(type) ?? [];
        int level = _dataPlayer?.Level ?? 0;
        _slBatchStone.Show(ids, (cell, id) =>
        {
            cell.StoneId = id;
            ShowItem(cell.Frame, cell.Icon, id);
            cell.Name?.Text = RuUITools.GetItemColorName(id, false);
            cell.Attr?.Text = AttrText(id);
            // A hero of level 45 sees a gem with NeedLevel 50 as locked. A gem without a row
            // counts as level 0 and so is not locked.
            bool locked = level < (GemRow(id)?.NeedLevel ?? 0);
            cell.LevelLimit?.Visible = locked;
            cell.Lock?.SetActive(locked);
            cell.Toggle?.SetState(cell.Index == 0);
        });
        // Must name the same gem as the cell checked above, the first one; with no targets it
        // becomes 0 and RefreshBatch clears the tab.
        _selBatchStoneId = ids.Count > 0 ? ids[0] : 0;
        _slBatchStone.ScrollToStart();
        RefreshBatch();
    }

    /// <summary>The owned entries of a target: for each lower gem, highest first, its first bag stack and every hole holding it.</summary>
    private List<BagStoneInfo> OwnedStones(RuGemstoneType type, RuCfgGemstoneTab? target)
    {
        // Stays empty without the gem table or the gem module. A null target sets no level limit,
        // so every gem of the type is listed.
        var owned = new List<BagStoneInfo>();
        if (Table<RuCfgGemstone>() is not { } gems || _dataGems is not { } module) return owned;
        var lower = gems.GetTabKeys().Select(gems.TryGetTab)
            .Where(row => row is not null && row.StoneType == type && (target is null || row.Level < target.Level))
            .OrderByDescending(row => row!.Id);
        foreach (var gem in lower)
        {
            if (module.GetStoneById(gem!.Id) is { } stack)
                owned.Add(new BagStoneInfo { BagIndex = stack.Bagindex, StoneId = gem.Id, Num = stack.Num });
            // Each matching hole adds its own entry of one gem, so a gem set in two holes appears
            // twice; BagIndex carries the part here.
            for (int part = 0; part < PartCount; part++)
            {
                var holes = module.GetEquipPartStoneIds((RuEquipPart)part);
                for (int h = 0; h < holes.Count; h++)
                    if (holes[h] == gem.Id) owned.Add(new BagStoneInfo { IsRole = true, BagIndex = part, HoleIndex = h, StoneId = gem.Id, Num = 1 });
            }
        }
        return owned;
    }

    private void FillOwned(List<BagStoneInfo> owned)
    {
        // Stored before the list check and together with the cells, because the remove handler
        // looks entries up here by cell position.
        ShownOwnedStones = owned;
        if (_slOwnStone is null) return;
        _slOwnStone.Show(owned, (cell, entry) =>
        {
            ShowItem(cell.Frame, cell.Icon, entry.StoneId);
            cell.Name?.Text = RuUITools.GetItemColorName(entry.StoneId, false);
            cell.Num?.Text = entry.IsRole ? "" : entry.Num.ToString();
            cell.Pos?.Text = entry.IsRole
                ? RuUITools.GetLanguage("UIGamstone_BatchHasInlay") + RuUITools.GetEquipPartName((RuEquipPart)entry.BagIndex)
                : RuUITools.GetLanguage("UIGamstone_BatchInBag");
            cell.Remove?.Visible = entry.IsRole;
        });
    }

    private void RefreshBatch()
    {
        var type = CheckedBatchType ?? RuGemstoneType.Main;
        // An id without a table row is logged and then handled like no target.
        var target = _selBatchStoneId > 0 ? GemRow(_selBatchStoneId) : null;
        if (_selBatchStoneId > 0 && target is null) KaDebug.LogError("Gem panel: no gem row {0}", _selBatchStoneId);
        ShowBatchTarget(target);
        var owned = OwnedStones(type, target);
        FillOwned(owned);
        if (target is null)
        {
            SetMakeUp(false, 0, "", -1);
            ShowBatchCost([]);
            return;
        }
        // Working copies: the cost walk uses their counts up, the owned list keeps its texts.
        var work = owned.Where(e => !e.IsRole).Select(e => new BagStoneInfo { BagIndex = e.BagIndex, StoneId = e.StoneId, Num = e.Num }).ToList();
        // Counts the bag gems in level-1 units; inlaid ones were left out of the copies. If a
        // level-2 gem has NeedOne 3, two of them and four level-1 gems give 2 * 3 + 4 = 10. The
        // cast keeps the product from overflowing an int.
        long have = work.Sum(e => GemRow(e.StoneId) is { Level: > 1 } row ? (long)e.Num * row.NeedOne : e.Num);
        if (have < target.NeedOne)
        {
            // With NeedOne 27 and 10 owned, the bar stands at about 0.37 and 17 are missing; at a
            // StonePrice of 5 they cost 85.
            float fraction = target.NeedOne > 0 ? (float)have / target.NeedOne : 0f;
            int minId = _dataGems?.GetMinStoneId(type) ?? -1;
            long missing = target.NeedOne - have;
            long price = -1;
            string priceText = "";
            // Without a level-1 row the price stays -1 and its text empty, which MakeUp refuses.
            if (GemRow(minId) is { } levelOne)
            {
                price = missing * levelOne.StonePrice;
                priceText = RuUITools.GetLanguage("UIGamstone_BatchMakeupCost", price);
                // Adds the missing gems to the working copies as if already bought, so the gold
                // cost below is worked out for a full set.
                if (work.Find(e => e.StoneId == minId) is { } entry) entry.Num += (int)missing;
                else work.Add(new BagStoneInfo { StoneId = minId, Num = (int)missing });
            }
            SetMakeUp(true, fraction, priceText, price);
        }
        else SetMakeUp(false, 1f, "", -1);
        ShowBatchCost(BatchCost.CalculateCost(work, target));
    }

    private void ShowBatchTarget(RuCfgGemstoneTab? target)
    {
        int id = target?.Id ?? 0;
        _batchTarget?.Show(id);
        _batchTarget?.ShowAttr(id > 0 ? AttrText(id) : "");
    }

    /// <summary>
    /// Lacking shows the price and enables the make-up button; otherwise the button is disabled
    /// with a reason. The price label's visibility doubles as the flag Batch checks, so it must
    /// follow lacking.
    /// </summary>
    private void SetMakeUp(bool lacking, float fraction, string priceText, long price)
    {
        _labelMakeUpCost?.Visible = lacking;
        _labelMakeUpCost?.Text = priceText;
        _makeProgress?.Value = fraction;
        bool chosen = _selBatchStoneId > 0;
        _labelPercent?.Text = !chosen ? "" : lacking
            ? RuUITools.GetLanguage("UIGamstone_BatchOwnPercent", Math.Round(fraction * 100, MidpointRounding.ToEven))
            : RuUITools.GetLanguage("UIGamstone_BatchOwnEnough");
        // Has to be boxed as a long: the click handler reads it with "as long?", and an int would
        // come back as null.
        _btnMakeUp?.UserData = lacking ? price : -1L;
        if (lacking) _btnMakeUp?.EnableButton();
        else _btnMakeUp?.DisableButton(chosen ? "You have every stone it needs" : "Choose a stone first");
    }

    private void ShowBatchCost(List<long> costs)
    {
        long gold = _dataPlayer?.Gold ?? 0;
        // The cost at index i is taken as the total for i + 1 gems. With costs 100, 200, 300 and
        // 250 gold, index 1 is the last affordable one: 200 in blue, count 2. With 50 gold none
        // is, so the first cost shows in red and the count is 0.
        int reachable = costs.FindLastIndex(cost => cost <= gold);
        long shownCost = reachable >= 0 ? costs[reachable] : costs.Count > 0 ? costs[0] : 0;
        _labelBatchCost?.Text = costs.Count == 0 ? "" : RuUITools.AddFontColor(shownCost.ToString(), reachable >= 0 ? RuUIFontColor.BBlue : RuUIFontColor.Red);
        _labelBatchCost?.UserData = shownCost;
        // Stored as an int, the type Batch tests for, while the cost label above holds a long.
        _btnBatch?.UserData = reachable + 1;
        _batchTarget?.ShowCount(reachable >= 0 ? (reachable + 1).ToString() : "");
    }

    private void MakeUp(long price)
    {
        if (price < 1) return;
        RuUITools.ShowDefaultAskTips(() =>
        {
            // Checked when the player confirms, so it uses the diamonds held at that moment, bound
            // and unbound together; a shortfall leads to the charge prompt and sends nothing.
            if ((_dataPlayer?.Diamond ?? 0) + (_dataPlayer?.BindDiamond ?? 0) < price)
            {
                ShopCharge.AskToCharge(null, first: () => PlaySound(ChargeSound));
                return;
            }
            _dataGems?.OnOperate(new RuDataGemstone.OpStoneMakeUp { StoneId = _selBatchStoneId });
        }, null, RuUITools.GetLanguage("UIGamstone_BatchMakeupTips", price));
    }

    private void Batch()
    {
        if (_selBatchStoneId <= 0)
        {
            RuUITools.ShowHintTipsByKey("UIGemstone_SelectBatchStone");
            return;
        }
        // Bought gems were assumed in the displayed cost, so nothing is sent while the target
        // still lacks some.
        if (_labelMakeUpCost is { Visible: true })
        {
            RuUITools.ShowHintTipsByKey("UIGemstone_SelectBatchStoneNot");
            return;
        }
        // The cost comes from the last refresh but is compared with the current gold. When no
        // count was affordable the label holds the first cost, which exceeds the gold and leads to
        // the gold prompt.
        long cost = _labelBatchCost?.UserData as long? ?? 0;
        if (cost < 1 || cost > (_dataPlayer?.Gold ?? 0))
        {
            AskForGold();
            return;
        }
        if (_btnBatch?.UserData is not int count || count < 1) return;
        _dataGems?.OnOperate(new RuDataGemstone.OpStoneBatch { StoneId = _selBatchStoneId, StoneNum = count });
    }

    /// <summary>
    /// The mask stays up until EndBatchEffect hides it, so the two must be paired.
    /// </summary>
    private void PlayBatchEffect()
    {
        _batchEffect?.SetActive(true);
        _uiMask?.ShowMask();
        _delayBatchTimer.Reset();
    }

    private void EndBatchEffect()
    {
        _uiMask?.HideMask();
        _batchEffect?.SetActive(false);
        // A hidden tab needs no refresh, since EnterBatch rebuilds it when it is next opened.
        if (BatchShown) RefreshBatch();
    }
}
