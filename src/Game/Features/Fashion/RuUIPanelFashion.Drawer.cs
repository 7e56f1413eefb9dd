/*
 * Fills the attribute box of the selected fashion and runs the sliding drawer that sums the
 * attributes of the owned ones. SetAttrMain writes the box, the material row and the width both
 * depend on. The drawer is steered by _canShowAttr: a click flips it and starts the tween, and
 * FinishedTween reads the flipped value to complete that direction. InitAttrBox and InitDrawer run
 * once from OnInitialize, before anything is shown. OpenGetFashion reads its text back from the
 * attribute box, so the box has to be filled first.
 */
using Engine.Ui;
using static Game.Features.Fashion.RuDataFashion;

namespace Game.Features.Fashion;

// The selected fashion's attribute box, the drawer of all owned fashions' attributes and the new-fashion pop-up.
public sealed partial class RuUIPanelFashion
{
    private const int MinAttrBgWidth = 205;
    private static readonly Vector3 HideAttrPos = new(90f, 250f, 0f), ShowAttrPos = new(71.5f, 250f, 0f);

    private readonly AttrTemplate _attrTemplate = new();
    private readonly MaterialTemplate _mateTemplate = new();
    [KaWidget("AttrDes", Under = "LeftContent")] private Transform? _attrParentTran;
    [KaWidget("MaterailTran", Under = "LeftContent")] private Transform? _materialRoot;
    [KaWidget("MaxStarSprite", Under = "LeftContent")] private KaUISprite? _maxStarSprite;
    [KaWidget("AttrBgSprite", Under = "LeftContent")] private KaUISprite? _attrBgSprite;
    [KaWidget("BtnDetail")] private KaUISprite? _btnDetail;
    [KaWidget("BtnDetail")] private KaUIButton? _btnDetailButton;
    [KaWidget("DetailLblDes")] private KaUILabel? _detailDesLbl;
    [KaWidget("LabelSumFP", Under = "ArrtiContainer")] private KaUILabel? _totalAddFightPower;
    [KaWidget("ArrtiContainer")] private GameObject? _drawer;
    [KaWidget("LabelNoFashion", Under = "ArrtiContainer")] private KaUILabel? _noFashionLbl;
    [KaWidget("RightContent")] private GameObject? _lists;
    [KaWidget("ScrollView", Under = "ArrtiContainer", Template = "ItemTemplate")] private KaUIList<GainedAttrRow>? _attrRows;
    [KaWidget("GetFashionTran")] private RuUIGainedLook? _gainedLook;
    private TweenPosition? _showAttrTween;
    private RuBhvUIMask? _uiMask;
    /// <summary>
    /// True while the drawer is put away, so the next click opens it. It flips as the tween starts,
    /// so during the slide it already tells the end the drawer is heading for.
    /// </summary>
    private bool _canShowAttr = true;

    public AttrTemplate AttrBox => _attrTemplate;
    public MaterialTemplate MaterialRow => _mateTemplate;
    public bool IsMaxStarShown => _maxStarSprite?.Visible == true;
    public bool IsNewFashionShown => _gainedLook?.Visible == true;

    private void InitAttrBox()
    {
        _attrTemplate.Init(_attrParentTran);
        if (_materialRoot is not null) _mateTemplate.Bind(_materialRoot);
        // The listener reads UserData at click time, because SetMaterial stores the fashion there
        // whenever it fills the row for an upgradable one.
        _mateTemplate.LevelFashionBtn?.AddListener(w => _starUpWindow.Open((w as KaUIWidget)?.UserData as FashionInfo));
    }

    private void InitDrawer()
    {
        _btnDetailButton?.AddListener(_ => ShowAllFashionAttr());
        _uiMask = RuUITools.AddUIMask(CachedTransform, PanelDepth + 5);
        _showAttrTween = _drawer?.GetComponent<TweenPosition>();
        _showAttrTween?.OnFinished.Add(FinishedTween);
        RuUISlideIn.Park(_showAttrTween);
    }

    /// <summary>The attribute box of the selected fashion: its lines, the max-star sign and the upgrade row.</summary>
    private void SetAttrMain(FashionInfo? info)
    {
        _maxStarSprite?.Visible = info?.FashionTab is { } row && info.StarLevel >= row.MaxStarLevel;
        _attrTemplate.SetAttrDes(info, _fashionData);
        _mateTemplate.SetMaterial(info, _fashionData);
        // Measured after SetAttrDes, since it depends on the printed lines. A widest line of 200
        // gives 230, and PlaceUpgrade then puts the button at x 12.5; a widest line of 100 would
        // give 130, so the minimum of 205 holds and the button stays at x 0.
        int width = (int)Math.Max(MinAttrBgWidth, _attrTemplate.Width() + 30);
        if (_attrBgSprite is not null) _attrBgSprite.SpriteWidth = width;
        _mateTemplate.PlaceUpgrade(width);
    }

    private void ShowAllFashionAttr()
    {
        // The mask goes up for the length of the slide and FinishedTween takes it down, in both
        // directions.
        _uiMask?.ShowMask();
        if (_canShowAttr)
        {
            _btnDetail?.SetSprite("ui_sz_xinxi01");
            _btnDetail?.CachedTransform.LocalPosition = ShowAttrPos;
            _detailDesLbl?.Visible = false;
            _lists?.SetActive(false);
            RuUISlideIn.SlideOut(_showAttrTween);
            _canShowAttr = false;
            return;
        }
        _btnDetail?.SetSprite("ui_sz_xinxi");
        // Refilling without a gained row removes the arrows, so a new fashion's arrows last until
        // the drawer is closed.
        SetTotalAttri(0, null);
        _showAttrTween?.PlayReverse();
        _canShowAttr = true;
    }

    private void FinishedTween()
    {
        _uiMask?.HideMask();
        // Reached after either direction. Only a finished closing brings the lists back and moves
        // the button home; after an opening the lists stay off and the label stays hidden.
        if (_canShowAttr)
        {
            _btnDetail?.CachedTransform.LocalPosition = HideAttrPos;
            RuUISlideIn.Park(_showAttrTween);
            _lists?.SetActive(true);
        }
        _detailDesLbl?.Visible = _canShowAttr;
    }

    // A page shown anew starts with its lists, the drawer put away whatever it was when the page was left.
    private void PutDrawerAway()
    {
        // Sets the tween to its start at once instead of playing it, so FinishedTween is not
        // relied on and its end state is written out below.
        _showAttrTween?.Factor = 0f;
        RuUISlideIn.Park(_showAttrTween);
        _btnDetail?.SetSprite("ui_sz_xinxi");
        _detailDesLbl?.Visible = true;
        _lists?.SetActive(true);
        _canShowAttr = true;
    }

    /// <summary>The summed attributes of every owned fashion; the rows a newly gained fashion adds to carry an arrow.</summary>
    private void SetTotalAttri(int level, RuCfgFashionTab? row)
    {
        if (_fashionData is not { } fashion || _attrRows is null) return;
        // The names, values and types run in parallel: one index, the row's Entry, reads all
        // three.
        var names = fashion.GetAttr(out var values, out var types);
        var gained = row is null ? [] : new HashSet<string>
        {
            (row.Attr1Name?[level] ?? default).ToString(), (row.Attr2Name?[level] ?? default).ToString(), (row.Features?[level]?.Type ?? default).ToString(),
        };
        // Inside the lambda, row is the drawer's row and hides the config row of the same name.
        // Matching goes by attribute type, not by the printed name.
        _attrRows.Show(names, (row, name) => row.Show(name, values[row.Entry], gained.Contains(types[row.Entry])));
        _attrRows.ScrollToStart();
        _attrRows.Relayout();
        _totalAddFightPower?.Text = RuUITools.GetLanguage("UIEquip_FightPower", fashion.TotalFightPower);
        _noFashionLbl?.Visible = names.Count == 0;
    }

    /// <summary>The drawer's rows as (name, value) texts, for tests.</summary>
    public IEnumerable<(string Name, string Value)> DrawerRows =>
        (_attrRows?.Rows ?? []).Take(_attrRows?.Count ?? 0).Select(row => (row.NameLbl?.Text ?? "", row.GainedValueLbl?.Text ?? ""));

    /// <summary>The names of the drawer's rows that carry the arrow of a newly gained fashion, for tests.</summary>
    public IEnumerable<string> GainedDrawerRows =>
        (_attrRows?.Rows ?? []).Take(_attrRows?.Count ?? 0).Where(row => row.IsGained).Select(row => row.NameLbl?.Text ?? "");

    /// <summary>
    /// Attributes() leaves out the box's first line, the fight power, and joins the other three.
    /// </summary>
    private void OpenGetFashion(RuCfgFashionTab row) =>
        _gainedLook?.Open("ui_sz_bj07_1", row.FashionName ?? "", _attrTemplate.Attributes(), icon => SetSmallIcon(icon, row.Id));
}
