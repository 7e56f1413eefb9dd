/*
 * Shows the pop-up for a partner's star rise or realm rise, filling one of two views from the
 * TipsInfo command it was opened with. OnShow hides both views, blocks the close buttons, fills
 * the view that fits the command and starts the guard timer, while the chosen view starts its own
 * auto-close timer. OnUpdate advances these timers each frame, unblocking the buttons when the
 * guard ends and closing the panel when the view's time is up. A tap and a timeout both end in
 * Close, which clears the auto-close timers before hiding the panel.
 */
using System.Globalization;

namespace Game.Features.Partner;

/// <summary>
/// Celebrates a partner's star or realm rise, before and after side by side. The close buttons wait half a second so a tap meant for the
/// panel below does not close it, and the panel closes itself after ten seconds. The command is a <see cref="RuDataPartner.TipsInfo"/>.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelPartnerTips, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelPartnerTips(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int SoundTips = 503317;
    /// <summary>
    /// Both times are in seconds and count from the same OnShow, so the buttons work from 0.5 to 10
    /// seconds after opening.
    /// </summary>
    public const float GuardTime = 0.5f, AutoCloseTime = 10f;

    [KaWidget("UpNewStarTran")] private Transform? _starView;
    [KaWidget("UpNewRealmTran")] private Transform? _realmView;
    [KaWidget("FightLbl", Under = "UpNewStarTran")] private KaUILabel? _fightLbl;
    [KaWidget("CurrFightlbl", Under = "UpNewStarTran")] private KaUILabel? _currFightLbl;
    [KaWidget("HPLbl", Under = "UpNewStarTran")] private KaUILabel? _hpLbl;
    [KaWidget("CurrHpLbl", Under = "UpNewStarTran")] private KaUILabel? _currHpLbl;
    [KaWidget("MinAttackLbl", Under = "UpNewStarTran")] private KaUILabel? _attackLbl;
    [KaWidget("CurrMinAttrLbl", Under = "UpNewStarTran")] private KaUILabel? _currAttackLbl;
    [KaWidget("ArmorLbl", Under = "UpNewStarTran")] private KaUILabel? _armorLbl;
    [KaWidget("CurrArmorlbl", Under = "UpNewStarTran")] private KaUILabel? _currArmorLbl;
    [KaWidget("StarAttrDes", Under = "UpNewStarTran")] private KaUILabel? _starAttrDes;
    [KaWidget("StarAttrDes_fangda", Under = "UpNewStarTran")] private KaUILabel? _starAttrDesBig;
    /// <summary>
    /// The realm view has a button of the same widget name, so Under is what tells the two apart.
    /// The attribute targets the backing field because the property has no setter.
    /// </summary>
    [field: KaWidget("UpNewRealmBgBtn", Under = "UpNewStarTran")] public KaUIButton? StarCloseButton { get; }
    [KaWidget("SkillIcon", Under = "UpNewRealmTran")] private KaUISprite? _skillIcon;
    [KaWidget("attrDesLbl", Under = "UpNewRealmTran")] private KaUILabel? _attrDesLbl;
    [KaWidget("newSkillNameLbl", Under = "UpNewRealmTran")] private KaUILabel? _newSkillNameLbl;
    [KaWidget("UpNewRealmBgBtn", Under = "UpNewRealmTran")] private KaUIButton? _realmCloseBtn;
    private RuDataPartner? _dataPartner => Data<RuDataPartner>();

    /// <summary>
    /// Both views name their cells LastPartnerTemp and CurrentPartnerTemp; Under picks the view,
    /// and the star view's cells are StarCell because they also draw stars.
    /// </summary>
    [KaWidget("LastPartnerTemp", Under = "UpNewStarTran")] private StarCell? _lastStar;
    [KaWidget("CurrentPartnerTemp", Under = "UpNewStarTran")] private StarCell? _currentStar;
    [KaWidget("LastPartnerTemp", Under = "UpNewRealmTran")] private PartnerCell? _lastRealm;
    [KaWidget("CurrentPartnerTemp", Under = "UpNewRealmTran")] private PartnerCell? _currentRealm;
    private RuCfgPassiveSkill? _passiveSkillCfg;
    /// <summary>
    /// Null means not running. A showing starts the guard and just one of the two auto-close
    /// timers.
    /// </summary>
    private KaOnceTimer? _guard, _starAutoClose, _realmAutoClose;

    /// <summary>
    /// Reads the view's own active flag. Close does not clear it; the next OnShow does.
    /// </summary>
    public bool IsStarShown => _starView?.GameObject.ActiveSelf ?? false;
    public bool IsRealmShown => _realmView?.GameObject.ActiveSelf ?? false;
    /// <summary>
    /// SetCloseEnabled switches both buttons together, so both are checked here, and a missing
    /// button counts as not enabled.
    /// </summary>
    public bool AreCloseButtonsEnabled => (StarCloseButton?.IsEnabled ?? false) && (_realmCloseBtn?.IsEnabled ?? false);
    public string FightBefore => _fightLbl?.Text ?? "";
    public string FightAfter => _currFightLbl?.Text ?? "";
    /// <summary>
    /// The HP label stands for all three "before" labels, which receive the same rate text.
    /// </summary>
    public string RateBefore => _hpLbl?.Text ?? "";
    public string HpAfter => _currHpLbl?.Text ?? "";
    public string StarDescription => _starAttrDes?.Text ?? "";
    public string RealmAttrText => _attrDesLbl?.Text ?? "";
    public string NewSkillName => _newSkillNameLbl?.Text ?? "";
    /// <summary>
    /// Builds a new list on each read, the earlier state first and the current one second; cells
    /// that were not bound are left out.
    /// </summary>
    public IReadOnlyList<StarCell> StarCells => [.. new[] { _lastStar, _currentStar }.OfType<StarCell>()];
    public IReadOnlyList<PartnerCell> RealmCells => [.. new[] { _lastRealm, _currentRealm }.OfType<PartnerCell>()];

    /// <summary>A partner's icon in its realm frame, as the realm view shows it.</summary>
    public class PartnerCell : KaUIPart
    {
        [KaWidget("PartnerIcon")] private KaUISprite? _partnerIcon;
        [KaWidget("ItemFrame")] private KaUISprite? _itemFrame;

        public string Frame => _itemFrame?.GetSpriteName() ?? "";

        /// <summary>
        /// The partner id and star level are not used here; they are in the signature for StarCell,
        /// whose override draws the stars from them.
        /// </summary>
        public virtual void RefreshItem(int partnerId, string iconName, int starLevel, RuPartnerRealm realm)
        {
            _partnerIcon?.SetSprite(iconName);
            _itemFrame?.SetSprite(RuUITools.GetFrameName(realm));
        }
    }

    /// <summary>A cell of the star view: a partner's icon with its stars.</summary>
    public sealed class StarCell : PartnerCell
    {
        [KaWidget("StarGrid")] private Transform? _starGrid;
        public readonly RuUIPanelPartnerMain.StarManager StarManager = new();

        /// <summary>
        /// Hands over the bound grid here, so that the star manager has it before RefreshItem asks
        /// it for stars.
        /// </summary>
        protected override void OnBound() => StarManager.Init(_starGrid);

        public override void RefreshItem(int partnerId, string iconName, int starLevel, RuPartnerRealm realm)
        {
            base.RefreshItem(partnerId, iconName, starLevel, realm);
            StarManager.InitAndRefreshStar(partnerId, starLevel, false);
        }
    }

    protected override void OnInitialize()
    {
        _passiveSkillCfg = Table<RuCfgPassiveSkill>();
        // A tap also drops the guard, which Close leaves alone, so no timer of this showing is
        // left to run into the next one.
        StarCloseButton?.AddListener(_ =>
        {
            (_starAutoClose, _guard) = (null, null);
            Close();
        });
        _realmCloseBtn?.AddListener(_ =>
        {
            (_realmAutoClose, _guard) = (null, null);
            Close();
        });
    }

    protected override void OnShow()
    {
        // With any other command nothing is touched: no view is switched, no timer starts and no
        // sound plays.
        if (ShowCmd is not RuDataPartner.TipsInfo tips) return;
        _starView?.GameObject.SetActive(false);
        _realmView?.GameObject.SetActive(false);
        // The buttons are still enabled from an earlier showing whose guard ran out, so they must
        // be blocked again each time.
        SetCloseEnabled(false);
        // TargetValue depends on the kind of tip: for a realm rise it is the id of the opened
        // skill, otherwise the fight power before the star rise. Des is used for the realm view
        // alone.
        if (tips.TargetTips == RuPartnerTips.RealmUp) OpenUpNewRealmInfo(tips.TargetInfo, tips.TargetValue, tips.Des);
        else OpenAndRefreshStarUp(tips.TargetInfo, tips.TargetValue);
        _guard = new KaOnceTimer(GuardTime);
        AudioManager?.PlayUI(SoundTips);
    }

    protected override void OnUpdate()
    {
        float dt = Time.DeltaTime;
        // Dropping the timer once it has fired keeps the buttons from being enabled again on later
        // frames.
        if (_guard?.Update(dt) == true)
        {
            SetCloseEnabled(true);
            _guard = null;
        }
        if (_starAutoClose?.Update(dt) == true || _realmAutoClose?.Update(dt) == true) Close();
    }

    /// <summary>
    /// The auto-close timers are cleared first, so a leftover one cannot close the panel early when
    /// it is next shown.
    /// </summary>
    private void Close()
    {
        (_starAutoClose, _realmAutoClose) = (null, null);
        UIManager.Hide(PanelType);
    }

    private void SetCloseEnabled(bool enabled)
    {
        // Both buttons are switched although one view is showing, so callers need not know which
        // view is open.
        foreach (var button in new[] { StarCloseButton, _realmCloseBtn })
            if (enabled) button?.EnableButton();
            else button?.DisableButton("Wait for the new star to show");
    }

    /// <summary>How much a star raises the attributes, as a whole percentage; "0" at a rate of exactly 1.</summary>
    public static string RateText(RuCfgPartnerStarTab? row)
    {
        // A missing row counts as a rate of 1. A rate of 1.25 gives 0.25 and so "25%"; a rate of
        // 1.004 is not exactly 1, so it rounds to "0%" rather than "0".
        float rise = (row?.AttrRate ?? 1) - 1;
        return rise != 0 ? string.Format(CultureInfo.InvariantCulture, "{0}%", (int)MathF.Round(rise * 100)) : "0";
    }

    /// <summary>
    /// Fills the star view. The partner info already holds the new star, so the state before is
    /// worked out from StarLevel - 1, while the old fight power has to come in with the command.
    /// </summary>
    private void OpenAndRefreshStarUp(RuDataPartner.PartnerInfo info, int lastFightPower)
    {
        var stars = info.TabInfo?.StarTabDic;
        // A missing table or star row gives null, which RateText turns into "0" and
        // StarUpDescription into an empty text.
        var before = stars?.GetValueOrDefault(info.StarLevel - 1);
        var after = stars?.GetValueOrDefault(info.StarLevel);
        _fightLbl?.Text = lastFightPower.ToString(CultureInfo.InvariantCulture);
        _currFightLbl?.Text = info.FightPower.ToString(CultureInfo.InvariantCulture);
        string rateBefore = RateText(before), rateAfter = RateText(after);
        // A star row has one rate for all attributes, so HP, attack and armour share the same
        // text.
        foreach (var label in new[] { _hpLbl, _attackLbl, _armorLbl }) label?.Text = rateBefore;
        // The two calls differ in the star level alone, so subtracting their results leaves what
        // the star itself added at the same level and realm.
        var now = _dataPartner?.GetBaseAttr(info.Level, info.StarLevel, info.Id, info.Realm, info.RealmLevel) ?? new RuDataPartner.AttrInfo();
        // Below star 1 there is no earlier star to ask for, so an empty record is subtracted.
        // Without the partner module both records are fresh and the differences come out as 0.
        var was = info.StarLevel < 1 || _dataPartner is null
            ? new RuDataPartner.AttrInfo()
            : _dataPartner.GetBaseAttr(info.Level, info.StarLevel - 1, info.Id, info.Realm, info.RealmLevel);
        _currHpLbl?.Text = Rise(rateAfter, now.BaseHp - was.BaseHp);
        _currAttackLbl?.Text = Rise(rateAfter, now.BaseFightPower - was.BaseFightPower);
        _currArmorLbl?.Text = Rise(rateAfter, now.BaseARM - was.BaseARM);
        _starView?.GameObject.SetActive(true);
        // The tween is looked up on the view itself; a view without one simply appears.
        _starView?.GameObject.GetComponent<Engine.Ui.UiPlayTween>()?.Play(true);
        _starAutoClose = new KaOnceTimer(AutoCloseTime);
        string description = StarUpDescription(after);
        // The same text goes to both description labels, and an empty one clears what an earlier
        // showing left.
        _starAttrDes?.Text = description;
        _starAttrDesBig?.Text = description;
        string icon = info.TabInfo?.MainTab.IconName ?? "";
        _lastStar?.RefreshItem(info.Id, icon, info.StarLevel - 1, (RuPartnerRealm)info.Realm);
        _currentStar?.RefreshItem(info.Id, icon, info.StarLevel, (RuPartnerRealm)info.Realm);
    }

    /// <summary>
    /// A rate of "25%" and a difference of 120 give "25%【+120】".
    /// </summary>
    private static string Rise(string rate, int difference) => rate + string.Format(CultureInfo.InvariantCulture, "【+{0}】", difference);

    /// <summary>
    /// A passive skill takes precedence over an attribute. If the row names a skill that the table
    /// lacks, the attribute is tried instead, and with neither the text is empty.
    /// </summary>
    private string StarUpDescription(RuCfgPartnerStarTab? row)
    {
        if (row is null) return "";
        if (row.PassiveSkillId != 0 && _passiveSkillCfg?.TryGetTab(row.PassiveSkillId) is { } skill)
            return RuUITools.GetLanguage("UIPartner_StarUpSkill", skill.SkillDesc);
        if (row.AttrName == RuAddAttrType.AAT_None) return "";
        // The value keeps the Reached mark here, unlike the realm view, which swaps it through
        // Highlight.
        return RuUITools.GetLanguage("UIPartner_StarUpSkill",
            RuUIPanelPartnerBringUp.AttrName(row.AttrName) + "+" + RuUIPanelPartnerBringUp.Reached + row.AttrValue.ToString(CultureInfo.InvariantCulture));
    }

    private void OpenUpNewRealmInfo(RuDataPartner.PartnerInfo info, int openedSkillId, string description)
    {
        _realmView?.GameObject.SetActive(true);
        _realmAutoClose = new KaOnceTimer(AutoCloseTime);
        string icon = info.TabInfo?.MainTab.IconName ?? "";
        // Realm values are consecutive here: the frame before the rise is the one of the realm
        // numbered one lower. The star level is passed on, but these cells do not draw it.
        _lastRealm?.RefreshItem(info.Id, icon, info.StarLevel, (RuPartnerRealm)(info.Realm - 1));
        _currentRealm?.RefreshItem(info.Id, icon, info.StarLevel, (RuPartnerRealm)info.Realm);
        // An id without a skill row leaves the icon and name as they were.
        if (info.TabInfo?.SkillTabDic.GetValueOrDefault(openedSkillId) is { } skill)
        {
            _skillIcon?.SetSprite(skill.IconName);
            _newSkillNameLbl?.Text = skill.SkillName;
        }
        // The row is found by realm first and by realm level second. It only decides whether there
        // is an attribute to announce; the words come from the command's description.
        var floor = info.TabInfo?.RealmTabDic.GetValueOrDefault((RuPartnerRealm)info.Realm)?.GetValueOrDefault(info.RealmLevel);
        _attrDesLbl?.Text = floor is null || floor.AttrName == RuAddAttrType.AAT_None ? "" : Highlight(description);
    }

    /// <summary>The rise's value, marked by the bring-up panel as reached, shows in the pop-up's own colour.</summary>
    public static string Highlight(string description) => description.Replace(RuUIPanelPartnerBringUp.Reached, RuUIPanelPartnerBringUp.NewMark, StringComparison.Ordinal);
}
