/*
 * Fills the book's right side, the bottom collect stage bar and the sliding attribute window.
 * InitRight has to run once before the rest, because it caches the attribute rows and wires the
 * button, the tween and the click-away mask. RefreshRightContent and RefreshBottomContent redraw
 * from the book data whenever the panel shows or a piece is collected. The attribute window is
 * filled only when its button is pressed, and ShowTween then slides it out or back according to
 * _canShowAttr, which the tween's finish handler reads as well.
 */
using System.Globalization;
using Engine.Ui;

namespace Game.Features.Equipment;

// The right side (one book's attribute rows), the bottom bar (the collect stage) and the attribute window.
public sealed partial class RuUIPanelEquipBook
{
    /// <summary>
    /// Number of row slots looked up by name, CollectValueItem1 to CollectValueItem30; further
    /// attribute rows of a book are logged and not drawn.
    /// </summary>
    public const int AttrSlots = 30;

    [KaWidget("CollectName")] private KaUILabel? _collectName;
    [KaWidget("LabelCollectValue")] private KaUILabel? _labelCollectValue;
    [KaWidget("CollectValuesView")] private KaUIScrollList? _collectValuesView;
    [KaWidget("BottomContent")] private GameObject? _bottomContent;
    [KaWidget("LabelMaxCollect")] private KaUILabel? _labelMaxCollect;
    [KaWidget("LabelNow")] private KaUILabel? _labelNow;
    [KaWidget("LabelNext")] private KaUILabel? _labelNext;
    [KaWidget("LabelToMax")] private KaUILabel? _labelToMax;
    [KaWidget("LabelSumCollect")] private KaUILabel? _labelSumCollect;
    [KaWidget("ProgressExpSelf")] private KaUISlider? _progress;
    [KaWidget("AttrContent")] private GameObject? _attrContent;
    [KaWidget("LabelSumFP")] private KaUILabel? _labelSumFP;
    [KaWidget("AttrScrollView")] private KaUIScrollList? _attrScrollView;
    [KaWidget("AttrGrid")] private GameObject? _attrGrid;
    [KaWidget("ValueItem")] private GameObject? _valueItem;
    [KaWidget("AttrMask")] private GameObject? _attrMask;
    [KaWidget("BtnAtt")] private KaUIButton? _btnAtt;

    /// <summary>
    /// Rows are reused between openings: the list only grows, and surplus rows are deactivated.
    /// </summary>
    private readonly List<ValueUIItem> _attrUIList = new();
    private List<RuCfgEquipBookAttributeTab> _bookAttrTabs = new();
    private TweenPosition? _attrTween;
    private int _showBookId = -1;
    /// <summary>
    /// True while the attribute window is closed or closing, so the next ShowTween slides it out;
    /// false once it is opening or open.
    /// </summary>
    private bool _canShowAttr = true;

    public int ShowBookId => _showBookId;

    /// <summary>The attribute window's rows that show, as (name, value) texts.</summary>
    public IEnumerable<(string, string)> AttrRows => _attrUIList.Where(r => r.Go.ActiveSelf).Select(r => (r.LabelAttr?.Text ?? "", r.LabelValue?.Text ?? ""));

    /// <summary>
    /// Without the attribute table the row list stays empty, and RefreshRightContent then hides
    /// every slot.
    /// </summary>
    private void InitRight()
    {
        if (Table<RuCfgEquipBookAttribute>() is { } table)
            _bookAttrTabs = table.GetTabKeys().Select(table.TryGetTab).OfType<RuCfgEquipBookAttributeTab>().ToList();
        _btnAtt?.AddListener(_ => OnBtnAtt());
        _attrTween = _attrContent?.GetComponent<TweenPosition>();
        // ShowTween flips the flag before the tween ends, so here true means the window has just
        // slid back and can be parked, while false means it has just opened and must stay.
        _attrTween?.OnFinished.Add(() =>
        {
            _uiMask?.HideMask();
            if (_canShowAttr) RuUISlideIn.Park(_attrTween);
        });
        RuUISlideIn.Park(_attrTween);
        if (_attrMask is not null)
            UiEventListener.Get(_attrMask).Click = _ =>
            {
                AudioManager?.PlayUI(SoundSlide);
                // Forces ShowTween into its closing branch, whatever the flag held before the
                // click.
                _canShowAttr = false;
                ShowTween();
                _attrMask.SetActive(false);
            };
        _attrMask?.SetActive(false);
    }

    /// <summary>
    /// Shows one book's name, collect value and attribute rows. Rows are matched to the book by
    /// Belong and ordered by Id, so slot n holds row n - 1: a book with 12 rows fills slots 1 to 12
    /// and hides 13 to 30.
    /// </summary>
    private void RefreshRightContent(int bookId)
    {
        // Scrolling goes back to the start only for a different book, so clicking another entry of
        // the same book keeps the reader's place.
        if (bookId != _showBookId) _collectValuesView?.ResetPosition();
        _showBookId = bookId;
        if (_dataBook?.EquipBookInfoList.FirstOrDefault(b => b.BookId == bookId) is not { } book) return;
        int value = _dataBook.GetBookCollectValue(book);
        _collectName?.Text = book.BookName;
        _labelCollectValue?.Text = value.ToString(CultureInfo.InvariantCulture);
        var rows = _bookAttrTabs.Where(r => r.Belong == bookId).OrderBy(r => r.Id).ToList();
        if (rows.Count > AttrSlots) KaDebug.LogError("Equipment book {0} has {1} attribute rows; {2} fit.", bookId, rows.Count, AttrSlots);
        for (int n = 1; n <= AttrSlots; n++)
        {
            var slot = Node("CollectValueItem" + n);
            if (n > rows.Count)
            {
                slot?.SetActive(false);
                continue;
            }
            var row = rows[n - 1];
            slot?.SetActive(true);
            var (name, text) = AttrToString(row.UpgradeAttribute, row.UpgradeValue);
            Find<KaUILabel>("LabelAttr" + n)?.Text = name;
            Find<KaUILabel>("LabelValue" + n)?.Text = text;
            Find<KaUILabel>("LabelItemValue" + n)?.Text = row.CollectValue.ToString(CultureInfo.InvariantCulture);
            // A row lights up once the book's value reaches its threshold: at 50 collected, a row
            // asking 50 is lit and one asking 51 is not.
            Find<KaUISprite>("BGLevel" + n)?.Visible = value >= row.CollectValue;
            if (n != 1) continue;
            Find<KaUISprite>("SpriteTrue" + n)?.Visible = false;
            Find<KaUISprite>("SpriteFalse" + n)?.Visible = false;
        }
    }

    /// <summary>The attribute's name with its colon, and the value with the unit its language text carries.</summary>
    public static (string Name, string Value) AttrToString(RuAddAttrType attr, float value)
    {
        // The lookup goes by the enum member's name, so renaming a member of RuAddAttrType changes
        // which text is found.
        var (name, unit) = RuUITools.AttrNameAndUnit(attr.ToString());
        return (name, value.ToString("G7", CultureInfo.InvariantCulture) + unit);
    }

    /// <summary>
    /// Takes the last stage that ReachedStages gives for the total over all books. Before the first
    /// stage is reached there is nothing to compare with, so the whole bar is hidden.
    /// </summary>
    private void RefreshBottomContent()
    {
        int total = _dataBook?.GetAllCollectValue() ?? 0;
        var stage = RuDataEquipBook.ReachedStages(total).LastOrDefault();
        _bottomContent?.SetActive(stage is not null);
        if (stage is null) return;
        _labelNow?.Text = RuUITools.GetLanguage("UIPanelEquipBook_AddNow", Percent(stage));
        // A NextId of 0 marks the final stage; the next-stage labels then give way to the maximum
        // label.
        var next = stage.NextId != 0
            ? Table<RuCfgEquipBookCollect>()?.TryGetTab(stage.NextId)
            : null;
        _labelNext?.Visible = next is not null;
        _labelMaxCollect?.Visible = next is not null;
        _labelToMax?.Visible = next is null;
        if (next?.CollectValue is [var nextLow, ..])
        {
            _labelMaxCollect?.Text = nextLow.ToString(CultureInfo.InvariantCulture);
            _labelNext?.Text = RuUITools.GetLanguage("UIPanelEquipBook_AddNext", Percent(next));
            // The cast keeps the fraction that integer division would drop: 150 of 200 gives 0.75
            // and not 0. A threshold of 0 counts as full, which avoids dividing by zero.
            _progress?.Value = nextLow == 0 ? 1f : (float)total / nextLow;
            _labelSumCollect?.Text = $"{total}/{nextLow}";
            return;
        }
        // With no further threshold to aim at, the bar is full and the total is set against the
        // reached stage's own first value, which must exist.
        _progress?.Value = 1f;
        _labelSumCollect?.Text = $"{total}/{stage.CollectValue![0]}";
    }

    /// <summary>
    /// The stage's bonus as a percentage of the basic number: a Promote of 50 over a basic number
    /// of 1000 reads 5. A basic number of 0 yields 0 instead of a division by zero.
    /// </summary>
    private static string Percent(RuCfgEquipBookCollectTab stage)
    {
        float basic = RuDataEquipBook.GetAddBasicNum();
        return (basic == 0f ? 0f : stage.Promote * 100f / basic).ToString("G7", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The rows are refilled before the slide begins, and the flag is set so that ShowTween opens
    /// the window even if it was last left open.
    /// </summary>
    private void OnBtnAtt()
    {
        RefreshAttrContent();
        _canShowAttr = true;
        ShowTween();
        _attrMask?.SetActive(true);
    }

    /// <summary>
    /// The full mask is up while the window moves and is taken down by the finish handler. Each
    /// branch leaves the flag at the opposite value, ready for the next call.
    /// </summary>
    private void ShowTween()
    {
        _uiMask?.ShowMask();
        if (_canShowAttr)
        {
            RuUISlideIn.SlideOut(_attrTween);
            _canShowAttr = false;
            return;
        }
        _attrTween?.PlayReverse();
        _canShowAttr = true;
    }

    private void RefreshAttrContent()
    {
        _labelSumFP?.Text = (_dataBook?.GetFightPower() ?? 0).ToString(CultureInfo.InvariantCulture);
        var pairs = _dataBook?.GetAttrDic().Where(p => p.Key != RuAddAttrType.AAT_None).ToList() ?? [];
        for (int i = 0; i < pairs.Count; i++)
        {
            // A new row is made only when the index runs past the rows already there: after a list
            // of 8, a list of 10 creates two. A missing template or grid ends the filling early.
            if (i == _attrUIList.Count)
            {
                if (ValueUIItem.Init(_valueItem, _attrGrid) is not { } made) break;
                _attrUIList.Add(made);
            }
            var (name, value) = AttrToString(pairs[i].Key, pairs[i].Value);
            _attrUIList[i].FillData(name, value, i);
        }
        // Rows left from a longer list earlier are hidden, not shown stale.
        for (int i = pairs.Count; i < _attrUIList.Count; i++) _attrUIList[i].Go.SetActive(false);
        // The grid places its rows first, so that the scroll list is repositioned over their final
        // layout.
        _attrGrid?.GetComponent<UiGrid>()?.Reposition();
        _attrScrollView?.Reposition();
    }

    /// <summary>One row of the attribute window; even rows are shaded.</summary>
    public sealed class ValueUIItem : KaUIPart
    {
        [KaWidget("Shadow")] public KaUISprite? Shadow;
        [KaWidget("LabelAttr")] public KaUILabel? LabelAttr;
        [KaWidget("LabelValue")] public KaUILabel? LabelValue;

        public GameObject Go => Node;

        public static ValueUIItem? Init(GameObject? template, GameObject? grid)
        {
            // Gives null when the template or the grid was not found, which the caller takes as
            // the sign to stop adding rows.
            if (template is null || grid is null) return null;
            var go = UiHierarchy.AddChild(grid, template);
            go.SetActive(true);
            var item = new ValueUIItem();
            item.Bind(go.Transform);
            return item;
        }

        public void FillData(string name, string value, int order)
        {
            // A reused row may have been hidden by a shorter list before, so it is switched on
            // again.
            Go.SetActive(true);
            LabelAttr?.Text = name;
            LabelValue?.Text = value;
            Shadow?.Visible = order % 2 == 0;
        }
    }
}
