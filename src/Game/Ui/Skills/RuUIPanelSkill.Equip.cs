/*
 * Carries a change of equipped skill or rune from the first press to the end of its animation. A
 * press records what to equip and why, the list glides to the row, and the cover opens with that
 * row and the slots it fits lifted onto it. Refreshing the opened cover sends the request at once
 * when the target is already clear; otherwise a press on a lifted slot sends it. The reply starts
 * the flying icon or, on failure, drops selection and cover. The tab, reason and cover fields must
 * hold until the lifted objects are home.
 */
using Engine.Ui;
using Game.Core.Player;
using Game.Scene.Battle;

namespace Game.Ui.Skills;

// Choosing and equipping: the selected own slot, the cover that lifts the row being equipped and the slots it fits,
// the change request and the animation of a change that succeeded.
public sealed partial class RuUIPanelSkill
{
    /// <summary>
    /// The reason picks what the cover lifts and which icon flies, and it also goes out as
    /// SkillType in the change request, so renumbering these changes what is sent.
    /// </summary>
    public const int ReasonActive = 0;
    public const int ReasonPassive = 1;
    public const int ReasonRune = 2;

    /// <summary>What a greyed skill row says: it does not fit the slot being filled.</summary>
    public const string NotForThisSlot = "This skill does not fit the slot you are filling";
    /// <summary>
    /// The flight's length: the icon reaches its target at this time, while the fade runs on past
    /// it.
    /// </summary>
    public const float AnimMidSeconds = 0.3f;
    private const int SoundSuccess = 503325;
    private const int SoundSelectRune = 503326;

    /// <summary>
    /// The parent the lifted row content came from. There is room for one, so a second lift before
    /// RevertPanelLayer would lose the first home.
    /// </summary>
    private Transform? _coverContentHome;
    /// <summary>
    /// Slots lifted onto the cover with the parents they go back to; for a rune change the rune's
    /// own item is in here too.
    /// </summary>
    private readonly List<(GameObject Go, Transform Home)> _coverSlots = new();
    /// <summary>
    /// Seconds since the flight began; a negative value means no flight is running and
    /// UpdateChangeSkillAnim returns at once.
    /// </summary>
    private float _animTime = -1f;
    private bool _animMidDone;
    private GameObject? _animMover;
    private Vector3 _animFrom, _animTo;

    public bool IsSelectOwn => _isSelectOwn;
    public int SelectedActiveSlot => _selOwnActiveItemInfo?.Index ?? -1;

    /// <summary>
    /// Missing battle data or a missing battle counts as not fighting.
    /// </summary>
    private static bool InFight() =>
        Data<RuDataBattle>()?.Battle is { IsInFightState: true };

    /// <summary>
    /// True means the hint has been shown and the caller must stop.
    /// </summary>
    private static bool RefuseInFight()
    {
        if (!InFight()) return false;
        RuUITools.ShowHintTipsByKey("InFight_NoSkill");
        return true;
    }

    /// <summary>
    /// With the cover up, a press names the slot for the lifted skill; without it, the press
    /// selects the slot or, on a second press, lets it go.
    /// </summary>
    public void OnClickOwnActiveItem(int slot)
    {
        // The cast to uint turns a negative slot into a huge number, so one comparison rejects
        // both ends of the range.
        if ((uint)slot >= SlotCount || _ownActiveItems[slot] is not { } item || item.IsLock) return;
        if (_isShowCover)
        {
            if (Page is not { } page || slot >= page.MainSkills.Length || _coverRuneItemInfo?.ItemInfo is not { } row)
            {
                KaDebug.LogError("Never Get Here!!");
                return;
            }
            var entry = page.MainSkills[slot];
            // The same skill with the same rune is already in this slot, so there is nothing to
            // send and the cover just closes. The same skill with another rune still goes out as a
            // change.
            if (entry is not null && entry.SkillID == row.MainSkillId && entry.RuneIndex == _coverRuneItemInfo.RuneIndex) ClosePanelCover();
            else SendChangeSkillOp(_presetIndex, ReasonActive, slot, row.MainSkillId);
            return;
        }
        if (_isSelectOwn && _selOwnActiveItemInfo == item) CancelSkillSelectState();
        else SelectActiveSkill(item, true);
    }

    public void OnClickOwnPassiveItem(int slot)
    {
        if ((uint)slot >= SlotCount || _ownPassiveItems[slot] is not { } item) return;
        // A locked slot says when it opens, as its label does.
        if (item.IsLock)
        {
            if (item.LabelLevel?.Text is { Length: > 0 } opens) RuUITools.ShowHintTips(opens);
            return;
        }
        if (_isShowCover)
        {
            // With a slot selected beforehand, opening the cover has already sent the request for
            // that slot, so a press here is not expected.
            if (_isSelectOwn || _coverPassiveItemInfo is null || Page is not { } page)
            {
                KaDebug.LogError("Never Get Here!!");
                return;
            }
            if (page.PassiveSkills[slot]?.PassiveId == _coverPassiveItemInfo.PassiveSkillId) ClosePanelCover();
            else SendChangeSkillOp(_presetIndex, ReasonPassive, slot, _coverPassiveItemInfo.PassiveSkillId);
            return;
        }
        // An empty passive slot cannot be selected; the hint points the player to the list
        // instead.
        if (item.PassiveId < 1)
        {
            RuUITools.ShowHintTipsByKey("UISkill_EquipRight");
            return;
        }
        if (_isSelectOwn && _selOwnPassiveItemInfo == item) CancelSkillSelectState();
        else SelectPassiveSkill(item, true);
    }

    /// <summary>
    /// Rebuilds the selection from scratch: the fields are cleared first and set again only by the
    /// slot that matches. A null slot with isSelect false therefore clears everything, which is how
    /// CancelSkillSelectState uses it.
    /// </summary>
    public void SelectActiveSkill(OwnActiveSkillItemInfo? slot, bool isSelect)
    {
        _isSelectOwn = false;
        _selOwnActiveItemInfo = null;
        _labelEquipTips?.Text = isSelect ? RuUITools.GetLanguage("UISkill_EquipRight") : "";
        foreach (var own in _ownActiveItems)
        {
            bool selected = own == slot && isSelect;
            SetVisible(own.IconSel, selected);
            if (!selected) continue;
            _isSelectOwn = true;
            _selOwnActiveItemInfo = own;
        }
        foreach (var row in _selActiveItems)
        {
            // The row holding the slot's own skill stays ungreyed and gets its drawer opened,
            // which also shuts any other open drawer.
            if (slot is not null && row.MainSkillId == slot.MainSkillId)
            {
                row.SetGray(false);
                SetVisible(row.IconSel, isSelect);
                if (isSelect) ExtendActiveSkillItem(row, true);
                continue;
            }
            SetVisible(row.IconSel, false);
            // Greys what the slot cannot take: with slot 0 selected a row of type 1 or 2 greys,
            // with slot 2 selected a row of type 0 does.
            if (isSelect && slot is not null) row.SetGray(!Fits(slot.Index, row));
            else
            {
                // Letting go of the selection also shuts the drawers that are still open.
                if (!isSelect && row.IsShow) ExtendActiveSkillItem(row, false);
                row.SetGray(false);
            }
        }
        foreach (var row in _selActiveItems)
            foreach (var rune in row.SkillRunes)
            {
                // Both skill and rune must match, so at most the rune in use within the slot's own
                // skill is highlighted.
                bool equipped = slot is not null && row.MainSkillId == slot.MainSkillId && rune.RuneIndex == slot.RuneIndex;
                if (equipped && isSelect) KaGame.Instance.AudioManager?.PlayUI(SoundSelectRune);
                rune.IconBg?.SetSprite(equipped && isSelect ? "ui_jineng_da02" : "ui_jineng_xiao");
                rune.IconBg?.MakePixelPerfect();
            }
        // What follows is for an empty slot: no row matches it, so the list goes to the first row
        // that fits.
        if (!isSelect || slot is not { MainSkillId: 0 }) return;
        if (_selActiveItems.Find(r => Fits(slot.Index, r)) is not { } first) return;
        // Shuts the open drawers before the scroll, because the scroll target is worked out from
        // the row's index as if all drawers were shut.
        ExtendActiveSkillItem(first, false);
        SpringActiveList(GetScrollActiveNewPos(first));
    }

    /// <summary>Slot 0 takes only general skills, slots 1 to 4 only damage and aid skills.</summary>
    private static bool Fits(int slot, SelActiveSkillItemInfo row) => slot == 0 ? row.ActiveSkillType == 0 : row.ActiveSkillType != 0;

    /// <summary>
    /// The passive counterpart of SelectActiveSkill. Selection shows as a swapped background
    /// sprite, and no row is greyed because this tab has no rule on which slot takes which skill.
    /// </summary>
    public void SelectPassiveSkill(OwnPassiveSkillItemInfo? slot, bool isSelect)
    {
        _isSelectOwn = false;
        _selOwnPassiveItemInfo = null;
        _labelEquipTips?.Text = isSelect ? RuUITools.GetLanguage("UISkill_EquipRight") : "";
        foreach (var own in _ownPassiveItems)
        {
            bool selected = own == slot && isSelect;
            own.IconBg?.SetSprite(selected ? "ui_jineng_da01" : "ui_jineng_da");
            own.IconBg?.MakePixelPerfect();
            if (!selected) continue;
            _isSelectOwn = true;
            _selOwnPassiveItemInfo = own;
        }
        foreach (var row in PassiveRows)
        {
            bool match = slot is not null && row.PassiveSkillId == slot.PassiveId;
            row.IconBg?.SetSprite(match && isSelect ? "ui_jineng_da01" : "ui_jineng_da");
            row.IconBg?.MakePixelPerfect();
            // Brings the skill held by the selected slot into view; an empty slot normally matches
            // no row and leaves the list where it is.
            if (match && isSelect) SpringPassiveList(GetScrollPassiveNewPos(row));
        }
    }

    /// <summary>
    /// Clears the selected slot of both tabs, since the two select methods each clear just their
    /// own, then lets the current tab redraw itself unselected.
    /// </summary>
    public void CancelSkillSelectState()
    {
        _isSelectOwn = false;
        _selOwnActiveItemInfo = null;
        _selOwnPassiveItemInfo = null;
        if (_skillType == SkillTypePassive) SelectPassiveSkill(null, false);
        else SelectActiveSkill(null, false);
    }

    /// <summary>
    /// Clears the marks of both tabs by hand rather than through SelectActiveSkill, which would
    /// shut open drawers with their animation and sound. It also releases the input lock and the
    /// mask, so it can cut short a step that was waiting on them.
    /// </summary>
    public void CancelSkillSelectStateWithoutAnim()
    {
        _isSelectOwn = false;
        _selOwnActiveItemInfo = null;
        _selOwnPassiveItemInfo = null;
        SelectPassiveSkill(null, false);
        _isLock = false;
        _uiMask?.HideMask();
        foreach (var row in _selActiveItems)
        {
            row.SetGray(false);
            SetVisible(row.IconSel, false);
        }
        foreach (var own in _ownActiveItems) SetVisible(own.IconSel, false);
    }

    private void OnBtnActiveSkillEquip(object widget)
    {
        // The equip button carries the row's chosen rune, put there by SetSelActiveItem, and the
        // row is reached through that rune's ItemInfo.
        if (widget is not KaUIButton { UserData: SelRuneItemInfo rune }) return;
        // A greyed row answers first, so its reason is shown even during a fight.
        if (rune.ItemInfo is { } greyed && RefuseGray(greyed)) return;
        if (RefuseInFight()) return;
        if (_isShowCover)
        {
            KaDebug.LogError("Never Get Here!!");
            return;
        }
        if (rune.ItemInfo is not { } row) return;
        // Input stays blocked during the glide; BeforCoverSpringFinish takes the mask away.
        Lock();
        _changeSkillReason = ReasonActive;
        _coverRuneItemInfo = rune;
        // Scrolls as little as needed, since only the row itself has to be in view for an equip.
        SpringThenCover(SpringActiveList(GetScrollActiveNewPos2(row)));
    }

    private void OnBtnActiveSkillRuneEquip(object widget)
    {
        if (widget is not KaUIButton { UserData: SelRuneItemInfo rune }) return;
        if (RefuseInFight()) return;
        if (_isShowCover || rune.ItemInfo is not { } row || rune.LockIcon is { IsActive: true } || row.IconLock is { IsActive: true }) return;
        // A rune already in use in this preset needs no change, and a rune in a shut drawer cannot
        // be chosen.
        if (_dataPlayer?.GetRuneIndex(_presetIndex, row.MainSkillId) == rune.RuneIndex || !row.IsShow) return;
        Lock();
        _changeSkillReason = ReasonRune;
        _coverRuneItemInfo = rune;
        // Puts the row at the top of the view, unlike a plain equip, which leaves more room below
        // it for the open drawer.
        SpringThenCover(SpringActiveList(GetScrollActiveNewPos(row)));
    }

    /// <summary>
    /// Pressing a passive row equips it, unless the press closes an open cover or lets go of the
    /// selected slot that already holds this skill.
    /// </summary>
    private void OnBtnPassiveItemBg(SelPassiveSkillItenInfo row)
    {
        if (row.IconLock is { IsActive: true }) return;
        if (RefuseInFight()) return;
        if (_isShowCover)
        {
            if (_isSelectOwn) KaDebug.LogError("Never Get Here!!");
            else ClosePanelCover();
            return;
        }
        if (_isSelectOwn)
        {
            if (_selOwnPassiveItemInfo is not { } slot)
            {
                KaDebug.LogError("Never Get Here!!");
                return;
            }
            // The row's skill is already in the selected slot, so the press works as a deselect
            // and nothing is sent.
            if (slot.PassiveId == row.PassiveSkillId)
            {
                SelectPassiveSkill(slot, false);
                return;
            }
        }
        Lock();
        _coverPassiveItemInfo = row;
        _changeSkillReason = ReasonPassive;
        SpringThenCover(SpringPassiveList(GetScrollPassiveNewPos(row)));
    }

    /// <summary>
    /// Waits for the glide so that the row is lifted from its final place. Without a list there is
    /// no spring, and the cover opens at once.
    /// </summary>
    private void SpringThenCover(UiSpringPanel? spring)
    {
        if (spring is null) BeforCoverSpringFinish();
        else spring.OnFinished = BeforCoverSpringFinish;
    }

    private void BeforCoverSpringFinish()
    {
        _uiMask?.HideMask();
        OpenPanelCover();
    }

    /// <summary>
    /// Lifts the row and its fitting, unlocked slots onto the cover, then lets RefreshPanelCover
    /// draw it and perhaps send the request. The reason and the row to equip must be set before the
    /// call.
    /// </summary>
    public void OpenPanelCover()
    {
        if (_isShowCover) return;
        _isShowCover = true;
        // The prompt to pick a slot makes sense only while none is selected; a rune change
        // involves no slot at all.
        if (!_isSelectOwn && _changeSkillReason != ReasonRune) _labelEquipTips?.Text = RuUITools.GetLanguage("UISkill_EquipLeft");
        var cover = _panelCover?.Transform;
        if (_skillType == SkillTypePassive)
        {
            if (_coverPassiveItemInfo is { } row)
            {
                LiftToCover(row.GoSkillContent, cover);
                foreach (var slot in _ownPassiveItems)
                {
                    if (slot.IsLock) continue;
                    LiftSlot(slot.ItemGo, cover);
                    // An empty slot is filled without asking, so the prompt goes away.
                    if (slot.PassiveId < 1) _labelEquipTips?.Text = "";
                }
            }
        }
        else if (_coverRuneItemInfo?.ItemInfo is { } row)
        {
            // The rune's item is lifted on its own and goes home with the slots, through
            // _coverSlots.
            if (_changeSkillReason == ReasonRune) LiftSlot(_coverRuneItemInfo.ItemGo, cover);
            LiftToCover(row.GoSkillContent, cover);
            // The lifted row must not start a second equip while it is being placed;
            // RevertPanelLayer enables both buttons again.
            row.BtnBg?.DisableButton(NotForThisSlot);
            row.BtnEquip?.DisableButton(NotForThisSlot);
            for (int i = 0; i < SlotCount; i++)
            {
                var slot = _ownActiveItems[i];
                if (slot.IsLock || !Fits(i, row)) continue;
                LiftSlot(slot.ItemGo, cover);
                // No choice is left to the player when a fitting slot is empty, or when the skill
                // is general and slot 0 is its one place, so the prompt is cleared.
                if (slot.MainSkillId == 0 || i == 0) _labelEquipTips?.Text = "";
            }
        }
        // Marks the first refresh of this cover, during which the drawer's state is recorded. It
        // must be set before the refresh and is cleared by ClosePanelCover.
        _isCoverStart = true;
        RefreshPanelCover();
    }

    private void LiftToCover(GameObject? content, Transform? cover)
    {
        if (content is null || cover is null) return;
        _coverContentHome = content.Transform.Parent;
        content.Transform.SetParent(cover, true);
    }

    private void LiftSlot(GameObject? go, Transform? cover)
    {
        // An object without a parent is not lifted, because there would be no home to return it
        // to.
        if (go is null || cover is null || go.Transform.Parent is not { } home) return;
        _coverSlots.Add((go, home));
        go.Transform.SetParent(cover, true);
    }

    /// <summary>
    /// Serves both ends of the cover. When it closes, the marks are taken off and the lists
    /// refilled; when it opens, the request is sent if the target is known, and otherwise the panel
    /// waits for a press on a slot.
    /// </summary>
    public void RefreshPanelCover()
    {
        if (_skillType == SkillTypePassive)
            foreach (var slot in _ownPassiveItems)
            {
                if (slot.IsLock) continue;
                slot.IconBg?.SetSprite(_isShowCover ? "ui_jineng_da0" : "ui_jineng_da");
                slot.IconBg?.MakePixelPerfect();
            }
        else if (_coverRuneItemInfo?.ItemInfo is { } row)
        {
            // Recorded once per cover, so that later refreshes can tell whether the drawer was
            // open before it.
            if (_isCoverStart) _isShowCoverBefor = row.IsShow;
            // A rune change needs the drawer open. For an equip the drawer keeps its state: open
            // stays open, shut stays shut. The animated shutting is left for a drawer that was
            // open at the start and has been shut since, as happens when CancelSkillSelectState
            // runs just before the cover closes.
            if (_changeSkillReason != ReasonActive || row.IsShow)
            {
                row.AnimRune?.Play(RuneOutIdleState);
                row.IsShow = true;
            }
            else if (!_isShowCoverBefor || _isCoverStart) row.AnimRune?.Play(RuneInIdleState);
            else StartRoutine(PlayRuneAnim(row.AnimRune, false, PlayRuneAnimOver, row));
            for (int i = 0; i < SlotCount; i++)
                if (!_ownActiveItems[i].IsLock && Fits(i, row)) SetVisible(_ownActiveItems[i].IconSel, _isShowCover);
        }
        _panelCover?.SetActive(_isShowCover);
        if (!_isShowCover)
        {
            // Passing true shuts a drawer that is still open, so the list comes back folded.
            RefreshSelSkillInfo(true);
            return;
        }
        if (_skillType == SkillTypePassive)
        {
            if (_coverPassiveItemInfo is not { } passive) return;
            // The selected slot wins, then the first unlocked empty one. With neither, target is
            // null and nothing is sent until the player presses a slot.
            var target = _selOwnPassiveItemInfo ?? Array.Find(_ownPassiveItems, s => !s.IsLock && s.PassiveId < 1);
            if (target is not null) SendChangeSkillOp(_presetIndex, ReasonPassive, target.Index, passive.PassiveSkillId);
            return;
        }
        if (_coverRuneItemInfo?.ItemInfo is not { } owner) return;
        switch (_changeSkillReason)
        {
            case ReasonRune:
                // For a rune change the index sent is that of the rune, not of a slot.
                SendChangeSkillOp(_presetIndex, ReasonRune, _coverRuneItemInfo.RuneIndex, owner.MainSkillId);
                break;
            case ReasonActive:
                // A general skill goes to slot 0 even if that replaces another. Other skills look
                // for an empty slot: with slot 1 filled, slot 2 empty and slot 3 locked, slot 2 is
                // used; with none empty, the player must choose.
                var slot = _selOwnActiveItemInfo
                    ?? (owner.ActiveSkillType == 0
                        ? (_ownActiveItems[0].IsLock ? null : _ownActiveItems[0])
                        : Array.Find(_ownActiveItems, s => s.Index > 0 && !s.IsLock && s.MainSkillId == 0));
                if (slot is not null) SendChangeSkillOp(_presetIndex, ReasonActive, slot.Index, owner.MainSkillId);
                break;
        }
    }

    /// <summary>
    /// Does nothing when the cover is already down, so several end paths may call it. Both flags
    /// must be cleared before RevertPanelLayer, whose refresh reads them.
    /// </summary>
    public void ClosePanelCover()
    {
        if (!_isShowCover) return;
        _isShowCover = false;
        _labelEquipTips?.Text = "";
        RefreshSkillMarks();
        _isCoverStart = false;
        RevertPanelLayer();
    }

    /// <summary>
    /// Puts the lifted objects back and redraws. The current tab decides which row content goes
    /// home, so this has to run before the tab changes.
    /// </summary>
    public void RevertPanelLayer()
    {
        _isShowCover = false;
        _labelEquipTips?.Text = "";
        var content = _skillType == SkillTypePassive ? _coverPassiveItemInfo?.GoSkillContent : _coverRuneItemInfo?.ItemInfo?.GoSkillContent;
        // Both the home and the slots may have been destroyed while the cover was up, hence the
        // checks before reparenting.
        if (content is not null && _coverContentHome is { IsDestroyed: false } home) content.Transform.SetParent(home, true);
        _coverContentHome = null;
        foreach (var (go, slotHome) in _coverSlots)
            if (!go.IsDestroyed && !slotHome.IsDestroyed) go.Transform.SetParent(slotHome, true);
        _coverSlots.Clear();
        if (_skillType == SkillTypePassive) _passiveList?.ForwardDrags();
        else if (_coverRuneItemInfo?.ItemInfo is { } row)
        {
            row.BtnBg?.EnableButton();
            row.BtnEquip?.EnableButton();
            // Points the drag handles under the list at its scroll view again, including those on
            // the row that was just put back.
            if (_scrollViewActive?.GetComponent<UiScrollView>() is { } scroll)
                foreach (var drag in _scrollViewActive.GetComponentsInChildren<UiDragScrollView>(true)) drag.ScrollView = scroll;
        }
        // Comes last, because it refills the rows and expects them back under the list.
        RefreshPanelCover();
    }

    /// <summary>
    /// skillIndex is a slot for an active or passive change and a rune index for a rune change. The
    /// panel shows nothing new until the reply reaches OnChangeSkill.
    /// </summary>
    public void SendChangeSkillOp(int presetIndex, int skillType, int skillIndex, int mainSkillId) =>
        KaGame.Instance.DataManager.Operate<RuDataPlayer>(new RuDataPlayer.OpChangeSkill
        {
            PresetIndex = presetIndex, SkillType = skillType, SkillIndex = skillIndex, MainSkillId = mainSkillId,
        });

    /// <summary>
    /// Despite its name the event also reports a refusal, told apart by IsSuccess. A refusal has no
    /// animation to wait for, so selection, cover and mask are dropped here.
    /// </summary>
    private void OnChangeSkill(RuDataPlayer.EventChangeSkillSuccess e)
    {
        if (!KaGame.Instance.UIManager.IsShow(PanelType)) return;
        if (e.IsSuccess)
        {
            PlayChangeSkillSuccess(e.SkillIndex);
            KaGame.Instance.AudioManager?.PlayUI(SoundSuccess);
            return;
        }
        CancelSkillSelectState();
        ClosePanelCover();
        _uiMask?.HideMask();
    }

    private void OnVipChange(RuDataPlayer.EventVipChange _)
    {
        // Refreshes the VIP gates without shutting a drawer the player has open.
        if (KaGame.Instance.UIManager.IsShow(PanelType)) RefreshSelSkillInfo(false);
    }

    /// <summary>The flying icon of a change that succeeded: from the row to the slot in 0.3 s, the layer fading out by 0.5 s.</summary>
    public void PlayChangeSkillSuccess(int skillIndex)
    {
        Lock();
        _labelEquipTips?.Text = "";
        var anim = _panelAnim?.Transform;
        GameObject? icon;
        Vector3 target;
        if (_skillType == SkillTypePassive && _coverPassiveItemInfo is { } passive && (uint)skillIndex < SlotCount)
        {
            icon = passive.IconSkill?.CachedTransform.GameObject;
            target = _ownPassiveItems[skillIndex].IconSkill?.CachedTransform.Position ?? Vector3.Zero;
        }
        else if (_skillType == SkillTypeActive && _changeSkillReason == ReasonRune && _coverRuneItemInfo is { ItemInfo: { } owner } rune)
        {
            icon = rune.IconRune?.CachedTransform.GameObject;
            target = owner.IconRune?.CachedTransform.Position ?? Vector3.Zero;
        }
        else if (_skillType == SkillTypeActive && _changeSkillReason == ReasonActive && _coverRuneItemInfo?.ItemInfo is { } row && (uint)skillIndex < SlotCount)
        {
            icon = row.IconSkill?.CachedTransform.GameObject;
            target = _ownActiveItems[skillIndex].IconSkill?.CachedTransform.Position ?? Vector3.Zero;
        }
        else
        {
            KaDebug.LogError("Never Get Here!!");
            return;
        }
        // With nothing to fly, the end step runs at once, so the cover still closes and the mask
        // still goes.
        if (icon is null || anim is null)
        {
            OnChangeSkillAnimOver();
            return;
        }
        // The previous flight left the layer faded to zero.
        SetAnimAlpha(1f);
        _animMover = UiHierarchy.AddChild(anim.GameObject, icon);
        _animFrom = icon.Transform.Position;
        _animMover.Transform.Position = _animFrom;
        _animTo = target;
        AddParticleGo(_animMover);
        // Setting the time to zero is what starts UpdateChangeSkillAnim, so the mover and both end
        // points must be ready by now.
        _animTime = 0f;
        _animMidDone = false;
    }

    private void AddParticleGo(GameObject parent)
    {
        if (_particlePoint is null) return;
        // As a child of the flying icon, the particles move with it and go when it is destroyed.
        var particle = UiHierarchy.AddChild(parent, _particlePoint);
        particle.Transform.LocalPosition = Vector3.Zero;
        particle.SetActive(true);
    }

    /// <summary>Advances the flying icon; the strip refreshes midway on the active tab and at the end on the passive one.</summary>
    private void UpdateChangeSkillAnim(float delta)
    {
        if (_animTime < 0f) return;
        _animTime += delta;
        // Squaring t makes the icon start slowly: at 0.15 s t is 0.5 and a quarter of the way is
        // done. The cap at 1 holds it on the target after 0.3 s.
        float t = Math.Min(1f, _animTime / AnimMidSeconds);
        if (_animMover is { IsDestroyed: false } mover) mover.Transform.Position = Vector3.Lerp(_animFrom, _animTo, t * t);
        // The flag makes this run once per flight, even though the time stays past the mark for
        // several frames.
        if (!_animMidDone && _animTime >= AnimMidSeconds)
        {
            _animMidDone = true;
            if (_skillType == SkillTypeActive) RefreshOwnSkillInfos();
        }
        // The layer fades out over the flight's last 0.3 s, from 0.2 s on.
        if (_animTime > AnimFadeDelay) SetAnimAlpha(Math.Max(0f, 1f - (_animTime - AnimFadeDelay) / AnimFadeSeconds));
        if (_animTime >= AnimFadeDelay + AnimFadeSeconds) OnChangeSkillAnimOver();
    }

    /// <summary>
    /// Their sum, 0.5 s, has to stay at or above AnimMidSeconds, or the flight would end before the
    /// midway refresh.
    /// </summary>
    private const float AnimFadeDelay = 0.2f, AnimFadeSeconds = 0.3f;

    private void SetAnimAlpha(float alpha)
    {
        if (_panelAnim?.GetComponent<UiPanel>() is { } panel) panel.Alpha = alpha;
    }

    /// <summary>
    /// The common end of a successful change, with or without a flight. The time is reset first so
    /// that no further update moves the icon, and the mask goes last, once the cover is closed.
    /// </summary>
    private void OnChangeSkillAnimOver()
    {
        _animTime = -1f;
        if (_panelAnim is not null)
            foreach (var child in _panelAnim.Transform.Children.ToList()) EngineObject.Destroy(child.GameObject);
        _animMover = null;
        if (_skillType == SkillTypePassive) RefreshOwnSkillInfos();
        CancelSkillSelectState();
        ClosePanelCover();
        _uiMask?.HideMask();
    }
}
