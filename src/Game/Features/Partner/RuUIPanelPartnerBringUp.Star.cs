/*
 * Fills the attribute tab for the partner it is given: base attributes, the list of star rows, and
 * the star bar with its buttons. InitStar must run first, since it wraps the bars in SliderItem
 * objects and hooks the four buttons to BtnEvent. After that RefreshAttr, RefreshStarAttr and
 * RefreshStar write their parts from the partner's current state and may be repeated. Star rows
 * are cloned from a template as needed and stay in _starLevelDesList for the next partner. Config
 * rows that are missing go to ReportMissingRow.
 */
using System.Globalization;
using Engine.Ui;

namespace Game.Features.Partner;

public sealed partial class RuUIPanelPartnerBringUp
{
    /// <summary>
    /// Colour marks that go in front of a text; StarDescription gets Reached or Unreached depending
    /// on the partner's star.
    /// </summary>
    public const string Reached = "[0e8e08]", Unreached = "[1c2832]", Short = "[db0d0d]";

    /// <summary>
    /// Index k holds the row of star k + 1. The list grows to the longest star table met so far,
    /// and rows beyond the current partner's stars are hidden, not removed.
    /// </summary>
    private readonly List<StarDes> _starLevelDesList = new();
    [KaWidget("HPLbl", Under = "AttrDes")] private KaUILabel? _hpLbl;
    [KaWidget("MinAttackLbl", Under = "AttrDes")] private KaUILabel? _minAttackLbl;
    [KaWidget("ArmorLbl", Under = "AttrDes")] private KaUILabel? _armorLbl;
    [KaWidget("StarRateDes", Under = "AttrDes")] private KaUILabel? _starRateDes;
    [KaWidget("StarGrid", Under = "AttrRight")] private Transform? _starGrid;
    [KaWidget("StarTemplate", Under = "AttrRight")] private Transform? _starLeveTemplate;
    [KaWidget("StarSlider", Under = "AttrRight")] private KaUISlider? _starBar;
    [KaWidget("StarSliderDes", Under = "AttrRight")] private KaUILabel? _starBarText;
    [KaWidget("BtnStarUp", Under = "AttrRight")] private KaUIButton? _starUpBtn;
    [KaWidget("BtnAddStarMater", Under = "AttrRight")] private KaUIButton? _starAddBtn;
    [KaWidget("ExpSlider", Under = "AttrRight")] private KaUISlider? _expBar;
    [KaWidget("ExpSliderDes", Under = "AttrRight")] private KaUILabel? _expBarText;
    [KaWidget("BtnLevelUp", Under = "AttrRight")] private KaUIButton? _levelUpBtn;
    [KaWidget("BtnAddLevelExp", Under = "AttrRight")] private KaUIButton? _levelAddBtn;
    /// <summary>
    /// Both stay null until InitStar has run; RefreshStar does nothing before that.
    /// </summary>
    private SliderItem? _starSlider, _levelSlider;

    public IReadOnlyList<StarDes> StarRows => _starLevelDesList;
    public SliderItem? StarBar => _starSlider;
    public SliderItem? LevelBar => _levelSlider;
    public string HpText => _hpLbl?.Text ?? "";
    public string DamageText => _minAttackLbl?.Text ?? "";
    public string ArmorText => _armorLbl?.Text ?? "";
    public string? StarRateText => _starRateDes is { IsActive: true } label ? label.Text : null;

    /// <summary>A progress bar with its text, and up to two buttons beside it.</summary>
    public sealed class SliderItem(KaUISlider? bar, KaUILabel? text, KaUIButton? up = null, KaUIButton? add = null)
    {
        /// <summary>
        /// A bar built without buttons leaves these null, and the calls on them then do nothing.
        /// </summary>
        public readonly KaUIButton? BtnUp = up, BtnAdd = add;
        public readonly KaUISlider? SliderBar = bar;
        public readonly KaUILabel? DesLbl = text;

        public string Text => DesLbl?.Text ?? "";
        public float Value => SliderBar?.Value ?? 0;

        public void Show(string text, float value)
        {
            DesLbl?.Text = text;
            SliderBar?.Value = value;
        }

        /// <summary>"have/need" and the share, empty for a need of 0.</summary>
        public void ShowCount(long have, long need) =>
            Show(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", have, need), need > 0 ? (float)have / need : 0);

        public void SetUpEnabled(bool enabled, string reason)
        {
            if (enabled) BtnUp?.EnableButton();
            else BtnUp?.DisableButton(reason);
        }
    }

    /// <summary>One star of the partner's star rows: its number, the fight power it adds and what it gives.</summary>
    public sealed class StarDes : KaUIPart
    {
        // Each row writes its own description.
        [KaWidget("StarAttrDes")] public KaUILabel? DesLabel;
        [KaWidget("StarLevel")] public KaUILabel? LevelLabel;
        [KaWidget("StarLevelGray")] public KaUILabel? LevelLabelGray;
        [KaWidget("FightPowerSprite")] public KaUISprite? FightPowerSprite;
        [KaWidget("FightPowerLblGray")] public KaUILabel? FightPowerLblGray;
        [KaWidget("FightPowerLbl")] public KaUILabel? FightPowerLbl;

        /// <summary>The row's own sprite, on its node named by its place.</summary>
        public KaUISprite? StarSprite { get; private set; }

        /// <summary>
        /// The sprite is searched under the root's own name, so the clone must have its final name
        /// before Bind is called.
        /// </summary>
        protected override void OnBound() => StarSprite = KaUIFind.Widget<KaUISprite>(Root.Name, Root);

        public bool IsShown => Visible;
        public string Description => DesLabel?.Text ?? "";
        public bool IsGrey => LevelLabelGray?.IsActive ?? false;

        /// <summary>
        /// A null description leaves the label's text as it is; the other widgets are written in
        /// any case.
        /// </summary>
        public void Refresh(int star, RuCfgPartnerStarTab row, bool reached, string? description)
        {
            if (description is not null) DesLabel?.Text = description;
            string number = star.ToString(CultureInfo.InvariantCulture), power = row.PowerUp.ToString(CultureInfo.InvariantCulture);
            // Both labels of a pair get the text, and the reached state then decides which of the
            // two is visible.
            foreach (var label in new[] { LevelLabel, LevelLabelGray }) label?.Text = number;
            foreach (var label in new[] { FightPowerLbl, FightPowerLblGray }) label?.Text = power;
            LevelLabelGray?.Visible = !reached;
            FightPowerLblGray?.Visible = !reached;
            LevelLabel?.Visible = reached;
            FightPowerLbl?.Visible = reached;
            foreach (var sprite in new[] { FightPowerSprite, StarSprite })
                if (reached) sprite?.DisGrayed();
                else sprite?.Grayed();
        }
    }

    private void InitStar()
    {
        // The template serves as the source for clones and must not show up as a star itself;
        // RefreshStarAttr sets the visibility of the clones.
        _starLeveTemplate?.GameObject.SetActive(false);
        _starSlider = new SliderItem(_starBar, _starBarText, _starUpBtn, _starAddBtn);
        _levelSlider = new SliderItem(_expBar, _expBarText, _levelUpBtn, _levelAddBtn);
        foreach (var button in new[] { _starUpBtn, _starAddBtn, _levelUpBtn, _levelAddBtn }) button?.AddListener(BtnEvent);
    }

    private void RefreshAttr(RuDataPartner.PartnerInfo info)
    {
        if (_dataPartner is null) return;
        var attr = _dataPartner.GetBaseAttr(info.Level, info.StarLevel, info.Id, info.Realm, info.RealmLevel);
        _hpLbl?.Text = attr.BaseHp.ToString(CultureInfo.InvariantCulture);
        _minAttackLbl?.Text = attr.BaseFightPower.ToString(CultureInfo.InvariantCulture);
        _armorLbl?.Text = attr.BaseARM.ToString(CultureInfo.InvariantCulture);
        if (_starRateDes is null) return;
        // The line about the next star makes sense only below the partner's top star. At the top
        // it is hidden and no row is missed; below it, an absent next row hides the line and is
        // reported.
        bool below = info.StarLevel < _dataPartner.GetMaxStar(info.Id);
        var next = info.TabInfo?.StarTabDic.GetValueOrDefault(info.StarLevel + 1);
        _starRateDes.Visible = below && next is not null;
        if (!below) return;
        // AttrRate is a factor, shown as the percentage above 1: a rate of 1.5 gives 50. The cast
        // drops any fraction instead of rounding.
        if (next is null) ReportMissingRow(info, "star " + (info.StarLevel + 1));
        else _starRateDes.Text = RuUITools.GetLanguage("UIPartner_UpgradeInfo", info.StarLevel + 1, (int)((next.AttrRate - 1) * 100));
    }

    private void RefreshStarAttr(RuDataPartner.PartnerInfo info)
    {
        var stars = info.TabInfo?.StarTabDic;
        // The table also counts an entry for star 0, which gets no row: 6 entries make 5 rows, for
        // stars 1 to 5. An empty or missing table makes none, as Max keeps the count from going to
        // -1.
        int rows = Math.Max(0, (stars?.Count ?? 0) - 1);
        while (_starLevelDesList.Count < rows && _starGrid is not null && _starLeveTemplate is not null)
        {
            var clone = UiHierarchy.AddChild(_starGrid.GameObject, _starLeveTemplate.GameObject);
            // The number is the row's place from 0 and makes the name unique in the grid. It has
            // to be added before Bind, because StarDes finds its sprite by this name.
            clone.Name += _starLevelDesList.Count.ToString(CultureInfo.InvariantCulture);
            var row = new StarDes();
            row.Bind(clone.Transform);
            _starLevelDesList.Add(row);
        }
        // The second bound matters when the grid or the template is missing: no clones are made
        // then, and the list is shorter than the star count.
        for (int star = 1; star <= rows && star <= _starLevelDesList.Count; star++)
        {
            if (stars!.GetValueOrDefault(star) is not { } row)
            {
                ReportMissingRow(info, "star " + star);
                // One absent star does not stop the others from being filled.
                continue;
            }
            bool reached = info.StarLevel >= star;
            _starLevelDesList[star - 1].Refresh(star, row, reached, StarDescription(row, reached ? Reached : Unreached));
        }
        // After a partner with 7 stars, one with 5 leaves rows 5 and 6 hidden. The grid is laid
        // out afterwards so that it works from the final visibility.
        for (int k = 0; k < _starLevelDesList.Count; k++) _starLevelDesList[k].Visible = k < rows;
        _starGrid?.GameObject.GetComponent<UiGrid>()?.Reposition();
    }

    /// <summary>What a star gives, its passive skill before its attribute; none when it gives neither.</summary>
    private string? StarDescription(RuCfgPartnerStarTab row, string prefix)
    {
        // A skill id without a config row gives the bare prefix, not null, so the label is still
        // overwritten.
        if (row.PassiveSkillId != 0) return prefix + (_passiveSkillCfg?.TryGetTab(row.PassiveSkillId)?.SkillDesc ?? "");
        if (row.AttrName == RuAddAttrType.AAT_None) return null;
        return prefix + AttrName(row.AttrName) + "+" + row.AttrValue.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>An attribute's name: its language text up to the value mark.</summary>
    public static string AttrName(RuAddAttrType attr)
    {
        // The enum member's name is the language key. A text such as "Armor : 5" is cut at the
        // first colon and trimmed to "Armor"; a text without a colon is kept whole apart from
        // trailing spaces.
        string text = RuUITools.GetLanguage(attr.ToString());
        int colon = text.IndexOf(':');
        return (colon >= 0 ? text[..colon] : text).TrimEnd();
    }

    private void RefreshStar(RuDataPartner.PartnerInfo info)
    {
        if (_starSlider is null) return;
        // Set ahead of the row lookup, so the button follows the partner even when the lookup
        // fails and the method returns early.
        _starSlider.BtnAdd?.UserData = info.Id;
        if (info.TabInfo?.StarTabDic.GetValueOrDefault(info.StarLevel) is not { } row)
        {
            ReportMissingRow(info, "star " + info.StarLevel);
            _starSlider.SetUpEnabled(false, "This partner's stars cannot be read");
            return;
        }
        var material = row.MaterialInfo;
        long held = material is null ? 0 : _dataBag?.GetBagItem(material.ItemId)?.Num ?? 0;
        // At the top star there is nothing to collect, so the bar is full and carries a text in
        // place of a count. Otherwise 3 held of 20 needed shows "3/20" at 0.15, and a row without
        // material shows "0/0" at 0.
        if (row.NextLevelID < 1) _starSlider.Show(RuUITools.GetLanguage("UIPartner_FullStar"), 1);
        else _starSlider.ShowCount(held, material?.Num ?? 0);
        var flags = info.RedState;
        // Whether the button works is taken from the partner's flags, not from the counts shown on
        // the bar.
        bool canStarUp = flags.HasFlag(RuPartnerFlag.CanStarUp);
        if (canStarUp) _starSlider.BtnUp?.UserData = info.Id;
        // The reasons run from the most basic to the last one left: not owned, then top star, then
        // too little material.
        _starSlider.SetUpEnabled(canStarUp, !info.IsGet ? "You do not have this partner yet" : row.NextLevelID < 1 ? RuUITools.GetLanguage("UIPartner_FullStar") : "You have not enough of the material shown");
        SetShown(_starUpRedSprite, canStarUp);
        // The attribute tab's mark stands for two things, so a partner that can level up keeps it
        // lit even when no star-up is possible.
        SetShown(_attrRedSprite, canStarUp || flags.HasFlag(RuPartnerFlag.CanLevelUp));
    }

    private void BtnEvent(object widget)
    {
        if (widget is not KaUIButton button) return;
        // Both add buttons open the same panel and differ in the UserData they hand to it. The
        // star-up button below uses the partner selected at the moment of the press instead.
        if (button == _starSlider?.BtnAdd || button == _levelSlider?.BtnAdd) RuUITools.ShowPanel(RuUIPanelType.UIPanelItemGetWay, button.UserData);
        else if (button == _starSlider?.BtnUp && Selected is { } info) DataManager.Operate<RuDataPartner>(new RuDataPartner.OperStarUp { PartnerId = info.Id });
        else if (button == _levelSlider?.BtnUp) LevelUpPressed(button);
    }
}
