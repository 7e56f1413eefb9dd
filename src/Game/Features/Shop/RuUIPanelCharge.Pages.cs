/*
 * Pairs VIP gifts with privilege rows into a list of pages, chooses one and draws its rewards,
 * text and take button. The list _vipItemList and the 1-based _vipCurIndex are the shared state,
 * and Current turns them into a page or null. BuildVipPages must run before a page can be chosen
 * or drawn. A click on the take button only asks the player module for the gift; the page is
 * marked as taken when OnGiftTaken runs.
 */
using System.Globalization;
using Game.Core.Bag;
using Game.Core.Player;

namespace Game.Features.Shop;

// The VIP gift pages: one drawn at a time on the shared VIP root.
public sealed partial class RuUIPanelCharge
{
    /// <summary>Page k: the k-th VIP gift with the k-th privilege row.</summary>
    public sealed class VipPrivilegeItem(RuCfgVipPrivilegeTab privilege, RuCfgGiftBagTab gift, int page)
    {
        public readonly RuCfgVipPrivilegeTab VipPrivilegeTab = privilege;
        public readonly RuCfgGiftBagTab GiftBagTab = gift;
        /// <summary>
        /// The one field that changes: set when the page is built, read anew by RefreshInfo and set
        /// to Geted by OnGiftTaken. The take button and the choice of page go by it.
        /// </summary>
        public GetState IsGeted;
        /// <summary>The page number, from 1.</summary>
        public readonly int VipLevelTxt = page;
    }

    // A gift without its privilege row has nothing to show: it is left out, and said so.
    private void BuildVipPages()
    {
        var gifts = Table<RuCfgGiftBag>();
        var privileges = Table<RuCfgVipPrivilege>();
        if (gifts is null || privileges is null) return;
        var vipGifts = gifts.GetTabKeys().Select(gifts.TryGetTab).Where(g => g?.GiftType == RuGiftBagType.Vip).ToList();
        var privilegeKeys = privileges.GetTabKeys();
        // k counts VIP gifts alone, in key order, so the third VIP gift takes the third privilege
        // key whatever other gifts lie between.
        for (var k = 0; k < vipGifts.Count; k++)
        {
            var gift = vipGifts[k]!;
            if (k >= privilegeKeys.Count || privileges.TryGetTab(privilegeKeys[k]) is not { } privilege)
            {
                KaDebug.LogError("VIP gift {0} has no VipPrivilege row; its page is left out", gift.Id);
                continue;
            }
            // Numbered by the list, not by k: if the second gift is left out, the third becomes
            // page 2. Page number minus 1 thus stays the list index, which Current relies on.
            _vipItemList.Add(new VipPrivilegeItem(privilege, gift, _vipItemList.Count + 1) { IsGeted = RuDataPlayer.GetItemState(gift.Id) });
        }
    }

    // The first takeable page wins; a taken page moves the choice past itself.
    private void ChooseFirstTakeablePage()
    {
        // Taken, taken, takeable gives page 3 and stops there; taken, taken, waiting also gives 3,
        // as the page after the last taken one. With no page taken or takeable the index keeps its
        // value.
        foreach (var page in _vipItemList)
        {
            if (page.IsGeted == GetState.CanGet)
            {
                _vipCurIndex = page.VipLevelTxt;
                break;
            }
            if (page.IsGeted == GetState.Geted) _vipCurIndex = page.VipLevelTxt + 1;
        }
        // With all of 3 pages taken the loop ends on 4, which is brought back to 3; an empty list
        // gives 1.
        if (_vipCurIndex > _vipItemList.Count) _vipCurIndex = Math.Max(1, _vipItemList.Count);
    }

    private VipPrivilegeItem? Current => _vipCurIndex >= 1 && _vipCurIndex <= _vipItemList.Count ? _vipItemList[_vipCurIndex - 1] : null;

    private void InitVipInfo()
    {
        if (Current is not { } page) return;
        _vipLevelCanGet?.Text = RuUITools.GetLanguage("UIGiftBag_VipLevel", page.VipPrivilegeTab.VipLevel);
        _lblCurVipLevel?.Text = page.VipLevelTxt.ToString(CultureInfo.InvariantCulture);
        // With a tween the privileges text waits for TweenBackCall at the end of the slide;
        // without one it is set at once.
        if (_lblTween is { } tween) tween.PlayForward();
        else TweenBackCall();
        var items = page.GiftBagTab.ItemsFor(_dataPlayer?.Prof ?? RuCharJob.None) ?? [];
        // Goes by the cells: those beyond the items are hidden, and items beyond the cells are not
        // drawn here.
        for (var i = 0; i < _vipRewardList.Count; i++)
        {
            _vipRewardList[i].SetVisible(i < items.Count);
            if (i < items.Count) _vipRewardList[i].FillData(items[i].ItemId, items[i].Num, items[i].ItemLevel, items[i].ItemAttrLevel, false, false, false);
        }
        if (items.Count > 0)
        {
            _specialItem?.FillData(items[0].ItemId, items[0].Num, items[0].ItemLevel, items[0].ItemAttrLevel, false, false, false);
            _lblGoodsName?.Text = RuUITools.GetItemColorName(items[0].ItemId, false);
        }
        DrawTakeButton(page.IsGeted);
    }

    private void DrawTakeButton(GetState state)
    {
        _btnGet?.Visible = state != GetState.Geted;
        _spryilingqu?.Visible = state == GetState.Geted;
        if (state == GetState.Geted) return;
        _lblGetOrGeted?.Text = RuUITools.GetLanguage("UICharge_Get");
        if (state == GetState.CanGet)
        {
            _btnSprite?.DisGrayed();
            _btnGet?.EnableButton();
        }
        else
        {
            _btnSprite?.Grayed();
            // Handed over as a method, not as its text, so the reason is worked out from the page
            // that is current when it is called.
            _btnGet?.DisableButton(WhyNoVipTake);
        }
    }

    // A page's gift waits for its VIP level.
    private string? WhyNoVipTake() =>
        Current is { IsGeted: GetState.Doing } page ? RuUITools.GetLanguage("UICharge_VipGiftLocked", page.VipPrivilegeTab.VipLevel) : null;

    // The privileges text changes at the end of the slide.
    private void TweenBackCall()
    {
        // Current is read here, not when the slide began, so after a quick second page change the
        // text is that of the latest page.
        _lblTween?.ResetToBeginning();
        _vipPrivilegeDicription?.Text = Current?.VipPrivilegeTab.PrivilegeShow ?? "";
        _lblScroll?.ResetPosition();
    }

    private void MovePage(int step)
    {
        SetPage(_vipCurIndex + step);
        InitVipInfo();
        ShowPageButtons();
    }

    private void ShowPageButtons()
    {
        _btnLastGift?.Visible = _vipCurIndex != 1;
        _btnNextGift?.Visible = _vipCurIndex != _vipItemList.Count;
    }

    private void OnClickVipChargeBtn()
    {
        if (Current is not { } page) return;
        // One free slot is enough to ask for the gift, however many items it has; missing bag data
        // counts as a full bag.
        if ((_dataBag?.RestEquipBagNum(RuBagFullType.OpenGrid) ?? 0) > 0)
        {
            DataManager.Operate<RuDataPlayer>(new RuDataPlayer.OpGetGiftBag { GiftId = page.GiftBagTab.Id });
            return;
        }
        RuUITools.ShowTwoBtnAskTips(null, () =>
            {
                RuUITools.ShowPanel(RuUIPanelType.UIPanelBagGroup, null);
                UIManager.Hide((int)RuUIPanelType.UIPanelCharge);
            },
            RuUITools.GetLanguage("UI_Cancel"), RuUITools.GetLanguage("UIBtnClearBag"), RuUITools.GetLanguage("TIPS_BagFull"));
    }

    // After a gift is taken the next takeable page at or after it is drawn, else the first one before it.
    private void OnGiftTaken(int giftId)
    {
        var taken = _vipItemList.FindIndex(p => p.GiftBagTab.Id == giftId);
        if (taken >= 0)
        {
            // Marked before the searches, so that the page just taken cannot be found again.
            _vipItemList[taken].IsGeted = GetState.Geted;
            var next = _vipItemList.FindIndex(taken, p => p.IsGeted == GetState.CanGet);
            // Looks at the indexes below the taken one. With index 2 taken and 1 and 4 takeable,
            // the first search finds 4, page 5; with 1 alone takeable this one finds it, page 2.
            // If neither finds any, the page stays.
            if (next < 0) next = _vipItemList.FindIndex(0, taken, p => p.IsGeted == GetState.CanGet);
            if (next >= 0) _vipCurIndex = next + 1;
            InitVipInfo();
        }
        // Runs for a gift without a page here too, where the index is unchanged.
        ShowPageButtons();
    }
}
