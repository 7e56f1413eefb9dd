/*
 * Carries a re-roll from its price to a settled result. ShowPanelXilian opens the page without
 * results; OnBtnXiLianClick checks gold and materials and sends the request, and the success event
 * reaches OnSuccinct, whose RefreshXilian lists the current attribute beside the candidates. A
 * pick goes through the confirm page to OnBtnXiReplace, which either keeps the current attribute
 * locally or asks for the swap and waits for OnConfirmSuccinct. Both ways end in
 * RefreshXilianReplace, which flags the picked item. OnBtnXiCloseClick reads those flags to tell
 * whether a result is still undecided.
 */
using System.Globalization;

namespace Game.Features.Refine;

// The re-roll page: what a re-roll of the checked row costs, the three candidates, keeping or replacing, the outcomes.
public sealed partial class RuUIPanelRefine
{
    /// <summary>
    /// Colour of the maxima in the result list; the heading takes it too once a choice is made, in
    /// place of the ValueMark it opens with.
    /// </summary>
    private const string MaxMark = "[2a1c13]";

    [KaWidget("PanelXilian")] private GameObject? _panelXilian;
    [KaWidget("RightBg", Under = "PanelXilian")] private Transform? _xilianRight;
    [KaWidget("PanelXilianConfirm")] private GameObject? _panelXilianConfirm;
    [KaWidget("PanelXilianAttr")] private GameObject? _panelXilianAttr;
    [KaWidget("LabelSelectTips", Under = "PanelXilian")] private KaUILabel? _labelSelectTips;
    [KaWidget("LabelAttrSel", Under = "PanelXilian")] private KaUILabel? _labelXiAttrSel;
    [KaWidget("LabelMaxSel", Under = "PanelXilian")] private KaUILabel? _labelXiMaxSel;
    [KaWidget("LabelNone", Under = "PanelXilian")] private GameObject? _labelNone;
    [KaWidget("ItemContent", Under = "PanelXilian")] private GameObject? _itemContent;
    [KaWidget("BtnAttr", Under = "PanelXilian")] private KaUIButton? _btnAttr;
    [KaWidget("BtnClose", Under = "PanelXilian")] private KaUIButton? _btnXiClose;
    [KaWidget("LabelCostNum", Under = "PanelXilian")] private KaUILabel? _labelXiCost;
    [KaWidget("LabelXiLian", Under = "PanelXilian")] private KaUILabel? _labelXiLian;
    [KaWidget("BtnXilian", Under = "PanelXilian")] private KaUIButton? _btnXilian;
    [KaWidget("LabelAttrSel", Under = "PanelXilianConfirm")] private KaUILabel? _labelConfirmAttr;
    [KaWidget("LabelMaxSel", Under = "PanelXilianConfirm")] private KaUILabel? _labelConfirmMax;
    [KaWidget("BtnOK", Under = "PanelXilianConfirm")] private KaUIButton? _btnConfirmOk;
    [KaWidget("BtnCancel", Under = "PanelXilianConfirm")] private KaUIButton? _btnConfirmCancel;
    [KaWidget("BtnClose", Under = "PanelXilianConfirm")] private KaUIButton? _btnConfirmClose;
    [KaWidget("LabelAttr", Under = "PanelXilianAttr")] private KaUILabel? _labelOutcomes;
    [KaWidget("BtnClose", Under = "PanelXilianAttr")] private KaUIButton? _btnOutcomesClose;

    /// <summary>
    /// Four entries: index 0 is the attribute the piece has and 1 to 3 are the candidates. The same
    /// index goes out in the request as ChangeAttrIndex.
    /// </summary>
    private readonly KaUILabel?[] _labelXiAttr = new KaUILabel?[XiLianAttrMax + 1], _labelXiMax = new KaUILabel?[XiLianAttrMax + 1];
    private readonly KaUIButton?[] _btnXiSel = new KaUIButton?[XiLianAttrMax + 1];
    private readonly KaUISprite?[] _spriteXiFlag = new KaUISprite?[XiLianAttrMax + 1];
    /// <summary>
    /// Three fixed places for materials; the table may give fewer costs than that.
    /// </summary>
    private readonly KaUILabel?[] _labelXiMaterial = new KaUILabel?[3], _labelXiMaterialNum = new KaUILabel?[3];
    private readonly KaUIButton?[] _btnMaterials = new KaUIButton?[3];
    /// <summary>
    /// Stays -1 until the first pick; opening the page again does not reset it.
    /// </summary>
    private int _xiItemIndex = -1;

    /// <summary>The result item picked last: 0 the current attribute, 1 to 3 a candidate.</summary>
    public int XiItemIndex => _xiItemIndex;

    private void InitXilian()
    {
        var items = _itemContent?.Transform;
        for (int i = 0; i <= XiLianAttrMax; i++)
        {
            // Widget names count from 1, so index 0 is Item01 and candidate 3 is Item04.
            var item = Child("Item0" + (i + 1).ToString(CultureInfo.InvariantCulture), items);
            _labelXiAttr[i] = Find<KaUILabel>("LabelAttr", item);
            _labelXiMax[i] = Find<KaUILabel>("LabelMax", item);
            _spriteXiFlag[i] = Find<KaUISprite>("Flag", item);
            _btnXiSel[i] = Find<KaUIButton>("BtnXi", item);
            // A copy for the closure; the loop variable itself would read 4 by the time a listener
            // runs.
            int index = i;
            _btnXiSel[i]?.UserData = index;
            _btnXiSel[i]?.AddListener(_ => OnBtnXiItem(index));
        }
        var right = _xilianRight;
        for (int k = 0; k < 3; k++)
        {
            string n = (k + 1).ToString(CultureInfo.InvariantCulture);
            _labelXiMaterial[k] = Find<KaUILabel>("LabelMaterial0" + n, right);
            _labelXiMaterialNum[k] = Find<KaUILabel>("LabelMaterialNum", _labelXiMaterial[k]?.CachedTransform);
            // The listener keeps the button and not an item id, since RefreshXiLianMaterial puts
            // the id in UserData later and may change it from piece to piece.
            var button = _btnMaterials[k] = Find<KaUIButton>("BtnMaterial0" + n, right);
            button?.AddListener(_ => OnBtnMaterial(button));
        }
        _btnXiClose?.AddListener(_ => OnBtnXiCloseClick());
        _btnAttr?.AddListener(_ => OnBtnAttrOutClick());
        _btnXilian?.AddListener(_ => OnBtnXiLianClick());
        _btnConfirmOk?.AddListener(_ => OnBtnXiReplace());
        _btnConfirmCancel?.AddListener(_ => _panelXilianConfirm?.SetActive(false));
        _btnConfirmClose?.AddListener(_ => _panelXilianConfirm?.SetActive(false));
        _btnOutcomesClose?.AddListener(_ => _panelXilianAttr?.SetActive(false));
    }

    private string MaxText(RuNetstEquipsInfo piece, int equipAttrType, string colour) =>
        RuUITools.GetEquipmentAttributeMax(piece.AttrGroup, (RuEquipAttrType)equipAttrType, colour);

    private void ShowHeading(bool shown)
    {
        SetVisible(_labelXiAttrSel, shown);
        SetVisible(_labelXiMaxSel, shown);
    }

    /// <summary>
    /// Puts the page in its state before a roll: the heading and the none label shown, the result
    /// list hidden. Hiding the list also lets the close button work without a question.
    /// </summary>
    private void ShowPanelXilian(int row)
    {
        SetVisible(_labelSelectTips, false);
        if (Selected is not { } piece) return;
        _panelXilian?.SetActive(true);
        ShowHeading(true);
        _labelXiAttrSel?.Text = AttrLine(piece, row);
        _labelXiMaxSel?.Text = piece.Attrs[row] is { } attr ? MaxText(piece, attr.Enumindex, ValueMark) : "";
        _itemContent?.SetActive(false);
        _labelNone?.SetActive(true);
        _labelXiLian?.Text = RuUITools.AddFontColor(RuUITools.GetLanguage("UIRefine_XLBtn"), RuUIFontColor.BBlue);
        RefreshXiLianMaterial(piece);
    }

    /// <summary>
    /// Prices the next re-roll of the day: after four it reads row 5. Without such a row the price
    /// is 0.
    /// </summary>
    private int XilianGold(RuNetstEquipsInfo piece)
    {
        int times = (_dataPlayer?.TodaySuccinctTimes ?? 0) + 1;
        var table = Table<RuCfgConstNum>();
        return table?.TryGetTab(times) is null ? 0 : table.GetSucciuctCost(times, piece.Level);
    }

    /// <summary>
    /// The costs are found by the piece's level; null when the table has no row for it.
    /// </summary>
    private IReadOnlyList<RuCfgSucciuctTab.RuSucciuctCost>? Materials(RuNetstEquipsInfo piece) =>
        Table<RuCfgSucciuct>()?.TryGetTab(piece.Level)?.SucciuctCostV;

    private long Held(int itemId) => _dataBag?.GetBagItem(itemId)?.Num ?? 0;

    /// <summary>
    /// Missing costs count as short, which blocks the re-roll instead of making it free; an empty
    /// list counts as enough.
    /// </summary>
    private bool MaterialsShort(RuNetstEquipsInfo piece) => Materials(piece) is not { } costs || costs.Any(cost => Held(cost.MaterialId) < cost.Num);

    private void RefreshXiLianMaterial(RuNetstEquipsInfo piece)
    {
        // Without costs the labels stay as they were, the gold price below included.
        if (Materials(piece) is not { } costs)
        {
            KaDebug.LogError("Should Never Get Here!!");
            return;
        }
        // A row past the costs the table gives shows neither a name nor its get button.
        for (int k = costs.Count; k < 3; k++) _labelXiMaterial[k]?.CachedTransform.GameObject.SetActive(false);
        for (int k = 0; k < costs.Count && k < 3; k++)
        {
            _labelXiMaterial[k]?.CachedTransform.GameObject.SetActive(true);
            var cost = costs[k];
            long held = Held(cost.MaterialId);
            _labelXiMaterial[k]?.Text = RuUITools.GetItemColorName(cost.MaterialId, false);
            // Reads as held/needed: 3/5 takes the colour for too few, 5/5 the other one, since an
            // equal count is enough.
            _labelXiMaterialNum[k]?.Text = (held < cost.Num ? "[db0d0d]" : "[086903]") + string.Format(CultureInfo.InvariantCulture, "{0}/{1}", held, cost.Num) + "[-]";
            // Read back by OnBtnMaterial to open the page on ways to get this item.
            _btnMaterials[k]?.UserData = cost.MaterialId;
        }
        int gold = XilianGold(piece);
        _labelXiCost?.Text = ((_dataPlayer?.Gold ?? 0) < gold ? "[db0d0d]" : "[0e8e08]") + gold.ToString(CultureInfo.InvariantCulture) + "[-]";
    }

    private static void OnBtnMaterial(KaUIButton? button)
    {
        // Does nothing until a refresh has stored an item id on the button.
        if (button?.UserData is int itemId) RuUITools.ShowPanel(RuUIPanelType.UIPanelItemGetWay, itemId);
    }

    /// <summary>
    /// Checks gold before materials, so a player short of both is told about the gold.
    /// </summary>
    private void OnBtnXiLianClick()
    {
        if (Selected is not { } piece) return;
        if ((_dataPlayer?.Gold ?? 0) < XilianGold(piece))
        {
            RuUITools.ShowHintTipsByKey("UIFightLackCoin");
            return;
        }
        if (MaterialsShort(piece))
        {
            RuUITools.ShowHintTipsByKey("UIRefine_MaterialNotEnough");
            return;
        }
        // The row is read here at the click, so an answer given later still applies to it.
        var op = new RuDataSucciuct.OpSuccinctEquip { BagType = _selBagType, BagIndex = _selBagIndex, AttrIndex = EquipAttrIndex };
        void Send() => DataManager?.Operate<RuDataSucciuct>(op);
        // A piece with a SuccinctIndex of 0 or more goes without a question. Otherwise a bound
        // piece gets the plain prompt and an unbound one the warning about binding. Send is the
        // first callback of the default prompt but the second, matching the continue button, of
        // the two-button one.
        if (piece.SuccinctIndex >= 0) Send();
        else if (piece.Bind != 0) RuUITools.ShowDefaultAskTips(Send, null, RuUITools.GetLanguage("UIRefine_XLTips"));
        else RuUITools.ShowTwoBtnAskTips(null, Send, RuUITools.GetLanguage("UIRefine_BindCancel"), RuUITools.GetLanguage("UIRefine_BindContinue"),
            RuUITools.GetLanguage("UIRefine_BindTipsXL"));
    }

    /// <summary>
    /// The candidates come with the event. The piece is redrawn as well, because a re-roll may
    /// change which of its rows can be chosen.
    /// </summary>
    private void OnSuccinct(RuDataSucciuct.EventSuccinctSuccess success)
    {
        RefreshXilian(success.EquipAttrs);
        RefreshSelEquipContent(_selBagType, _selBagIndex);
        RaiseFightPowerChange();
    }

    private void RefreshXilian(IReadOnlyList<PK_SC_SucciuctEquip.EquipSucciuctAttr> candidates)
    {
        // Stops quietly when no piece or row is chosen or the row is empty. The row comes from the
        // checked toggle, not from the one the page was opened with.
        if (Selected is not { } piece || EquipAttrIndex is var row && row < 0 || piece.Attrs[row] is not { } current) return;
        SetVisible(_labelSelectTips, true);
        // The choice's "Now" row says what the piece has; the heading would say it twice.
        ShowHeading(false);
        _itemContent?.SetActive(true);
        _labelNone?.SetActive(false);
        _labelXiLian?.Text = RuUITools.AddFontColor(RuUITools.GetLanguage("UIRefine_XLBtnCon"), RuUIFontColor.BBlue);
        _labelXiAttr[0]?.Text = AttrLine(current.Enumindex, current.Value);
        _labelXiMax[0]?.Text = MaxText(piece, current.Enumindex, MaxMark);
        for (int i = 1; i <= XiLianAttrMax; i++)
        {
            // Candidate i sits at i - 1 in the list, because index 0 is taken by the current
            // attribute; with two candidates, item 3 is left blank.
            var candidate = i - 1 < candidates.Count ? candidates[i - 1] : null;
            _labelXiAttr[i]?.Text = candidate is null ? "" : AttrLine(candidate.Enumindex, candidate.Value);
            _labelXiMax[i]?.Text = candidate is null ? "" : MaxText(piece, candidate.Enumindex, MaxMark);
        }
        // Fresh results are undecided: the pick buttons come back and the flag of an earlier
        // choice goes, which makes the close button ask.
        for (int i = 0; i <= XiLianAttrMax; i++)
        {
            SetVisible(_btnXiSel[i], true);
            SetVisible(_spriteXiFlag[i], false);
        }
        RefreshXiLianMaterial(piece);
    }

    private void OnBtnXiItem(int index)
    {
        _xiItemIndex = index;
        if (Selected is null) return;
        _panelXilianConfirm?.SetActive(true);
        // Taken from the drawn labels, so the confirm page shows just what was tapped, without its
        // colour marks.
        _labelConfirmAttr?.Text = Plain(_labelXiAttr[index]?.Text ?? "");
        _labelConfirmMax?.Text = Plain(_labelXiMax[index]?.Text ?? "");
    }

    /// <summary>
    /// A candidate sends a request and leaves the confirm page open until OnConfirmSuccinct closes
    /// it. Index 0 keeps the attribute: nothing is sent, and the page goes straight to its settled
    /// state.
    /// </summary>
    private void OnBtnXiReplace()
    {
        if (_xiItemIndex is >= 1 and <= XiLianAttrMax)
        {
            DataManager?.Operate<RuDataSucciuct>(new RuDataSucciuct.OpConfirmSuccinct
            {
                BagType = _selBagType, BagIndex = _selBagIndex, EquipAttrIndex = EquipAttrIndex, ChangeAttrIndex = _xiItemIndex,
            });
            return;
        }
        _panelXilianConfirm?.SetActive(false);
        RefreshXilianReplace();
    }

    // The replaced row changes the piece's fight power as the re-roll itself does.
    private void OnConfirmSuccinct()
    {
        _panelXilianConfirm?.SetActive(false);
        RefreshSelEquipContent(_selBagType, _selBagIndex);
        RefreshXilianReplace();
        RaiseFightPowerChange();
    }

    /// <summary>
    /// Settles the page after a keep or a swap: the heading returns, the pick buttons go, and a
    /// flag marks the chosen item.
    /// </summary>
    private void RefreshXilianReplace()
    {
        SetVisible(_labelSelectTips, false);
        // Read again from the piece, so after a swap the heading shows what the row holds now.
        if (Selected is { } piece && EquipAttrIndex is var row && row >= 0 && piece.Attrs[row] is { } attr)
        {
            ShowHeading(true);
            _labelXiAttrSel?.Text = AttrLine(piece, row);
            _labelXiMaxSel?.Text = MaxText(piece, attr.Enumindex, MaxMark);
        }
        for (int i = 0; i <= XiLianAttrMax; i++)
        {
            SetVisible(_btnXiSel[i], false);
            SetVisible(_spriteXiFlag[i], i == _xiItemIndex);
        }
    }

    private void OnBtnXiCloseClick()
    {
        // The hierarchy is tested too, because a flag left from an earlier choice stays Visible
        // inside a hidden list.
        bool handled = _spriteXiFlag.Any(flag => flag is { Visible: true } && flag.CachedTransform.GameObject.ActiveInHierarchy);
        // Closes directly before a roll, when the list is hidden, and after a choice, when a flag
        // shows. With results listed and none chosen it asks first, and the second button closes
        // the page with the choice unmade.
        if (handled || _itemContent is not { ActiveSelf: true })
        {
            _panelXilian?.SetActive(false);
            return;
        }
        RuUITools.ShowTwoBtnAskTips(null, () => _panelXilian?.SetActive(false), RuUITools.GetLanguage("UI_Cancel"), RuUITools.GetLanguage("UI_OK"),
            RuUITools.GetLanguage("UIRefine_SaveXL"));
    }

    /// <summary>What a re-roll of the checked row can give: the row's list less what the other rows hold, at their maxima.</summary>
    private void OnBtnAttrOutClick()
    {
        _panelXilianAttr?.SetActive(true);
        // Without player data the outcomes are worked out for RuCharJob.None.
        _labelOutcomes?.Text = Selected is { } piece ? RuRefineOutcomes.Text(piece, EquipAttrIndex, _dataPlayer?.Prof ?? RuCharJob.None) : "";
    }
}
