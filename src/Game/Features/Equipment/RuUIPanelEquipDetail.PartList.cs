/*
 * Fills the list of worn parts in the refine view and keeps its selection in step with the piece
 * shown. SetEquipPartList draws a row for each listed slot and notes whether any part can level
 * up, which SetRefineAll uses for the mark on the refine-all button. A click on a row switches the
 * panel to that part, then moves the selection mark.
 */
using Game.Core.Player;

namespace Game.Features.Equipment;

// The refine view's list of worn parts, last part first, and the refine-all button the VIP level unlocks.
public sealed partial class RuUIPanelEquipDetail
{
    [KaWidget("AllMark", Under = "EquipPart")] private KaUISprite? _allMark;
    [KaWidget("LabelNeedVIP", Under = "EquipPart")] private KaUILabel? _labelNeedVip;
    [KaWidget("ui_zhuangbei_qianghua_00", Under = "EquipPart")] private GameObject? _boomTemplate;

    private IReadOnlyList<RuRefinePartRow> EquipPartItems => _equipPartList?.Rows ?? [];

    /// <summary>The rows filled by the last fill, in list order.</summary>
    public IEnumerable<RuRefinePartRow> PartRows => EquipPartItems.Where(row => row.Visible);

    private void SetEquipPartList()
    {
        var worn = DataBag?.MainFuncRoleEquips ?? [];
        // Empty slots are dropped before the count is limited: with slots 0, 2 and 5 worn, the
        // rows are 5, 2, 0.
        var slots = Enumerable.Range(0, worn.Length).Reverse().Where(slot => worn[slot] is not null).Take(StrenthEquipPartNum).ToList();
        int selectedRow = -1;
        bool anyCanLevelup = false;
        _equipPartList?.Show(slots, (row, slot) =>
        {
            var piece = worn[slot]!;
            // BagIndex names a slot only while a worn part is shown, hence the flag test before
            // the comparison.
            bool selected = _isShowRoleRefinePart && slot == _curShowInfo.BagIndex;
            if (selected) selectedRow = row.Index;
            row.EffectTemplate = _boomTemplate;
            row.SetItemContent((RuEquipPart)slot, selected, piece.Tableid, piece.AttrGroup, Math.Max(0, RefineId(slot)));
            // The call stands on the right of |=, so it is made for each row even after one part
            // has set the flag.
            anyCanLevelup |= RuUITools.IsEquipPartCanLevelup((RuEquipPart)slot);
        });
        // Row indexes start at 0 if counted as the list shows them, so this concerns rows far
        // down; OnEquipPartOver is what scrolls the list to its end.
        if (selectedRow > 4) _delayFrame?.Begin();
        SetRefineAll(anyCanLevelup);
    }

    private void SetRefineAll(bool anyCanLevelup)
    {
        // Without player data the VIP module counts as not open, and button, mark and text are all
        // hidden.
        if (DataPlayer?.GetGameModuleState(RuGameModule.VIP) != RuDataPlayer.GameModuleOpenState.Open)
        {
            SetVisible(_labelNeedVip, false);
            SetVisible(_allMark, false);
            SetVisible(_btnStrenthAll, false);
            return;
        }
        SetVisible(_btnStrenthAll, true);
        int needVip = RuCfgConst.GetConstValue(RuConstsType.RefinePartAllVIP);
        bool unlocked = (DataPlayer?.VipLevel ?? 0) >= needVip;
        // Below the needed level the button stays visible but disabled, with the needed level as
        // the reason: at need 5, level 4 is locked and level 5 unlocked.
        SetEnabled(_btnStrenthAll, unlocked, RuUITools.GetLanguage("UIEquip_StrenthAllNeedVIP", needVip));
        SetVisible(_allMark, unlocked && anyCanLevelup);
        SetVisible(_labelNeedVip, !unlocked);
        if (!unlocked) _labelNeedVip?.Text = RuUITools.GetLanguage("UIEquip_StrenthAllNeedVIP", needVip);
    }

    private void OnBtnEquipPartClick(RuRefinePartRow row)
    {
        // Clicking the part already shown skips the refresh, but the selection marks are still set
        // again.
        if ((int)row.EquipPartV != _curShowInfo.BagIndex) RefreshShowItemInfo((int)row.EquipPartV);
        foreach (var other in EquipPartItems) other.SetSelected(other == row);
    }

    private void OnEquipPartOver() => _equipPartList?.ScrollToFraction(1f);

    private void OnHideEquipPartList()
    {
        foreach (var row in EquipPartItems) row.Hide();
    }

    private void UpdatePartRows()
    {
        foreach (var row in EquipPartItems) row.UpdateGrid(Time.DeltaTime);
    }
}
