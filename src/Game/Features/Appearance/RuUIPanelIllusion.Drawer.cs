/*
 * Slides a drawer of summed look attributes in and out beside the look list. InitDrawer wires it
 * once from OnInitialize, and ShowDrawerClosed resets its state on every show. Clicks lead to
 * ShowAllFashionAttr, which raises the mask, starts the slide and flips _canShowAttr;
 * FinishedTween then runs at the end of either direction and reads that flag to tell which one
 * ended. The totals are worked out afresh on each opening.
 */
using System.Globalization;
using Engine.Ui;

namespace Game.Features.Appearance;

// The drawer of all active looks' summed attributes and fight power.
public sealed partial class RuUIPanelIllusion
{
    // Out, the drawer stands inside the page, clear of the group frame's tab column; its button waits just left of it.
    private static readonly Vector3 HideAttrPos = new(300f, 240f, 0f), ShowAttrPos = new(90f, 240f, 0f);

    [KaWidget("BgBoxcollider")] private GameObject? _boxColliderGo;
    [KaWidget("BtnDetail")] private KaUISprite? _btnDetail;
    [KaWidget("BtnDetail")] private KaUIButton? _btnDetailButton;
    [KaWidget("DetailLblDes")] private KaUILabel? _detailDesLbl;
    [KaWidget("ArrtiContainer")] private GameObject? _drawer;
    private RuBhvUIMask? _uiMask;
    private bool _canShowAttr = true;
    private TweenPosition? _showAttrTween;
    [KaWidget("ScrollView", Under = "ArrtiContainer", Template = "ItemTemplate")] private KaUIList<RuUIAttrRow>? _attrRows;
    [KaWidget("LabelSumFP", Under = "ArrtiContainer")] private KaUILabel? _totalAddFightPower;

    /// <summary>Whether the drawer is closed, so that the next click opens it.</summary>
    public bool IsDrawerClosed => _canShowAttr;

    public bool IsMaskShown => _uiMask?.IsShow == true;

    private void InitDrawer()
    {
        if (_boxColliderGo is not null)
            UiEventListener.Get(_boxColliderGo).Click = _ =>
            {
                PlaySound(RuUISoundType.Stretch);
                // Clearing the flag first forces the closing branch below, so a click on the
                // blocker can't open the drawer.
                _canShowAttr = false;
                ShowAllFashionAttr();
            };
        _btnDetailButton?.AddListener(_ => ShowAllFashionAttr());
        _detailDesLbl?.Text = RuUITools.GetLanguage("UIIllusDetail");
        _uiMask = RuUITools.AddUIMask(CachedTransform, PanelDepth + 5);
        _showAttrTween = _drawer?.GetComponent<TweenPosition>();
        _showAttrTween?.OnFinished.Add(FinishedTween);
        RuUISlideIn.Park(_showAttrTween);
    }

    /// <summary>
    /// Called from OnShow, so a mask left up by a slide that never finished does not cover the
    /// panel when it is shown again.
    /// </summary>
    private void ShowDrawerClosed()
    {
        _boxColliderGo?.SetActive(false);
        _uiMask?.HideMask();
        _canShowAttr = true;
    }

    private void ShowAllFashionAttr()
    {
        // The mask stays up for the length of the slide, which keeps a second click from reversing
        // it midway; FinishedTween takes it down.
        _uiMask?.ShowMask();
        if (_canShowAttr)
        {
            _boxColliderGo?.SetActive(true);
            _btnDetail?.SetSprite("ui_sz_xinxi01");
            _btnDetail?.CachedTransform.LocalPosition = ShowAttrPos;
            SetTotalAttri();
            _detailDesLbl?.Visible = false;
            RuUISlideIn.SlideOut(_showAttrTween);
            // Flipped while the slide is still running, so by its end false means opened and true
            // means closed.
            _canShowAttr = false;
            return;
        }
        _boxColliderGo?.SetActive(false);
        _btnDetail?.SetSprite("ui_sz_xinxi");
        _showAttrTween?.PlayReverse();
        _canShowAttr = true;
    }

    private void FinishedTween()
    {
        _uiMask?.HideMask();
        // On closing, the button goes back from x 90 to x 300 only now, after the slide, while on
        // opening it moves at once. The label beside it shows only while the drawer is closed.
        if (_canShowAttr)
        {
            _btnDetail?.CachedTransform.LocalPosition = HideAttrPos;
            RuUISlideIn.Park(_showAttrTween);
        }
        _detailDesLbl?.Visible = _canShowAttr;
    }

    /// <summary>The summed attributes of every active look, wings first, in first-seen order.</summary>
    private void SetTotalAttri()
    {
        if (_dataMagic is null || _attrRows is null) return;
        var sums = new List<(RuAddAttrType Attr, float Value)>();
        int power = 0;
        foreach (var kind in new[] { RuIllusionType.Wing, RuIllusionType.Ride })
        foreach (int id in _dataMagic.GetIllusionKeys(kind))
        {
            // Skips looks that are not active and ids without a config row, so neither their
            // attributes nor their power count.
            if (_dataMagic.GetIllusionInfo(id) is not { IsActive: true, IllusionTab: { } row }) continue;
            Add(sums, row.Attr1Name, row.Attr1Value);
            Add(sums, row.Attr2Name, row.Attr2Value);
            power += row.PowerUp;
        }
        // Unused attribute slots were summed under AAT_None like any other kind, so one removal
        // here clears them all.
        sums.RemoveAll(s => s.Attr == RuAddAttrType.AAT_None);
        _attrRows.Show(sums, (row, sum) =>
        {
            var (attrName, unit) = RuUITools.AttrNameAndUnit(sum.Attr.ToString());
            // The format drops trailing zeros and keeps up to seven decimals: 15 shows as "15" and
            // 2.5 as "2.5".
            row.Show("[1c2832]" + attrName, "[1e55a7]" + sum.Value.ToString("0.#######", CultureInfo.InvariantCulture) + unit + "[-]");
        });
        _attrRows.ScrollToStart();
        _attrRows.Relayout();
        _totalAddFightPower?.Text = power.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Merges by kind and keeps the place of the first entry: 10 and later 5 of one kind become a
    /// single 15 where the 10 stood.
    /// </summary>
    private static void Add(List<(RuAddAttrType Attr, float Value)> sums, RuAddAttrType attr, int value)
    {
        int at = sums.FindIndex(s => s.Attr == attr);
        if (at >= 0) sums[at] = (attr, sums[at].Value + value);
        else sums.Add((attr, value));
    }

    /// <summary>The drawer's rows as (name, value) texts, for tests.</summary>
    public IEnumerable<(string Name, string Value)> DrawerRows =>
        (_attrRows?.Rows ?? []).Take(_attrRows?.Count ?? 0).Select(row => (row.NameLbl?.Text ?? "", row.ValueLbl?.Text ?? ""));
}
