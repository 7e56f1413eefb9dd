/*
 * Switches the set view on and off from the set button. OnClickBtnSet chooses the new place,
 * slides the sheets, changes _showState and last redraws the set line, whose caption depends on
 * that state. The mask raised at the start is lifted by OnSetAnimOver when the slide of the
 * information ends.
 */
namespace Game.Features.Equipment;

// The set view: the slides between the information alone and the information beside its set block.
public sealed partial class RuUIPanelEquipDetail
{
    private void OnClickBtnSet()
    {
        UIMask?.ShowMask();
        if (_showState == EquipShowState.EquipSet)
        {
            PlaceView(EquipShowState.EquipOnly);
            RuUIPutAway.Slide(_equipInfo, Move_Anim_Time, At(EquipInfo_Start_Pos), putAway: false, onEnd: OnSetAnimOver);
            RuUIPutAway.Slide(SetInfo, Move_Anim_Time, SetInfo_Start_Pos, putAway: true);
            _showState = EquipShowState.EquipOnly;
        }
        else
        {
            PlaceView(EquipShowState.EquipSet);
            RuUIPutAway.Slide(_equipInfo, Move_Anim_Time, At(EquipInfo_End_RightPos), putAway: false, onEnd: OnSetAnimOver);
            RuUIPutAway.Slide(SetInfo, Move_Anim_Time, At(SetInfo_End_Pos), putAway: false);
            // Coming straight from the refine view, its two sheets have to leave as well; the
            // state still holds the old view here.
            if (_showState == EquipShowState.EquipRefine)
            {
                RuUIPutAway.Slide(_rightContent, Move_Anim_Time, RefinePart_Start_Pos, putAway: true);
                RuUIPutAway.Slide(_equipPart, Move_Anim_Time, EquipPart_Start_Pos, putAway: true);
            }
            _showState = EquipShowState.EquipSet;
            // Brings back the use buttons the refine view had hidden, so it must follow the state
            // change.
            SetGrids();
        }
        if (RuEquipInfoView.Rows(_curShowInfo.ItemId) is var (_, equip)) RefreshEquipSetInfo(equip.SeriesId);
    }

    private void OnSetAnimOver() => UIMask?.HideMask();

    /// <summary>Redraws the set block; a piece of no set empties the set line and hides the set button.</summary>
    public void RefreshEquipSetInfo(int equipSetId)
    {
        if (equipSetId < 1)
        {
            _view?.SetLine?.Text = "";
            SetVisible(_view?.SetButton, false);
            return;
        }
        SetVisible(_view?.SetButton, true);
        bool ways = RuEquipSetBlock.WaysOpenHere(DataBattle) && _curShowInfo.IsShowEquipSetBtn;
        // Draws the block and returns the name and counts for the line. When it returns nothing,
        // the line keeps its text.
        if (SetBlock?.Refresh(equipSetId, ContainRoleEquip, ways) is not { } drawn) return;
        var key = _showState == EquipShowState.EquipSet ? "UIEquip_ClickCloseView" : "UIEquip_ClickView";
        _view?.SetLine?.Text = RuUITools.GetColorString(RuUITools.GetLanguage(key, drawn.SetName, drawn.Had, drawn.Pieces), RuItemQuality.Purple, false);
    }
}
