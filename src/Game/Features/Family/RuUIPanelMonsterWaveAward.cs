/*
 * Turns a defence award event into cells cloned from a hidden template and shows them one after
 * another. OnAward fills a queue with inactive cells, and PlayNext moves the oldest one to the
 * playing list, starts its tween and restarts the timer. OnUpdate calls PlayNext again whenever
 * the timer has run out and cells still wait. A cell leaves the playing list when its tween ends,
 * and OnHide destroys whatever is left in either collection.
 */
using System.Globalization;
using Engine.Ui;
using Game.Core.Bag;

namespace Game.Features.Family;

/// <summary>The defence award: one cell per currency gained and per item put into the bag, played one after another.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelMonsterWaveAward, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelMonsterWaveAward(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// SetIcon gives this id the fixed sprite below instead of asking RuUITools for a name.
    /// </summary>
    private const int ExpItemId = 107;
    private const string ExpSprite = "ui_iconitem_exp1";

    /// <summary>The currencies shown, in the order their cells are made, with the item whose icon stands for each.</summary>
    private static readonly (int ItemId, Func<PK_SC_FamilyDefendAward, int> Amount)[] Currencies =
    [
        (101, a => a.GoldNum), (ExpItemId, a => a.ExpNum), (100, a => a.DiamondNum), (112, a => a.FamilyGold),
    ];

    /// <summary>
    /// The template: it stays inactive, and each cell copies its parent and local position.
    /// </summary>
    [KaWidget("ItemObj")] private GameObject? _itemObj;
    private RuDataBag? _dataBag => Data<RuDataBag>();
    private readonly Queue<GameObject> _animList = new();
    private readonly List<GameObject> _animPlayingList = new();
    /// <summary>
    /// The gap between two starts, not the length of a tween, so several cells can be playing at
    /// once.
    /// </summary>
    private readonly KaOnceTimer _animTimer = new(0.4f);

    public int WaitingCount => _animList.Count;
    public IReadOnlyList<GameObject> Playing => _animPlayingList;

    protected override void OnInitialize()
    {
        _itemObj?.SetActive(false);
        _animTimer.SetOver();
        ListenWhileShown<RuDataFamily.EventMonsterWaveAward>(OnAward);
    }

    protected override void OnHide()
    {
        for (int i = _animPlayingList.Count - 1; i >= 0; i--) EngineObject.Destroy(_animPlayingList[i]);
        foreach (var cell in _animList) EngineObject.Destroy(cell);
        _animPlayingList.Clear();
        _animList.Clear();
    }

    protected override void OnUpdate()
    {
        // The timer is updated before the queue is checked, so it also runs on while nothing
        // waits.
        if (!_animTimer.Update(Time.DeltaTime) || _animList.Count == 0) return;
        PlayNext();
    }

    private void OnAward(RuDataFamily.EventMonsterWaveAward e)
    {
        if (e.AwardData is not { } award) return;
        KaDebug.Log("EventMonsterWaveNumUpdate");
        // Cells of an earlier award that never played are destroyed, not left hidden under the panel.
        foreach (var cell in _animList) EngineObject.Destroy(cell);
        _animList.Clear();
        // A currency of zero or less gets no cell, while listed items are not filtered. Gold 50,
        // exp 0, diamonds 5, family gold 0 and two items queue four cells: gold, diamonds, item,
        // item.
        foreach (var (itemId, amount) in Currencies)
            if (amount(award) > 0) MakeCell(itemId, amount(award));
        foreach (var item in award.ShowAwardItemList) MakeCell(BagItemId(item), item.ItemNum);
        // The first cell starts at once, without waiting for the timer. Cells of an earlier award
        // that are already playing go on to their end.
        if (_animList.Count > 0) PlayNext();
    }

    /// <summary>
    /// The award names a bag slot, not an item, so the item id is read from the bag as it is now;
    /// an empty slot or missing bag data gives 0.
    /// </summary>
    private int BagItemId(RuNetstAwardBagItemVo item) => item.BagType == 0
        ? _dataBag?.GetBagEquip(item.BagIndex, RuItemBagType.Equip)?.Tableid ?? 0
        : _dataBag?.GetBagItem(item.BagIndex, (RuItemBagType)item.BagType)?.Tableid ?? 0;

    private void MakeCell(int itemId, int amount)
    {
        // Without the template nothing is queued, which is one reason OnAward checks the count
        // before it plays.
        if (_itemObj is null) return;
        var cell = EngineObject.Instantiate(_itemObj);
        cell.Transform.SetParent(_itemObj.Transform.Parent, false);
        cell.Transform.LocalPosition = _itemObj.Transform.LocalPosition;
        cell.Transform.LocalScale = Vector3.One;
        cell.Transform.LocalRotation = Quaternion.Identity;
        var widgets = new AwardCell();
        widgets.Bind(cell.Transform);
        SetIcon(widgets.Icon, itemId);
        widgets.Num?.Text = "+" + amount.ToString(CultureInfo.InvariantCulture) + " " + (Table<RuCfgItem>()?.TryGetTab(itemId)?.Name ?? "");
        cell.SetActive(false);
        _animList.Enqueue(cell);
    }

    private static void SetIcon(KaUISprite? icon, int itemId)
    {
        // An id without a table row is logged and the cell keeps the template's icon; MakeCell
        // still queues it.
        if (Table<RuCfgItem>()?.TryGetTab(itemId) is not { } row)
        {
            KaDebug.LogError("Item Id Error!! " + itemId.ToString(CultureInfo.InvariantCulture));
            return;
        }
        icon?.SetAtlas(row.IconAtlas);
        icon?.SetSprite(itemId == ExpItemId ? ExpSprite : RuUITools.GetIconSpriteName(itemId));
        icon?.MakePixelPerfect();
    }

    private void PlayNext()
    {
        // Dequeue throws on an empty queue, so callers check the count first.
        var cell = _animList.Dequeue();
        cell.SetActive(true);
        _animPlayingList.Add(cell);
        if (cell.GetComponent<UiPlayTween>() is { } tween)
        {
            tween.ResetOnPlay = true;
            tween.IncludeChildren = true;
            // Added before Play, so that the end of the tween cannot be missed.
            tween.OnFinished.Add(() => OnCellFinished(cell), oneShot: true);
            tween.Play(true);
        }
        _animTimer.Reset();
    }

    /// <summary>
    /// Taking the cell off the list keeps OnHide from destroying it a second time.
    /// </summary>
    private void OnCellFinished(GameObject cell)
    {
        KaDebug.Log("animi finish clear obj");
        _animPlayingList.Remove(cell);
        EngineObject.Destroy(cell);
    }

    /// <summary>An award's flying cell: the item's icon and the amount won.</summary>
    public sealed class AwardCell : KaUIPart
    {
        [KaWidget("ItemIcon")] private KaUISprite? _icon;
        [KaWidget("ItemNum")] private KaUILabel? _num;

        public KaUISprite? Icon => _icon;
        public KaUILabel? Num => _num;
    }
}
