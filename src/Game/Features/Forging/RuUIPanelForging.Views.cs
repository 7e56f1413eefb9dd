/*
 * Draws the two views of the forge from RuShowReelInfo entries. A tab click or filter change ends
 * in RefreshReelList, which builds the entries, keeps them in _shownInfos and fills the rows; a
 * row click looks its entry up there and opens the detail. RefreshReelDetail then draws the piece,
 * the learn section and the costs, and the last two leave _learnAllowed and _makeAllowed for the
 * button clicks to check. RefreshReelEquipMark reads _isShowList and _curReelPart, so both must be
 * set before it runs.
 */
namespace Game.Features.Forging;

// The part tabs, the reel rows and the detail of one reel.
public sealed partial class RuUIPanelForging
{
    /// <summary>
    /// Colour codes written into label text; text opened with one of them must be closed with
    /// EndColor, or the colour runs on.
    /// </summary>
    private const string SelectedColor = "[634826]", OtherColor = "[43596b]", CostColor = "[1c2832]", EndColor = "[-]";
    /// <summary>
    /// Indexed by the numeric value of RuReelEqupPartType, so the order here must follow that enum.
    /// </summary>
    private static readonly string[] PartIcons = ["ui_wuqi", "ui_toukui", "ui_kaijia", "ui_jianjia", "ui_xuezi", "ui_shuotao", "ui_jiezhi", "ui_xianglian"];

    /// <summary>
    /// Joins the part's icon name and a state suffix: part 0 selected gives "ui_wuqi(xz)",
    /// unselected "ui_wuqi(pt)". A part outside the array logs an error and returns the suffix
    /// alone.
    /// </summary>
    public static string GetReelTypeIconName(RuReelEqupPartType part, bool isSelect)
    {
        string suffix = isSelect ? "(xz)" : "(pt)";
        if ((int)part >= 0 && (int)part < PartIcons.Length) return PartIcons[(int)part] + suffix;
        KaDebug.LogError("");
        return suffix;
    }

    /// <summary>A tab of the part list, one a part kind, in the kinds' order.</summary>
    private sealed class PartTab : KaUIRow
    {
        [KaWidget("Toggle")] public KaUIToggle? Toggle;
        /// <summary>
        /// The Mask widget is bound twice, here for its click and below as the node that is
        /// switched on and off.
        /// </summary>
        [KaWidget("Mask")] public KaUIButton? MaskButton;
        [KaWidget("Mask")] public GameObject? Mask;
        [KaWidget("BgIcon")] public KaUISprite? BgIcon;
        [KaWidget("MaskIcon")] public KaUISprite? MaskIcon;
        [KaWidget("MaskIcon")] public GameObject? MaskIconNode;
        [KaWidget("Mark")] public GameObject? Mark;
        [KaWidget("LabelName")] public KaUILabel? LabelName;

        /// <summary>
        /// The row index is the part itself, which holds while the enum's values count up from 0
        /// without gaps.
        /// </summary>
        public RuReelEqupPartType Part => (RuReelEqupPartType)Index;

        protected override KaUIEventWidget? ClickTarget => Toggle;
    }

    /// <summary>A row of the reel list.</summary>
    private sealed class ReelLine : KaUIRow
    {
        [KaWidget("BtnItem")] public KaUIButton? Button;
        [KaWidget("ItemColor")] public KaUISprite? Frame;
        [KaWidget("ItemIcon")] public KaUISprite? Icon;
        [KaWidget("LabelName")] public KaUILabel? Name;
        [KaWidget("LabelLevel")] public KaUILabel? Level;
        [KaWidget("LabelColor")] public KaUILabel? Color;
        [KaWidget("Lock")] public GameObject? Lock;
        [KaWidget("ReelFlag")] public KaUISprite? Flag;

        protected override KaUIEventWidget? ClickTarget => Button;
    }

    // Every part kind has its tab from the start; the reel rows are made as the lists grow.
    private void InitLists()
    {
        // The rows must exist before the loop below, which adds a mask listener only to the rows
        // it finds.
        _partList?.Show(Enum.GetValues<RuReelEqupPartType>().Length);
        // A click that leaves the toggle unchecked is ignored, so only the tab being chosen acts.
        _partList?.OnClick(tab => { if (tab.Toggle?.IsCheck == true) OnReelEquipPartItemClick(tab.Part); });
        foreach (var tab in _partList?.Rows ?? [])
            tab.MaskButton?.AddListener(_ => { if (!_isShowList) OnReelEquipPartItemClick(tab.Part); });
        // Entry is an index into _shownInfos, read at click time, so the field must hold the same
        // list the rows were last filled from.
        _reelList?.OnClick(line => OnReelEquipItemClick(_shownInfos[line.Entry]));
    }

    /// <summary>
    /// Redraws the tabs from _curReelPart, which OnShow sets first.
    /// </summary>
    private void RefreshReelEquipPartList()
    {
        if (_partList is null) return;
        foreach (var tab in _partList.Rows)
        {
            tab.BgIcon?.SetSprite(GetReelTypeIconName(tab.Part, false));
            tab.MaskIcon?.SetSprite(GetReelTypeIconName(tab.Part, true));
            tab.Toggle?.SetState(tab.Part == _curReelPart);
        }
        RefreshReelEquipMark();
        _partList.ScrollToStart();
        _partList.Relayout();
    }

    private void RefreshReelEquipMark()
    {
        foreach (var tab in _partList?.Rows ?? [])
        {
            var part = tab.Part;
            // The mark asks with the tab's own part but the current level and quality filters, so
            // it can change whenever a filter does.
            tab.Mark?.SetActive(HasEquipTypeCanLearn(part));
            // The toggle fades its checked sprite but not what stands on it, so the selected icon is switched here.
            tab.MaskIconNode?.SetActive(part == _curReelPart);
            // The selected tab's toggle cannot fire again while the detail is shown; its mask takes the click back to the list.
            tab.Mask?.SetActive(!_isShowList && part == _curReelPart);
            tab.LabelName?.Text = (part == _curReelPart ? SelectedColor : OtherColor)
                + RuUITools.GetLanguage("UIForging_ReelEquipPart", RuUITools.GetReelEquipPartName(part)) + EndColor;
        }
    }

    private void OnReelEquipPartItemClick(RuReelEqupPartType part)
    {
        // The list must be back before the refresh below, because the tab masks are switched by
        // _isShowList.
        if (!_isShowList) ShowList();
        _curReelPart = part;
        RefreshReelList(true);
    }

    /// <summary>
    /// Rebuilds the rows for the current part and filters. The scroll goes to the start when the
    /// part or a filter changed, and stays where it was on the way back from a detail.
    /// </summary>
    private void RefreshReelList(bool isResetPos)
    {
        var infos = ShowReelInfos();
        _shownInfos = infos;
        _labelNoneReel?.SetActive(infos.Count == 0);
        if (_reelList is not null)
        {
            _reelList.Show(infos, FillReelRow);
            if (isResetPos) _reelList.ScrollToStart();
            _reelList.Relayout();
        }
        RefreshReelEquipMark();
    }

    /// <summary>
    /// Sets each state both ways, greyed or not, flag shown or hidden, since a row may have held
    /// another entry before.
    /// </summary>
    private void FillReelRow(ReelLine row, RuShowReelInfo info)
    {
        row.Frame?.SetSprite(RuUITools.GetItemFrameColor(ItemRow(info.ReelId), 0));
        var icon = row.Icon;
        // The icons live in the item atlas; the row's sprite starts in the common one.
        if (ItemRow(info.ReelId) is { } reelItem) icon?.SetAtlas(reelItem.IconAtlas);
        icon?.SetSprite(info.ReelIcon);
        if (info.IsLearnt) icon?.DisGrayed(); else icon?.Grayed();
        row.Name?.Text = RuUITools.GetColorString(info.ReelName, info.ReelColorV, false);
        row.Level?.Text = RuUITools.GetLanguage("UIForging_Level", info.ReelLevelV);
        row.Color?.Text = RuUITools.GetEquipColorDesc(info.ReelColorV, false) + " "
            + RuUITools.GetColorString(RuUITools.GetReelEquipPartName(info.ReelType), info.ReelColorV, false);
        row.Lock?.SetActive(!info.IsLearnt);
        // The first case that fits wins: learnable, then raisable, then learnt with the hero ten
        // or more levels above the reel. A learnt level 40 reel gets the third flag from hero
        // level 50; at 49 it gets none.
        string? flag = info.CanLearn ? "zui_duanzao_02" : info.CanLevelUp ? "zui_duanzao_01"
            : info.IsLearnt && (_dataPlayer?.Level ?? 0) >= info.ReelLevelV + 10 ? "zui_duanzao_03" : null;
        row.Flag?.Visible = (flag is not null);
        if (flag is not null) row.Flag?.SetSprite(flag);
    }

    private void OnReelEquipItemClick(RuShowReelInfo info)
    {
        // Cleared before RefreshReelEquipMark, which then puts the mask over the selected tab.
        _isShowList = false;
        _listGo?.SetActive(false);
        _detailGo?.SetActive(true);
        _curShowReelInfo = info;
        RefreshReelEquipMark();
        RefreshReelDetail(info);
    }

    /// <summary>
    /// Also called after a learn or forge reply, to redraw in place. Without an item row the name
    /// is empty and the quality falls back to white.
    /// </summary>
    private void RefreshReelDetail(RuShowReelInfo info)
    {
        var equipItem = ItemRow(info.EquipIdMake);
        var quality = equipItem?.ItemQualityV ?? RuItemQuality.White;
        _equipColor?.SetSprite(RuUITools.GetItemFrameColor(equipItem, info.LevelAttrMake));
        if (equipItem is not null) _equipIcon?.SetAtlas(equipItem.IconAtlas);
        _equipIcon?.SetSprite(RuUITools.GetIconSpriteName(info.EquipIdMake));
        _labelEquipName?.Text = RuUITools.GetColorString(equipItem?.Name ?? "", quality, false);
        var equipType = Table<RuCfgEquipment>()?.TryGetTab(info.EquipIdMake)?.EquipType;
        // The English words need a space between them.
        _labelEquipType?.Text = RuUITools.GetEquipColorDesc(quality, false)
            + (equipType is { } type ? " " + RuUITools.GetColorString(RuUITools.GetEquipTypeName(type), quality, false) : "");
        // The label shows LevelEquipMake, while the frame and the attribute lines are drawn from
        // LevelAttrMake.
        _labelEquipLevel?.Text = RuUITools.GetLanguage("UIForging_Level", info.LevelEquipMake);
        SetNotBuildEquipInfo(info.EquipIdMake, info.LevelAttrMake);
        RefreshLearnSection(info);
        RefreshCosts(info);
    }

    private void RefreshLearnSection(RuShowReelInfo info)
    {
        string needName = RuUITools.GetItemColorName(info.NeedReelId, false);
        string makeName = RuUITools.GetItemColorName(info.EquipIdMake, false);
        string learnInfo = CostColor + RuUITools.GetLanguage("UIForging_CanLearnReel", info.LevelLevelUp, makeName) + EndColor;
        string levelUpInfo = RuUITools.GetLanguage("UIForging_ReelLevelUpInfo", info.LevelLevelUp);
        string cost = CostColor + RuUITools.GetLanguage("UIForging_ReelLevelUpNeed", needName) + EndColor;
        string redCost = CostColor + RuUITools.GetLanguage("UIForging_ReelLevelUpNeed", RuUITools.AddFontColor(info.NeedReelName, RuUIFontColor.Red)) + EndColor;
        // Only chooses the wording when the reel can be neither learnt nor raised now: a chain
        // already begun reads as a raise, otherwise as a first learning.
        bool raising = info.HasPreReel || info.IsLearnt;
        // The arms are tried in order, so the two possible actions come before the maximum level
        // and the refusals. An unlearnt reel with no earlier one and nothing to learn it with
        // falls to the last arm: red cost, learn refused, make button hidden.
        var (title, button, infoText, costText, enabled, canMake) = info switch
        {
            { CanLearn: true } => ("UIForging_ReelLearn", "UIForging_Learn", learnInfo, cost, true, false),
            { CanLevelUp: true } => ("UIForging_ReelLevelUp", "UIForging_LevelUp", levelUpInfo, cost, true, true),
            { IsMaxLevel: true } => ("UIForging_ReelLevelUp", "UIForging_MaxLevel", RuUITools.GetLanguage("UIForging_MaxLevel"), "", false, true),
            _ when raising => ("UIForging_ReelLevelUp", "UIForging_LevelUp", levelUpInfo, redCost, false, true),
            _ => ("UIForging_ReelLearn", "UIForging_Learn", learnInfo, redCost, false, false),
        };
        _labelLearn?.Text = RuUITools.GetLanguage(title);
        _labelBtnLearn?.Text = RuUITools.GetLanguage(button);
        _labelLearnInfo?.Text = infoText;
        _labelLearnCost?.Text = costText;
        _btnItemLearn?.Visible = (!info.IsMaxLevel);
        // OnBtnItemGetWay reads this id back when the button is clicked.
        _btnItemLearn?.UserData = info.NeedReelId;
        _learnAllowed = enabled;
        ShowAllowed(_btnLearnBg, enabled);
        _btnMake?.Visible = (canMake);
        _labelMakeInfo?.Text = canMake ? "" : RuUITools.GetLanguage("UIForging_CannotMakeReel");
    }

    /// <summary>
    /// Fills the cost slots and decides whether forging is allowed. Slots past the reel's materials
    /// are blanked, or they would still show those of the reel drawn before.
    /// </summary>
    private void RefreshCosts(RuShowReelInfo info)
    {
        bool enough = true;
        for (int i = 0; i < MaxCosts; i++)
        {
            if (i >= info.NeedMaterialMake.Count)
            {
                _labelCostName[i]?.Text = "";
                _labelCostNum[i]?.Text = "";
                _btnItemMake[i]?.Visible = (false);
                continue;
            }
            var material = info.NeedMaterialMake[i];
            int held = (int)(_dataPlayer?.GetItemNum(material.MaterialId) ?? 0);
            // One short material keeps this false for the rest of the loop. Holding 3 of 5 shows
            // "3/5" in the first colour below and refuses the forging.
            enough &= held >= material.Num;
            _labelCostName[i]?.Text = RuUITools.GetItemColorName(material.MaterialId, false);
            _btnItemMake[i]?.Visible = (true);
            _btnItemMake[i]?.UserData = material.MaterialId;
            _labelCostNum[i]?.Text = (held < material.Num ? "[db0d0d]" : "[0e8e08]") + held + "/" + material.Num + EndColor;
        }
        // Enough materials do not suffice; the reel must be learnt too.
        _makeAllowed = enough && info.IsLearnt;
        ShowAllowed(_btnMakeBg, _makeAllowed);
    }

    // A refused button stays clickable, so its click can say why; only its look is greyed.
    private static void ShowAllowed(KaUISprite? sprite, bool allowed)
    {
        if (allowed) sprite?.DisGrayed();
        else sprite?.Grayed();
    }
}
