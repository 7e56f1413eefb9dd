/*
 * Draws a ladder of birth-level steps for each atronach type, one page at a time, and marks the
 * steps already achieved. OnInitialize makes the rows, copies the markers onto their bars and
 * builds the page toggles, their number set by the longest ladder. OnShow takes the achieved steps
 * from the data module and draws the first page; later a checked toggle passes its start index to
 * RefreshInfo, which has the rows redraw themselves. The achieved list is held until the next
 * show, while the progress totals are read again on every redraw.
 */
using System.Globalization;
using Engine.Ui;
using Game.Core.Player;

namespace Game.Features.Atronach;

/// <summary>
/// The collection: one ladder of steps per atronach type as a bar with three step markers, a page of three steps at a
/// time. It shows the state taken when it opens; nothing is sent.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelAtronachCollection, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelAtronachCollection(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// Paging relies on this being 3: a page starts 2 steps after the one before and ends at its
    /// start plus 2. Those 2s are written out in RefreshItemInfo, PageCount, CreateToggle and
    /// PageLabel, so they must change together with this.
    /// </summary>
    public const int MarkersPerRow = 3;
    private static readonly RuAtronachType[] RowTypes = [RuAtronachType.God, RuAtronachType.Monster, RuAtronachType.Devil];

    /// <summary>One page toggle.</summary>
    public sealed class ToggleItem : KaUIPart
    {
        [KaWidget("ToggleDes1")] public KaUILabel? ToggleDes1;
        [KaWidget("ToggleDes2")] public KaUILabel? ToggleDes2;

        /// <summary>The copy's own node, named by its page.</summary>
        public KaUIToggle? Toggle { get; private set; }

        public GameObject Go => Node;

        protected override void OnBound() => Toggle = KaUIFind.Widget<KaUIToggle>(Root.Name, Root);
    }

    /// <summary>One step marker on a bar, a copy of the panel's marker template.</summary>
    public sealed class Item : KaUIPart
    {
        [KaWidget("IconBg")] public KaUISprite? IconSprite;
        [KaWidget("attrDes")] public KaUILabel? AttrLbl;
        [KaWidget("birthDes")] public KaUILabel? BirthLbl;

        public GameObject? ItemGo { get; private set; }

        protected override void OnBound() => ItemGo = Node;
    }

    /// <summary>One ladder row: its bar, type, progress text and markers.</summary>
    public sealed class ItemInfo : KaUIRow
    {
        [KaWidget("SliderBar")] public KaUISlider? Slider;
        [KaWidget("Foreground")] public KaUISprite? ForegroundSprite;
        [KaWidget("Background")] public GameObject? BackGroundGo;
        [KaWidget("typeSprite")] public KaUISprite? TypeSprite;
        [KaWidget("birthLbl")] public KaUILabel? BirthLbl;
        public readonly Item[] ItemArray = new Item[MarkersPerRow];

        /// <summary>Puts the markers on the bar, copies of <paramref name="marker"/>; without it they stay empty.</summary>
        public void MakeMarkers(GameObject? marker)
        {
            for (int k = 0; k < MarkersPerRow; k++)
            {
                // The slot is filled even when nothing can be copied, so RefreshItemInfo can use
                // each marker without testing it for null.
                ItemArray[k] = new Item();
                if (BackGroundGo is null || marker is null) continue;
                var go = UiHierarchy.AddChild(BackGroundGo, marker);
                go.SetActive(true);
                ItemArray[k].Bind(go.Transform);
            }
        }

        /// <summary>Fills the row for the page starting at <paramref name="begionIndex"/>; a page the ladder cannot hold leaves it as it was.</summary>
        public void RefreshItemInfo(List<RuCfgAtronachCollectionTab> achieveTabList, IReadOnlyList<RuCfgAtronachCollectionTab> totalTabList,
            RuAtronachType type, int begionIndex, int currValue, RuCharJob job)
        {
            int c = totalTabList.Count;
            if (begionIndex >= c) return;
            // The first page starts at 0, a later one at the step it shares with the page before.
            // With steps at 10, 20, 30, 45 and 60, start 0 covers 0 to 30 and start 2 covers 30 to
            // 60.
            int lower = begionIndex == 0 ? 0 : totalTabList[begionIndex].BirthLimite;
            int last = begionIndex + 2 < c ? begionIndex + 2 : c - 1;
            int upper = totalTabList[last].BirthLimite;
            // Equal ends would divide by zero below. They occur when the start is itself the
            // ladder's last step, as with three steps and start 2, a page that another type's
            // longer ladder can ask for.
            if (lower == upper)
            {
                KaDebug.LogError("CollectionTable Erro!!!");
                return;
            }
            // The cast keeps the fraction: a total of 45 on the page from 30 to 60 gives 15 / 30f
            // = 0.5. A total outside the page gives a value below 0 or above 1.
            Slider?.Value = (currValue - lower) / (float)(upper - lower);
            BirthLbl?.Text = RuUITools.GetLanguage("UIAtronach_CellectionBirhtLbl", currValue);
            TypeSprite?.SetSprite(RuUITools.GetAtronachTypeSpriteName(type));
            ForegroundSprite?.SetSprite(type switch { RuAtronachType.Devil => "ui_jindutiao004", RuAtronachType.God => "ui_jindutiao03", _ => "ui_jindutiao02" });
            float width = Slider?.CachedTransform.GameObject.GetComponent<UiWidget>()?.Width ?? 0f;
            for (int k = 0; k < MarkersPerRow; k++)
            {
                var marker = ItemArray[k];
                int j = begionIndex + k;
                marker.ItemGo?.SetActive(j < c);
                if (j >= c) continue;
                var step = totalTabList[j];
                marker.BirthLbl?.Text = step.BirthLimite.ToString(CultureInfo.InvariantCulture);
                FillAttr(marker, step, achieveTabList, type, job);
                // On later pages the first step is the bar's left end and was the last marker of
                // the page before, so it is hidden again after being switched on above; that also
                // skips its placing below.
                if (begionIndex > 0 && k == 0) marker.ItemGo?.SetActive(false);
                // Uses the slider's scale, so the fill meets a marker exactly when its step is
                // reached: step 45 on the page from 30 to 60 lies at half the width. The product
                // with width comes first, so the division is not done in whole numbers.
                if (marker.ItemGo is { ActiveSelf: true } go)
                    go.Transform.LocalPosition = new Vector3(width * (step.BirthLimite - lower) / (upper - lower), 0f, 0f);
                // The label's text must already be set, as FillAttr does above, because the shift
                // is half the text width held between 0 and 47: a width of 60 shifts by 30, one of
                // 120 by 47.
                if (k == MarkersPerRow - 1 && marker.AttrLbl is { } label)
                {
                    label.FontPivot = UiPivot.Right;
                    var at = label.LocalPosition;
                    label.LocalPosition = new Vector3(Math.Clamp(label.TextWidth / 2f, 0f, 47f), at.Y, at.Z);
                }
            }
        }

        private static void FillAttr(Item marker, RuCfgAtronachCollectionTab step, List<RuCfgAtronachCollectionTab> achieved, RuAtronachType type, RuCharJob job)
        {
            if (!step.AtronachAttrDic.TryGetValue(job, out var attr))
            {
                KaDebug.LogError("Collection step {0} has no attribute for profession {1}.", step.Id, job);
                return;
            }
            if (attr.Attr1Name == RuAddAttrType.AAT_None)
            {
                marker.AttrLbl?.Text = "";
                return;
            }
            string text = RuUITools.GetLanguage(attr.Attr1Name.ToString(), attr.AttrValue);
            // Steps are matched by Id against the list taken in OnShow. The current total plays no
            // part, so the colour rests on the data module's answer and not on how far the bar is
            // filled.
            if (achieved.Exists(row => row.Id == step.Id))
            {
                marker.IconSprite?.SetSprite(type switch { RuAtronachType.Devil => "ui_qs_zi1", RuAtronachType.God => "ui_qs_lan1", _ => "ui_qs_cheng1" });
                marker.AttrLbl?.Text = "[17800a]" + text;
            }
            else
            {
                marker.IconSprite?.SetSprite("ui_qs_kong");
                marker.AttrLbl?.Text = "[1c2832]" + text;
            }
        }
    }

    private RuDataAtronach? _dataAtronach => Data<RuDataAtronach>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    [KaWidget("ItemsScroll", Template = "ItemTemplate")] private KaUIList<ItemInfo>? _rows;
    [KaWidget("BoxItem")] private GameObject? _boxItem;
    [KaWidget("ToggleGrid")] private GameObject? _toggleGrid;
    [KaWidget("ToggleItem")] private GameObject? _toggleTemplate;
    [KaWidget("BackBtn")] private KaUIButton? _backBtn;
    private readonly List<ToggleItem> _toggles = new();
    private List<RuCfgAtronachCollectionTab> _achieveTabList = new();

    public IReadOnlyList<ItemInfo> Rows => _rows?.Rows ?? [];
    public IReadOnlyList<ToggleItem> Toggles => _toggles;

    /// <summary>
    /// A missing table or type gives an empty list, which still counts as one page and makes
    /// RefreshItemInfo return at once.
    /// </summary>
    private static IReadOnlyList<RuCfgAtronachCollectionTab> Ladder(RuAtronachType type) =>
        Table<RuCfgAtronach>()?.AtroCollectionDic.GetValueOrDefault(type) ?? [];

    /// <summary>
    /// Pages start two steps apart and share their end step with the next, so c steps need the ceiling of (c - 1) / 2
    /// pages, which is c / 2 in whole numbers; at least one.
    /// </summary>
    public static int PageCount(int steps) => Math.Max(1, steps / 2);

    protected override void OnInitialize()
    {
        _backBtn?.AddListener(_ => UIManager.Hide(PanelType));
        _rows?.Show(RowTypes.Length);
        foreach (var row in Rows) row.MakeMarkers(_boxItem);
        if (_toggleTemplate is not null) CreateToggle(_toggleTemplate);
    }

    private void CreateToggle(GameObject template)
    {
        var god = Ladder(RuAtronachType.God);
        // The longest ladder decides, so a shorter type may be asked for a page it lacks;
        // RefreshItemInfo then leaves that row alone.
        int pages = RowTypes.Max(type => PageCount(Ladder(type).Count));
        for (int i = 0; i < pages && _toggleGrid is not null; i++)
        {
            // Pages 0, 1 and 2 start at steps 0, 2 and 4. This start, not the page number, goes
            // into UserData, where ToggleClicked reads it.
            int s = 2 * i;
            var go = UiHierarchy.AddChild(_toggleGrid, template);
            go.Name = template.Name + i.ToString(CultureInfo.InvariantCulture);
            var item = new ToggleItem();
            item.Bind(go.Transform);
            item.Toggle?.UserData = s;
            item.Toggle?.AddListener(ToggleClicked);
            string text = PageLabel(god, s);
            item.ToggleDes1?.Text = text;
            item.ToggleDes2?.Text = text;
            go.SetActive(pages > 1);
            _toggles.Add(item);
        }
        _toggleGrid?.GetComponent<UiGrid>()?.Reposition();
    }

    private static string PageLabel(IReadOnlyList<RuCfgAtronachCollectionTab> god, int s)
    {
        if (god.Count == 0) return "";
        // The label follows the God ladder: steps of 10, 20, 30, 45 and 60 read 0-30 and 30-60.
        // The test against the count keeps god[s] in range when another type has more pages.
        int from = s == 0 || s >= god.Count ? 0 : god[s].BirthLimite;
        int to = god[Math.Min(s + 2, god.Count - 1)].BirthLimite;
        return string.Format(CultureInfo.InvariantCulture, "{0}-{1}", from, to);
    }

    private void ToggleClicked(object widget)
    {
        if (widget is not KaUIToggle { IsCheck: true, UserData: int start }) return;
        RefreshInfo(start);
        _rows?.Relayout();
    }

    protected override bool TakesEscape => true;

    protected override void OnShow()
    {
        _achieveTabList = _dataAtronach?.GetAchieveCollectedKeys() ?? new();
        // Every show starts on the first page, so the first page's tab is the one that looks chosen.
        for (int i = 0; i < _toggles.Count; i++) _toggles[i].Toggle?.SetState(i == 0);
        // Draws the page directly and does not count on SetState reaching the listener. The
        // achieved list must be taken first, since the markers are coloured from it.
        RefreshInfo(0);
    }

    /// <summary>Refreshes the three ladders for the page starting at <paramref name="index"/>.</summary>
    public void RefreshInfo(int index)
    {
        for (int i = 0; i < RowTypes.Length && i < Rows.Count; i++)
            Rows[i].RefreshItemInfo(_achieveTabList, Ladder(RowTypes[i]), RowTypes[i], index, GetCurrBirthLevel(RowTypes[i]), _dataPlayer?.Prof ?? RuCharJob.None);
    }

    /// <summary>The birth levels of every atronach of the type, active or not.</summary>
    private int GetCurrBirthLevel(RuAtronachType type)
    {
        if (_dataAtronach is null || Table<RuCfgAtronach>() is not { } table) return 0;
        int total = 0;
        foreach (var (id, bundle) in table.AtronachInfoDic)
            if (bundle.MainTab.Type == type) total += _dataAtronach.GetTotalBirthLevel(id);
        return total;
    }
}
