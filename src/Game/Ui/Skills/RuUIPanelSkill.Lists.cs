/*
 * Fills the lists of learnable skills for the player's profession and works out where they must
 * scroll. A refresh walks the configured skill ids, reuses or creates a row for each active one,
 * and hands passive ones to their own list. Filling a row also stores the row or rune in its
 * buttons' UserData, which the press handlers rely on. A row's IsShow says whether its drawer is
 * open, and it is set apart from the animation that follows it. Scroll targets come from the row's
 * index with drawers shut, so other drawers are shut before a scroll.
 */
using System.Collections;
using System.Globalization;
using Engine.Animation;
using Engine.Rendering;
using Engine.Ui;

namespace Game.Ui.Skills;

// The lists of learnable skills (active rows with their rune drawers, passive rows) and their scroll targets.
public sealed partial class RuUIPanelSkill
{
    /// <summary>
    /// PlayRuneAnim waits for the animator to enter and then leave the first two states, so the
    /// animator must know them by these names and move on from them, or input stays locked.
    /// </summary>
    public const string RuneOutState = "UISkillRuneOut";
    public const string RuneInState = "UISkillRuneIn";
    public const string RuneOutIdleState = "UISkillRuneOutIdle";
    public const string RuneInIdleState = "UISkillRuneInIdle";
    /// <summary>
    /// Drawer lines per row; a skill with more runes shows its first four.
    /// </summary>
    public const int RuneRowCount = 4;
    public const float ScrollStrength = 30f;
    private const int SoundDrawer = 503214;
    /// <summary>
    /// Opens a colour tag, which each text using it closes with "[-]".
    /// </summary>
    private const string DarkText = "[1c2832]";

    public delegate void OnPlayAnimOver(SelActiveSkillItemInfo itemInfo);

    /// <summary>
    /// A row's place in this list equals its SkillIndex, which the refresh uses to find and reuse
    /// it.
    /// </summary>
    private readonly List<SelActiveSkillItemInfo> _selActiveItems = new();

    public IReadOnlyList<SelActiveSkillItemInfo> ActiveRows => _selActiveItems;
    /// <summary>
    /// Empty rather than null without a list, so callers can loop over it directly.
    /// </summary>
    public IReadOnlyList<SelPassiveSkillItenInfo> PassiveRows => _passiveList?.Rows ?? [];

    /// <summary>How far apart the table places two active rows with their drawers shut.</summary>
    public const float ActiveRowPitch = 130f;

    /// <summary>How far a row's top stands below the list's top with every drawer shut, in list units.</summary>
    private static float ActiveRowBase(SelActiveSkillItemInfo row) => row.SkillIndex * ActiveRowPitch;

    // The list's place while it stands at its start; scrolled down by d it stands d higher.
    private float _activeListStartY;

    /// <summary>The language keys of the kinds of active skill, in the order the list groups them.</summary>
    private static readonly string[] KindKeys = ["UISkill_KindGeneral", "UISkill_KindDamage", "UISkill_KindAid"];

    /// <summary>
    /// Refills the current tab's list and hides the other. isClose also shuts open drawers. Without
    /// player data or a rule for the profession, both lists stay as they are.
    /// </summary>
    public void RefreshSelSkillInfo(bool isClose)
    {
        if (_dataPlayer is null || _cfgRuleInfo?.TryGetTab((int)_dataPlayer.Prof) is not { } rule) return;
        if (_skillType == SkillTypeActive)
        {
            _scrollViewActive?.SetActive(true);
            _passiveListGroup?.SetActive(false);
            int position = 0;
            // The position runs on across the three groups: with two general skills and one damage
            // skill, the damage skill gets position 2 and kind 1.
            foreach (var (ids, kind) in new[] { (rule.GeneralSkill, 0), (rule.DamageSkill, 1), (rule.AidSkill, 2) })
                foreach (int id in ids)
                {
                    var row = position < _selActiveItems.Count ? _selActiveItems[position] : null;
                    if (row is null && _activeTable is not null) row = CreateSelActiveItem(_activeTable, position);
                    if (row is null) continue;
                    row.ActiveSkillType = kind;
                    // Moves on only when a row exists, so the indexes have no gaps and
                    // ActiveRowBase stays right.
                    row.SkillIndex = position++;
                    row.LabelKind?.Text = RuUITools.GetLanguage(KindKeys[kind]);
                    SetSelActiveItem(id, row, isClose);
                }
            // Runs after the filling, because the layout depends on the finished rows.
            RepositionActiveTables();
            return;
        }
        _scrollViewActive?.SetActive(false);
        _passiveListGroup?.SetActive(true);
        _passiveList?.Show(rule.PassiveSkill, (row, id) => FillPassiveRow(row, id, row.Entry));
    }

    /// <summary>
    /// An unknown id leaves the row as it was. The level test is strict, so a hero at exactly the
    /// opening level has the skill unlocked.
    /// </summary>
    private void FillPassiveRow(SelPassiveSkillItenInfo row, int id, int index)
    {
        if (_cfgPassiveSkill?.TryGetTab(id) is not { } tab) return;
        row.PassiveSkillId = id;
        // GetScrollPassiveNewPos works from this index.
        row.PassiveSkillIndex = index;
        row.IconSkill?.SetSprite(tab.Icon);
        SetVisible(row.IconEquipFlg, IsEquipPassiveSkill(id));
        bool locked = HeroLevel < tab.OpenCharLevel;
        SetVisible(row.IconLock, locked);
        if (locked) row.LabelLevel?.Text = RuUITools.GetLanguage("UISkillLockLevel", tab.OpenCharLevel);
        SetVisible(row.IconNew, _dataPlayer?.NewPassiveSkillIds.Contains(id) == true);
        row.LabelName?.Text = tab.Name;
        row.LabelDesc?.Text = DarkText + tab.SkillDesc + "[-]";
    }

    /// <summary>
    /// Makes an empty row at the end of _selActiveItems, so index should equal the current count.
    /// The skill template must be set by then.
    /// </summary>
    public SelActiveSkillItemInfo CreateSelActiveItem(GameObject parent, int index)
    {
        var go = UiHierarchy.AddChild(parent, _skillTemplate!);
        go.Name = index.ToString(CultureInfo.InvariantCulture);
        go.SetActive(true);
        var row = new SelActiveSkillItemInfo();
        row.Bind(go.Transform);
        // Listeners are added here, once in a row's life, and not at each refill, which would make
        // one press run several times. What they act on is set later through UserData.
        row.BtnBg?.AddListener(OnBtnActiveItemBg);
        row.BtnEquip?.AddListener(OnBtnActiveSkillEquip);
        row.LiftDrawer(PanelDepth + 1);
        foreach (var rune in row.SkillRunes)
        {
            rune.BtnBg?.AddListener(OnBtnActiveSkillRuneEquip);
            rune.BtnView?.AddListener(OnBtnActiveSkillView);
        }
        _selActiveItems.Add(row);
        return row;
    }

    /// <summary>
    /// Fills a row for one skill and may be called again on the same row, so most marks are set in
    /// both directions. An id that is no main skill is logged and leaves the row untouched.
    /// </summary>
    public void SetSelActiveItem(int mainSkillId, SelActiveSkillItemInfo? row, bool isClose)
    {
        if (row is null || !RuCfgSkillNew.IsMainSkill(mainSkillId) || RuCfgSkillNew.GetMainSkillTab(mainSkillId) is not { } tab)
        {
            KaDebug.LogError("Never Get Here!!");
            return;
        }
        var player = _dataPlayer!;
        row.IconSkill?.SetSprite(tab.IconAltasResID, tab.IconName);
        row.LabelName?.Text = tab.Name;
        row.LabelCd?.Text = DarkText + RuUITools.GetLanguage("UISkill_SkillCD", tab.CD) + "[-]";
        row.LabelCost?.Text = DarkText + RuUITools.GetSkillConsumeStr(tab.ConsumeType, tab.ConsumeValue) + "[-]";
        row.LabelDesc?.Text = DarkText + tab.SkillDesc + "[-]";
        row.MainSkillId = mainSkillId;
        SetVisible(row.IconPassiveEffect, IsEnhanSkill(mainSkillId));
        // PlayRuneAnimOver reads IsShow when the animation ends, and by then it must say the
        // drawer is shut.
        if (row.IsShow && isClose)
        {
            StartRoutine(PlayRuneAnim(row.AnimRune, false, PlayRuneAnimOver, row));
            row.IsShow = false;
        }
        bool levelLocked = player.Level < tab.NeedLevel;
        SetVisible(row.IconLock, levelLocked);
        // A locked skill has no rune chosen yet: its opening level stands where the rune's badge would.
        SetVisible(row.IconRune, !levelLocked);
        if (levelLocked) row.LabelLevel?.Text = RuUITools.GetLanguage("UISkillLockLevel", tab.NeedLevel);
        SetVisible(row.BtnEquip, !levelLocked);
        bool vipSkill = tab.VipLevel >= 1;
        row.BtnBg?.SetSprite(vipSkill ? "ui_jineng_bjvip" : "ui_jineng_bj01");
        SetVisible(row.IconVip, vipSkill);
        if (!vipSkill) row.VipGroup?.SetActive(false);
        else
        {
            // A VIP skill's gate decides the equip button, whatever the level gate set; the server refuses if it must.
            bool vipLocked = player.VipLevel < tab.VipLevel;
            row.VipGroup?.SetActive(vipLocked);
            SetVisible(row.BtnEquip, !vipLocked);
            if (vipLocked) row.LabelVip?.Text = RuUITools.GetLanguage("UISkill_VipOpenLevel", tab.VipLevel);
        }
        SetVisible(row.IconEquipFlag, IsEquipActiveSkill(mainSkillId));
        int chosen = GetMainSkillRuneIndex(mainSkillId);
        bool anyNew = false;
        for (int i = 0; i < RuneRowCount; i++) row.SkillRunes[i].ItemGo?.SetActive(i < tab.RuneSkillIds.Count);
        for (int i = 0; i < tab.RuneSkillIds.Count && i < RuneRowCount; i++)
        {
            int id = tab.RuneSkillIds[i];
            bool isNew = player.NewActiveSkillIds.Contains(id);
            // Counted before the variant is looked up, so a new id marks the row even when its
            // variant has no entry.
            anyNew |= isNew;
            if (_cfgSkill?.TryGetTab(id) is not { } variant) continue;
            var rune = row.SkillRunes[i];
            if (i == chosen)
            {
                row.IconRune?.SetSprite(variant.RuneIconAtlasResId, variant.RuneIconName);
                // OnBtnActiveSkillEquip reads this rune to learn both the row and the rune index
                // to equip.
                if (row.BtnEquip is not null) row.BtnEquip.UserData = rune;
            }
            // The variant whose id is the skill's own id gets no mark on its line, though it still
            // counts towards the row's.
            FillRuneRow(row, rune, variant, i, isNew && id != mainSkillId, tab.VipLevel > 0);
        }
        SetVisible(row.IconNew, anyNew);
        Reposition(row.GridRune);
        if (row.BtnBg is not null) row.BtnBg.UserData = row;
    }

    /// <summary>
    /// Besides the looks, this sets the links from rune to row and index that the equip and preview
    /// handlers need.
    /// </summary>
    private void FillRuneRow(SelActiveSkillItemInfo row, SelRuneItemInfo rune, RuCfgSkillNewTab variant, int index, bool isNew, bool vipSkill)
    {
        var player = _dataPlayer!;
        rune.IconRune?.SetSprite(variant.RuneIconAtlasResId, variant.RuneIconName);
        rune.LabelName?.Text = variant.RuneName;
        rune.LabelDesc?.Text = DarkText + variant.RuneDesc + "[-]";
        rune.ItemInfo = row;
        rune.RuneIndex = index;
        if (rune.BtnBg is not null) rune.BtnBg.UserData = rune;
        if (rune.BtnView is not null) rune.BtnView.UserData = rune;
        SetVisible(rune.IconEquip, IsEquipRuneSkill(row.MainSkillId, index));
        SetVisible(rune.IconNew, isNew);
        bool locked;
        string lockText;
        // Runes of a VIP skill open by VIP level, the others by tower level.
        if (vipSkill)
        {
            locked = player.VipLevel < variant.RuneOpenVipLevel;
            lockText = RuUITools.GetLanguage("UISkill_VipOpenLevel", variant.RuneOpenVipLevel);
        }
        else
        {
            locked = player.TowerLevel < variant.RuneOpenTowerLevel;
            // A level of 999 or more reads as coming soon, while 998 is still shown as a tower
            // level.
            lockText = variant.RuneOpenTowerLevel > 998
                ? RuUITools.GetLanguage("UISkill_ComingSoon")
                : RuUITools.GetLanguage("UISkill_NeedTowerLevel", variant.RuneOpenTowerLevel);
        }
        // OnBtnActiveSkillRuneEquip refuses a rune while this icon is active, so it is a rule as
        // well as a mark.
        SetVisible(rune.LockIcon, locked);
        if (locked) rune.LabelLock?.Text = lockText;
        SetVisible(rune.LabelLock, locked);
        // Full opacity is set explicitly, because a reused line may have been dimmed before.
        rune.IconRune?.SetColor(new Color(1f, 1f, 1f, locked ? 0.5f : 1f));
    }

    /// <summary>Opens or closes a row's rune drawer; any other open drawer closes at once, without its animation.</summary>
    public void ExtendActiveSkillItem(SelActiveSkillItemInfo? row, bool isShowRune)
    {
        // Runs even for a null row, which makes such a call shut all drawers. Shutting at once
        // also puts the rows where GetScrollActiveNewPos assumes them to be.
        foreach (var other in _selActiveItems)
        {
            if (other == row || !other.IsShow) continue;
            other.IsShow = false;
            other.AnimRune?.Play(RuneInState);
        }
        if (row is null) return;
        KaGame.Instance.AudioManager?.PlayUI(SoundDrawer);
        if (isShowRune)
        {
            // An already open drawer neither replays its animation nor scrolls the list.
            if (row.IsShow) return;
            // Set before the animation, since its callback decides by IsShow what to lay out.
            row.IsShow = true;
            StartRoutine(PlayRuneAnim(row.AnimRune, true, PlayRuneAnimOver, row));
            SpringActiveList(GetScrollActiveNewPos(row));
            return;
        }
        if (!row.IsShow) return;
        row.IsShow = false;
        StartRoutine(PlayRuneAnim(row.AnimRune, false, PlayRuneAnimOver, row));
    }

    private void OnBtnActiveItemBg(object widget)
    {
        if (widget is not KaUIButton { UserData: SelActiveSkillItemInfo row } || RefuseGray(row)) return;
        // The same press opens a shut drawer and shuts an open one.
        ExtendActiveSkillItem(row, !row.IsShow);
    }

    /// <summary>A greyed row answers a press with why it cannot be chosen for the slot being filled.</summary>
    private static bool RefuseGray(SelActiveSkillItemInfo row)
    {
        if (!row.IsGray) return false;
        RuUITools.ShowHintTips(NotForThisSlot);
        return true;
    }

    /// <summary>Plays a drawer state and waits for it to begin and to end before the callback runs, with input locked.</summary>
    public IEnumerator PlayRuneAnim(Animator? anim, bool isOut, OnPlayAnimOver animOver, SelActiveSkillItemInfo itemInfo)
    {
        Lock();
        string state = isOut ? RuneOutState : RuneInState;
        // The new state may not be current right after Play, so the first wait lets it begin;
        // otherwise the second would end at once. Without an animator both are skipped.
        anim?.Play(state);
        while (anim is not null && !anim.GetCurrentAnimatorStateInfo(0).IsName(state)) yield return null;
        while (anim is not null && anim.GetCurrentAnimatorStateInfo(0).IsName(state)) yield return null;
        animOver(itemInfo);
        // Released after the callback, so the layout is finished before the player can press
        // again.
        _isLock = false;
        _uiMask?.HideMask();
    }

    public void PlayRuneAnimOver(SelActiveSkillItemInfo row)
    {
        // A shut drawer makes the list shorter and may leave it scrolled past its end. The stored
        // bounds are dropped first, so that the pull back uses the new height.
        if (!row.IsShow)
        {
            if (_scrollViewActive?.GetComponent<UiScrollView>() is { CanMoveVertically: true } scroll)
            {
                scroll.InvalidateBounds();
                scroll.RestrictWithinBounds(false);
            }
            return;
        }
        // The drawer's inner grid is laid out before the table around it, which places rows by
        // their size.
        Reposition(row.GridRune);
        RepositionActiveTables();
    }

    /// <summary>Where the list stands with the row's top on the view's top edge, so no row before it is left cut there.</summary>
    public Vector3 GetScrollActiveNewPos(SelActiveSkillItemInfo row) => ActiveListPosition with { Y = _activeListStartY + ActiveRowBase(row) };

    /// <summary>Where the list stands, moved as little as it must, with the row whole in the view.</summary>
    public Vector3 GetScrollActiveNewPos2(SelActiveSkillItemInfo row)
    {
        var current = ActiveListPosition;
        float top = _activeListStartY + ActiveRowBase(row);
        float view = _scrollViewActive?.GetComponent<UiPanel>()?.LocalClipRect.Height ?? ActiveRowPitch;
        // With a start of 0, row 5 has its top at 650; in a view 520 high the list may stand from
        // 260 to 650, so 0 becomes 260, 300 stays and 700 becomes 650. Math.Max keeps the lower
        // limit from passing the upper one, on which Math.Clamp would throw.
        return current with { Y = Math.Clamp(current.Y, top - Math.Max(0f, view - ActiveRowPitch), top) };
    }

    /// <summary>
    /// Moves the list just enough to bring it within 116 below and 310 above the row's base. For
    /// index 4 the base is 588 and the range 472 to 898, so 0 becomes 472 and 600 stays.
    /// </summary>
    public Vector3 GetScrollPassiveNewPos(SelPassiveSkillItenInfo row)
    {
        var current = _passiveList?.ScrollOffset ?? Vector3.Zero;
        float b = row.PassiveSkillIndex * 147;
        float y = current.Y;
        if (y >= b + 310) y = b + 310;
        if (y <= b - 116) y = b - 116;
        return current with { Y = y };
    }

    private Vector3 ActiveListPosition => _scrollViewActive?.Transform.LocalPosition ?? Vector3.Zero;

    /// <summary>
    /// Null without a list, which SpringThenCover takes as a glide already done.
    /// </summary>
    private UiSpringPanel? SpringActiveList(Vector3 target) =>
        _scrollViewActive is { } list ? UiSpringPanel.Begin(list, target, ScrollStrength) : null;

    private UiSpringPanel? SpringPassiveList(Vector3 target) =>
        _passiveList?.GlideTo(target, ScrollStrength);

    private void OnBtnActiveSkillView(object widget)
    {
        if (widget is not KaUIButton { UserData: SelRuneItemInfo { ItemInfo: { } owner } rune } || _dataPlayer is null) return;
        // The preview is opened with a null argument, so the choice is left in the player data,
        // and before the panel opens.
        _dataPlayer.ShowMainSkillId = owner.MainSkillId;
        _dataPlayer.ShowRuneIndex = rune.RuneIndex;
        RuUITools.ShowPanel(RuUIPanelType.UIPanelSkillPreview, null);
    }

    private void OnBtnEquipPassive() => RuUITools.ShowPanel(RuUIPanelType.UIPanelPassiveDes, new List<int> { 1, _presetIndex });

    private void RepositionActiveTables() => Reposition(_activeTable);

    /// <summary>
    /// Does nothing without an object or a UiTable on it, so callers need no checks.
    /// </summary>
    private static void Reposition(GameObject? table) => table?.GetComponent<UiTable>()?.Reposition();
}
