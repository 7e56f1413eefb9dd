using System.Globalization;
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Partner;

public sealed partial class RuUIPanelPartnerBringUp
{
    public const string Reached = "[0e8e08]", Unreached = "[1c2832]", Short = "[db0d0d]";

    private readonly List<StarDes> _starLevelDesList = new();
    private KaUILabel? _hpLbl, _minAttackLbl, _armorLbl, _starRateDes;
    private Transform? _starGrid, _starLeveTemplate;
    private SliderItem? _starSlider, _levelSlider;

    public IReadOnlyList<StarDes> StarRows => _starLevelDesList;
    public SliderItem? StarBar => _starSlider;
    public SliderItem? LevelBar => _levelSlider;
    public string HpText => _hpLbl?.Text ?? "";
    public string DamageText => _minAttackLbl?.Text ?? "";
    public string ArmorText => _armorLbl?.Text ?? "";
    public string? StarRateText => _starRateDes is { IsActive: true } label ? label.Text : null;

    /// <summary>A progress bar with its text, and up to two buttons beside it.</summary>
    public sealed class SliderItem
    {
        public KaUIButton? BtnUp, BtnAdd;
        public KaUISlider? SliderBar;
        public KaUILabel? DesLbl;

        public SliderItem(string upName, string sliderName, string labelName, string addName, Transform? parent, KaUIMsgListener listener)
            : this(sliderName, labelName, parent)
        {
            BtnUp = KaUIFind.Widget<KaUIButton>(upName, parent);
            BtnAdd = KaUIFind.Widget<KaUIButton>(addName, parent);
            BtnUp?.AddListener(listener);
            BtnAdd?.AddListener(listener);
        }

        public SliderItem(string sliderName, string labelName, Transform? parent)
        {
            SliderBar = KaUIFind.Widget<KaUISlider>(sliderName, parent);
            DesLbl = KaUIFind.Widget<KaUILabel>(labelName, parent);
        }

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

        public void SetUpEnabled(bool enabled)
        {
            if (enabled) BtnUp?.EnableButton();
            else BtnUp?.DisableButton();
        }
    }

    /// <summary>One star of the partner's star rows: its number, the fight power it adds and what it gives.</summary>
    public sealed class StarDes
    {
        public Transform? ParentTran;
        public KaUISprite? StarSprite, FightPowerSprite;
        public KaUILabel? DesLabel, LevelLabel, LevelLabelGray, FightPowerLblGray, FightPowerLbl;

        public StarDes(Transform clone)
        {
            ParentTran = clone;
            StarSprite = KaUIFind.Widget<KaUISprite>(clone.Name, clone);
            // Each row writes its own description.
            DesLabel = KaUIFind.Widget<KaUILabel>("StarAttrDes", clone);
            LevelLabel = KaUIFind.Widget<KaUILabel>("StarLevel", clone);
            LevelLabelGray = KaUIFind.Widget<KaUILabel>("StarLevelGray", clone);
            FightPowerSprite = KaUIFind.Widget<KaUISprite>("FightPowerSprite", clone);
            FightPowerLblGray = KaUIFind.Widget<KaUILabel>("FightPowerLblGray", clone);
            FightPowerLbl = KaUIFind.Widget<KaUILabel>("FightPowerLbl", clone);
        }

        public bool IsShown => ParentTran?.GameObject.ActiveSelf ?? false;
        public string Description => DesLabel?.Text ?? "";
        public bool IsGrey => LevelLabelGray?.IsActive ?? false;

        public void Refresh(int star, RuCfgPartnerStarTab row, bool reached, string? description)
        {
            if (description is not null) DesLabel?.Text = description;
            string number = star.ToString(CultureInfo.InvariantCulture), power = row.PowerUp.ToString(CultureInfo.InvariantCulture);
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
        var attrDes = Child("AttrDes", _attrParent);
        _hpLbl = Find<KaUILabel>("HPLbl", attrDes);
        _minAttackLbl = Find<KaUILabel>("MinAttackLbl", attrDes);
        _armorLbl = Find<KaUILabel>("ArmorLbl", attrDes);
        _starRateDes = Find<KaUILabel>("StarRateDes", attrDes);
        _starGrid = Child("StarGrid", _attrParent);
        _starLeveTemplate = Child("StarTemplate", _attrParent);
        _starLeveTemplate?.GameObject.SetActive(false);
        _starSlider = new SliderItem("BtnStarUp", "StarSlider", "StarSliderDes", "BtnAddStarMater", _attrParent, BtnEvent);
        _levelSlider = new SliderItem("BtnLevelUp", "ExpSlider", "ExpSliderDes", "BtnAddLevelExp", _attrParent, BtnEvent);
    }

    private void RefreshAttr(RuDataPartner.PartnerInfo info)
    {
        if (_dataPartner is null) return;
        var attr = _dataPartner.GetBaseAttr(info.Level, info.StarLevel, info.Id, info.Realm, info.RealmLevel);
        _hpLbl?.Text = attr.BaseHp.ToString(CultureInfo.InvariantCulture);
        _minAttackLbl?.Text = attr.BaseFightPower.ToString(CultureInfo.InvariantCulture);
        _armorLbl?.Text = attr.BaseARM.ToString(CultureInfo.InvariantCulture);
        if (_starRateDes is null) return;
        bool below = info.StarLevel < _dataPartner.GetMaxStar(info.Id);
        var next = info.TabInfo?.StarTabDic.GetValueOrDefault(info.StarLevel + 1);
        _starRateDes.Visible = below && next is not null;
        if (!below) return;
        if (next is null) ReportMissingRow(info, "star " + (info.StarLevel + 1));
        else _starRateDes.Text = RuUITools.GetLanguage("UIPartner_UpgradeInfo", info.StarLevel + 1, (int)((next.AttrRate - 1) * 100));
    }

    private void RefreshStarAttr(RuDataPartner.PartnerInfo info)
    {
        var stars = info.TabInfo?.StarTabDic;
        int rows = Math.Max(0, (stars?.Count ?? 0) - 1);
        while (_starLevelDesList.Count < rows && _starGrid is not null && _starLeveTemplate is not null)
        {
            var clone = UiHierarchy.AddChild(_starGrid.GameObject, _starLeveTemplate.GameObject);
            clone.Name += _starLevelDesList.Count.ToString(CultureInfo.InvariantCulture);
            _starLevelDesList.Add(new StarDes(clone.Transform));
        }
        for (int star = 1; star <= rows && star <= _starLevelDesList.Count; star++)
        {
            if (stars!.GetValueOrDefault(star) is not { } row)
            {
                ReportMissingRow(info, "star " + star);
                continue;
            }
            bool reached = info.StarLevel >= star;
            _starLevelDesList[star - 1].Refresh(star, row, reached, StarDescription(row, reached ? Reached : Unreached));
        }
        for (int k = 0; k < _starLevelDesList.Count; k++) _starLevelDesList[k].ParentTran?.GameObject.SetActive(k < rows);
        _starGrid?.GameObject.GetComponent<UiGrid>()?.Reposition();
    }

    /// <summary>What a star gives, its passive skill before its attribute; none when it gives neither.</summary>
    private string? StarDescription(RuCfgPartnerStarTab row, string prefix)
    {
        if (row.PassiveSkillId != 0) return prefix + (_passiveSkillCfg?.TryGetTab(row.PassiveSkillId)?.SkillDesc ?? "");
        if (row.AttrName == RuAddAttrType.AAT_None) return null;
        return prefix + AttrName(row.AttrName) + "+" + row.AttrValue.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>An attribute's name: its language text up to the value mark.</summary>
    public static string AttrName(RuAddAttrType attr)
    {
        string text = RuUITools.GetLanguage(attr.ToString());
        int colon = text.IndexOf(':');
        return (colon >= 0 ? text[..colon] : text).TrimEnd();
    }

    private void RefreshStar(RuDataPartner.PartnerInfo info)
    {
        if (_starSlider is null) return;
        _starSlider.BtnAdd?.UserData = info.Id;
        if (info.TabInfo?.StarTabDic.GetValueOrDefault(info.StarLevel) is not { } row)
        {
            ReportMissingRow(info, "star " + info.StarLevel);
            _starSlider.SetUpEnabled(false);
            return;
        }
        var material = row.MaterialInfo;
        long held = material is null ? 0 : _dataBag?.GetBagItem(material.ItemId)?.Num ?? 0;
        if (row.NextLevelID < 1) _starSlider.Show(RuUITools.GetLanguage("UIPartner_FullStar"), 1);
        else _starSlider.ShowCount(held, material?.Num ?? 0);
        var flags = info.RedState;
        bool canStarUp = flags.HasFlag(RuPartnerFlag.CanStarUp);
        if (canStarUp) _starSlider.BtnUp?.UserData = info.Id;
        _starSlider.SetUpEnabled(canStarUp);
        SetShown(_starUpRedSprite, canStarUp);
        SetShown(_attrRedSprite, canStarUp || flags.HasFlag(RuPartnerFlag.CanLevelUp));
    }

    private void BtnEvent(object widget)
    {
        if (widget is not KaUIButton button) return;
        if (button == _starSlider?.BtnAdd || button == _levelSlider?.BtnAdd) RuUITools.ShowPanel(RuUIPanelType.UIPanelItemGetWay, button.UserData);
        else if (button == _starSlider?.BtnUp && Selected is { } info) KaGame.Instance.DataManager.Operate<RuDataPartner>(new RuDataPartner.OperStarUp { PartnerId = info.Id });
        else if (button == _levelSlider?.BtnUp) LevelUpPressed(button);
    }
}
