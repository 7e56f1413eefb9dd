/*
 * Ties the bring-up panel together: OnInitialize wires widgets, sub-views and data events, and
 * OpenUI runs on showing and again after an arrow switch. The partner is read through Selected
 * from the partner data module, so a switch is made by writing SelectInfo there. The wanted tab
 * comes in as ShowCmd, is checked on its toggle, shown by ToggleClicked and remembered in
 * CurrToggle. Data events lead back into the refresh methods, and their handlers go through
 * Showing so that a hidden panel stays untouched.
 */
using Engine.Input;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Player;

namespace Game.Features.Partner;

/// <summary>
/// Grows one partner: the detail on the left with arrows to the neighbours in list order, and the attribute, skill and realm tabs on the
/// right, with the level-up and rebirth views over them. The command is the tab to open; the partner is the module's selected one.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelPartnerBringUp, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelPartnerBringUp(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int MaxMaterialNum = 9999;
    public const int SoundRealmUp = 503318;
    public const KeyCode PreviousKey = KeyCode.Comma, NextKey = KeyCode.Period;

    public enum OpenToggle
    {
        Attr = 0,
        Skill = 1,
        Realm = 2,
    }

    /// <summary>
    /// The data modules are looked up at each use, not stored, and may be null; callers have to
    /// allow for that.
    /// </summary>
    private RuDataPartner? _dataPartner => Data<RuDataPartner>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataBag? _dataBag => Data<RuDataBag>();
    [KaWidget("TabPreset01", Under = "BackgroundTran")] private KaUIToggle? _attrToggle;
    [KaWidget("TabPreset02", Under = "BackgroundTran")] private KaUIToggle? _skillToggle;
    [KaWidget("TabPreset03", Under = "BackgroundTran")] private KaUIToggle? _realmToggle;
    [KaWidget("MarkPreset02", Under = "BackgroundTran")] private KaUISprite? _attrRedSprite;
    [KaWidget("MarkPreset03", Under = "BackgroundTran")] private KaUISprite? _realmRedSprite;
    [KaWidget("MarkSkill", Under = "BackgroundTran")] private KaUISprite? _skillRedSprite;
    [KaWidget("StarUpRedSprite", Under = "AttrRight")] private KaUISprite? _starUpRedSprite;
    [KaWidget("LevelUpRedSprite", Under = "AttrRight")] private KaUISprite? _levelUpRedSprite;
    [KaWidget("AttrRight", Under = "LeftParent")] private Transform? _attrParent;
    [KaWidget("SkillRight", Under = "LeftParent")] private Transform? _skillParent;
    [KaWidget("RealmRight", Under = "LeftParent")] private Transform? _realmParent;
    [KaWidget("LeftTexture", Under = "LeftParent")] private Transform? _leftTexture;
    [KaWidget("RebirthBtn", Under = "LeftTexture")] private KaUIButton? _openRebirthBtn;
    [KaWidget("LeftChangeBtn", Under = "LeftTexture")] private KaUIButton? _leftChangeBtn;
    [KaWidget("RightChangeBtn", Under = "LeftTexture")] private KaUIButton? _rightChangeBtn;
    [KaWidget("CloseBtn")] private KaUIButton? _closeBtn;
    [KaWidget("RebrithTran")] private Transform? _rebirthRoot;
    [KaWidget("LevelupPanel", Under = "AttrRight")] private Transform? _levelUpRoot;

    private readonly RuUIPanelPartnerMain.PartnerCommonDetail _leftDetail = new();
    private readonly LevelUpInfo _subLevelInfo = new();
    private readonly RebirthPartner _rebirthPartners = new();
    /// <summary>
    /// Ids that ReportMissingRow has logged. A second missing row of the same partner stays silent,
    /// even when it is of another kind.
    /// </summary>
    private readonly HashSet<int> _reportedPartners = new();
    private RuCfgPassiveSkill? _passiveSkillCfg;
    private int _addLevelItemId;
    private string _upAttrDes = "";

    /// <summary>An in-battle partner's fight power changed while the panel was used; the hero's power is shown again on closing.</summary>
    public bool IsFpChange { get; private set; }

    public RuUIPanelPartnerMain.PartnerCommonDetail LeftDetail => _leftDetail;
    public LevelUpInfo SubLevelInfo => _subLevelInfo;
    public RebirthPartner RebirthPartners => _rebirthPartners;
    /// <summary>
    /// Read from the toggles themselves, so it is null while none is checked, as in the middle of
    /// OpenUI.
    /// </summary>
    public OpenToggle? CheckedTab =>
        _realmToggle?.IsCheck == true ? OpenToggle.Realm : _skillToggle?.IsCheck == true ? OpenToggle.Skill : _attrToggle?.IsCheck == true ? OpenToggle.Attr : null;
    public bool IsLeftArrowShown => _leftChangeBtn?.IsActive ?? false;
    public bool IsRightArrowShown => _rightChangeBtn?.IsActive ?? false;
    public bool IsRebirthOffered => _openRebirthBtn?.IsActive ?? false;

    private RuDataPartner.PartnerInfo? Selected => _dataPartner?.SelectInfo;

    protected override void OnInitialize()
    {
        // The first key of the level item table is taken; with no table or an empty one the id
        // stays 0.
        if (Table<RuCfgPartnerLevelItem>() is { } items && items.GetTabKeys() is { Count: > 0 } keys) _addLevelItemId = keys[0];
        _passiveSkillCfg = Table<RuCfgPassiveSkill>();
        foreach (var toggle in new[] { _attrToggle, _skillToggle, _realmToggle }) toggle?.AddListener(ToggleClicked);
        _openRebirthBtn?.AddListener(_ => OpenRebirth());
        _leftChangeBtn?.AddListener(LeftDetailChangeBtn);
        _rightChangeBtn?.AddListener(LeftDetailChangeBtn);
        _closeBtn?.AddListener(_ => Close());
        // The sub-views get their roots here, before any listener below can call into them.
        _leftDetail.Init(_leftTexture, true);
        InitStar();
        _subLevelInfo.Init(_levelUpRoot, this);
        _rebirthPartners.Init(_rebirthRoot, this);
        InitSkills();
        InitRealm();
        Listen<RuDataPartner.EventRefreshItem>(OnRefreshItem);
        Listen<RuDataPartner.EventGetPartnerExp>(e => { if (Showing() is { } info) _subLevelInfo.OnPartnerExp(e.PartnerId, info); });
        Listen<RuPartnerEvents.EventStarUpSucc>(OnStarUp);
        Listen<RuDataPartner.EventLevelUpSucc>(e => { if (Showing() is not null) _subLevelInfo.OnLevelUpReply(e.PartnerId); });
        // Success and failure end in the same call, so the level-up view hears of a reply either
        // way.
        Listen<RuDataPartner.EventLevelUpFailed>(e => { if (Showing() is not null) _subLevelInfo.OnLevelUpReply(e.PartnerId); });
        Listen<RuDataPartner.EventRealmLevelUpSucc>(OnRealmUp);
        Listen<RuDataPartner.EventRefreshSkillInfos>(_ => { if (Showing() is not null && CheckedTab == OpenToggle.Skill) RefreshAllSkillItem(); });
        Listen<RuDataPartner.EventSkillUp>(e => { if (Showing() is not null) OpenSkillEffect(e.Index); });
        // The change is only noted here; Close does the recount, once for however many changes
        // came in.
        Listen<RuDataPartner.EventParnterFPChange>(e => { if (Showing() is not null && e.IsInBattle) IsFpChange = true; });
        Listen<RuDataPlayer.EventSpecialValueChange>(OnSpecialValueChange);
        Listen<RuDataPartner.EventRebirth>(_ => { if (Showing() is not null) _rebirthPartners.Close(); });
    }

    protected override void OnShow() => OpenUI();

    protected override void OnHide()
    {
        // The remembered tab lasts for arrow switches while the panel is up; hiding sets it back
        // to the attribute tab.
        if (_dataPartner is not null) _dataPartner.CurrToggle = OpenToggle.Attr;
    }

    protected override void OnUpdate()
    {
        // The level-up view is updated before the focus test, so typing in a text field holds back
        // the arrow keys but not this view.
        _subLevelInfo.OnUpdate();
        if (KaStarter.TextInputHasFocus()) return;
        // A key works only while its arrow is shown, which also proves that the button exists.
        if (IsLeftArrowShown && KeyUp(PreviousKey)) LeftDetailChangeBtn(_leftChangeBtn!);
        else if (IsRightArrowShown && KeyUp(NextKey)) LeftDetailChangeBtn(_rightChangeBtn!);
    }

    protected override bool TakesEscape => true;

    protected override void OnEscape()
    {
        // One press closes one layer: the level-up view first, then the rebirth view, and the
        // panel itself when neither is open.
        if (_subLevelInfo.IsShow) _subLevelInfo.Close();
        else if (_rebirthPartners.IsOpend) _rebirthPartners.Close();
        else Close();
    }

    /// <summary>Hides the panel; a fight power changed in battle is shown once, then forgotten.</summary>
    public void Close()
    {
        UIManager.Hide(PanelType);
        if (!IsFpChange) return;
        // Cleared before the recount, so closing again without a new change does not count a
        // second time.
        IsFpChange = false;
        _dataPlayer?.RecountFightPower();
    }

    private void OpenUI()
    {
        // Without a tab in ShowCmd or without a selected partner the panel is left as it stands.
        if (ShowCmd is not OpenToggle toggle || Selected is not { } info) return;
        // Clearing the toggles first makes the check below a real change, even when the same tab
        // was checked before. ToggleClicked ignores the unchecked state, so clearing shows no
        // area.
        foreach (var tab in new[] { _attrToggle, _skillToggle, _realmToggle }) tab?.IsCheck = false;
        var checkedTab = toggle switch
        {
            OpenToggle.Realm => _realmToggle,
            OpenToggle.Skill => _skillToggle,
            OpenToggle.Attr => _attrToggle,
            _ => null,
        };
        checkedTab?.IsCheck = true;
        // A rebirth view left open would still belong to the partner shown before.
        _rebirthPartners.Close();
        _leftDetail.RefreshLeftDetail(info, false, true);
        RefreshRedTips();
        RefreshChangeViisble(_dataPartner!.GetPartnerKeys(true), info);
        RefreshBringUpItem();
    }

    /// <summary>
    /// Rewrites the detail, attributes, stars, level, skills, arrows and marks whatever tab is
    /// open. The realm area has its own refresh, which OnRefreshItem calls afterwards when that tab
    /// is checked.
    /// </summary>
    private void RefreshBringUpItem()
    {
        if (Selected is not { } info) return;
        _leftDetail.RefreshLeftDetail(info, false, true);
        RefreshAttr(info);
        RefreshStarAttr(info);
        RefreshExp(info);
        RefreshStar(info);
        RefreshAllSkillItem();
        // SortedKeys is also the list LeftDetailChangeBtn steps through, so the arrows match what
        // a press will do.
        RefreshChangeViisble(_dataPartner!.SortedKeys, info);
        _openRebirthBtn?.Visible = CheckCanRebirth(info);
        RefreshRedTips();
    }

    private void RefreshChangeViisble(IReadOnlyList<int> keys, RuDataPartner.PartnerInfo info)
    {
        // With 5 keys, place 0 shows only the right arrow and place 4 only the left. A partner not
        // in the list has place -1, which hides the left arrow and lets the right one lead to
        // place 0.
        int p = IndexOf(keys, info.Id);
        _leftChangeBtn?.Visible = p > 0;
        _rightChangeBtn?.Visible = keys.Count > 0 && p + 1 < keys.Count;
    }

    /// <summary>
    /// IReadOnlyList has no search of its own. The result is -1 when the id is absent, and both
    /// callers count on that value in their range tests.
    /// </summary>
    private static int IndexOf(IReadOnlyList<int> keys, int id)
    {
        for (int i = 0; i < keys.Count; i++)
            if (keys[i] == id) return i;
        return -1;
    }

    private void RefreshRedTips()
    {
        if (Selected is not { } info) return;
        var flags = info.RedState;
        SetShown(_attrRedSprite, flags.HasFlag(RuPartnerFlag.CanStarUp) || flags.HasFlag(RuPartnerFlag.CanLevelUp));
        SetShown(_starUpRedSprite, flags.HasFlag(RuPartnerFlag.CanStarUp));
        SetShown(_levelUpRedSprite, flags.HasFlag(RuPartnerFlag.CanLevelUp));
        SetShown(_realmRedSprite, flags.HasFlag(RuPartnerFlag.CanRealmUp));
        // Copies the state of the realm tab's mark and therefore has to follow the line that sets
        // it; without that sprite it is off.
        SetShown(_realmUpRedTips, _realmRedSprite?.IsActive ?? false);
        SetShown(_skillRedSprite, flags.HasFlag(RuPartnerFlag.CanSkillUp));
    }

    /// <summary>
    /// A widget that was not bound is passed over, so callers need no null test.
    /// </summary>
    private static void SetShown(KaUIWidget? widget, bool shown) => widget?.Visible = shown;

    /// <summary>Asks for the skill list of a partner whose realm has opened a slot it has not learnt.</summary>
    private static void RequestSkillInfos(RuDataPartner.PartnerInfo info)
    {
        // Realm numbers run one ahead of slots: a partner in realm 3 is checked at slot 2. Nothing
        // is asked for a partner not owned, at realm White or below, or with that slot learnt. A
        // slot with no entry counts as not learnt.
        if (info.Realm <= (int)RuPartnerRealm.White || !info.IsGet || info.Skill(info.Realm - 1) is { IsGot: true }) return;
        DataManager.Operate<RuDataPartner>(new RuDataPartner.OperSkillInfos { PartnerID = info.Id });
    }

    private void ToggleClicked(object widget)
    {
        // The toggle being left reports here too; only the one that is now checked goes on.
        if (widget is not KaUIToggle { IsCheck: true } toggle || _dataPartner is null) return;
        if (toggle == _attrToggle)
        {
            // Remembered even when no partner is selected, so that an arrow switch can reopen the
            // same tab.
            _dataPartner.CurrToggle = OpenToggle.Attr;
            ShowArea(_attrParent);
            if (Selected is not { } info) return;
            RefreshAttr(info);
            RefreshStarAttr(info);
            RefreshStar(info);
            RequestSkillInfos(info);
        }
        else if (toggle == _skillToggle)
        {
            _dataPartner.CurrToggle = OpenToggle.Skill;
            ShowArea(_skillParent);
            // Effects still on from earlier raises are switched off, or they would show as soon as
            // the tab opens.
            ResetSkillEffect();
            RefreshAllSkillItem();
        }
        else if (toggle == _realmToggle)
        {
            _dataPartner.CurrToggle = OpenToggle.Realm;
            OpenAndRefreshRealm();
        }
    }

    private void ShowArea(Transform? shown)
    {
        // The area that matches is switched on and the others off in one pass. A null argument
        // matches no bound area and hides them all.
        foreach (var area in new[] { _attrParent, _skillParent, _realmParent }) area?.GameObject.SetActive(area == shown);
    }

    /// <summary>
    /// Steps the selection by one place in SortedKeys. A button other than the left arrow counts as
    /// the right one. The range is tested again here because the list may have changed since the
    /// arrows were last set.
    /// </summary>
    private void LeftDetailChangeBtn(object widget)
    {
        if (widget is not KaUIButton button || _dataPartner is null || Selected is not { } info) return;
        var keys = _dataPartner.SortedKeys;
        int p = IndexOf(keys, info.Id);
        if (button == _leftChangeBtn)
        {
            if (p < 1) return;
            p--;
        }
        else
        {
            if (p + 1 >= keys.Count) return;
            p++;
        }
        // A key without partner data ends the switch before anything has been changed.
        if (_dataPartner.PartnerInfoDic.GetValueOrDefault(keys[p]) is not { } next) return;
        button.UserData = next;
        // Gets the next partner as an argument, since Selected still returns the old one at this
        // point.
        RequestSkillInfos(next);
        // The main panel, where it is open, selects the partner too and shows this panel again.
        _dataPartner.SelectInfo = next;
        _dataPartner.SendDataEvent(new RuDataPartner.EventBringUpSwitched(next));
        // OpenUI takes its tab from ShowCmd, so the remembered tab is put there to keep the player
        // on it. The selection has to be written before, because OpenUI reads the partner through
        // Selected.
        ShowCmd = _dataPartner.CurrToggle;
        OpenUI();
    }

    // The partner shown, while the panel is; events for a hidden panel are dropped.
    private RuDataPartner.PartnerInfo? Showing() => IsShow ? Selected : null;

    private void OnRefreshItem(RuDataPartner.EventRefreshItem refresh)
    {
        // A refresh that does not include the partner on display changes nothing here and is
        // skipped.
        if (Showing() is not { } info || !refresh.Infos.Contains(info)) return;
        RefreshBringUpItem();
        if (CheckedTab == OpenToggle.Realm) OpenAndRefreshRealm();
    }

    private void OnStarUp(RuPartnerEvents.EventStarUpSucc star)
    {
        // The partner is found by the event's id, not by the selection, so the tip names the one
        // that rose even if the player has moved on to another.
        if (Showing() is not null && _dataPartner!.PartnerInfoDic.GetValueOrDefault(star.PartnerId) is { } risen)
            ShowTips(new RuDataPartner.TipsInfo(risen, star.LastFightPower, RuPartnerTips.StarUp, ""));
    }

    private void OnSpecialValueChange(RuDataPlayer.EventSpecialValueChange _)
    {
        if (Showing() is null) return;
        // A changed value such as gold can alter what is affordable, so the marks, an open rebirth
        // view and an open realm tab are renewed. Skill rows are not; OnClicedSkillUp reads the
        // gold again for itself.
        RefreshRedTips();
        if (_rebirthPartners.IsOpend) _rebirthPartners.RefreshMoneyShow();
        if (CheckedTab == OpenToggle.Realm) OpenAndRefreshRealm();
    }

    private void OnRealmUp(RuDataPartner.EventRealmLevelUpSucc realm)
    {
        if (Showing() is null) return;
        // The realm display is brought up to date first, for both outcomes. A step inside the
        // realm then plays a sound, while a new realm shows the tips panel with the id of the
        // opened skill.
        RealmChanged(true);
        if (!realm.IsUpNewRealm) AudioManager?.PlayUI(SoundRealmUp);
        else if (_dataPartner!.PartnerInfoDic.GetValueOrDefault(realm.PartnerId) is { } risen)
            ShowTips(new RuDataPartner.TipsInfo(risen, realm.OpendSkillId, RuPartnerTips.RealmUp, _upAttrDes));
    }

    private static void ShowTips(RuDataPartner.TipsInfo tips) => UIManager.Show((int)RuUIPanelType.UIPanelPartnerTips, tips);

    /// <summary>A row the partner's state names is missing: logged once per partner, and the part keeps its neutral look.</summary>
    private void ReportMissingRow(RuDataPartner.PartnerInfo info, string what)
    {
        // Add returns false for an id already in the set, so the test and the record are one step
        // and repeated refreshes do not flood the log.
        if (_reportedPartners.Add(info.Id)) KaDebug.LogError("Partner {0} has no {1} row for its state; that part of the bring-up panel stays empty.", info.Id, what);
    }
}
