using Game.Core.Bag;

namespace Game.Features.Equipment;

// The shown piece's buttons, and the slides of the set block in place of either side.
public sealed partial class RuUIPanelEquipCompare
{
    protected override void OnClickBtnUse()
    {
        if (Show.BagIndex < 0)
        {
            DataManager.Operate<RuDataBag>(new RuDataBag.OpUnLoadEquipment { IsEquipAll = false });
            return;
        }
        WearFirst();
    }

    protected override void EquipEquipment()
    {
        var show = Show;
        RuEquipWearing.Wear(show, HeroProf, EquipIndex, CurBagPresetIndex, DataBag?.GetBagEquip(show.BagIndex, RuItemBagType.Equip));
    }

    protected override void OnClickBtnDismantle()
    {
        if (RuEquipInfoView.Rows(_itemId) is var (item, _)) RuEquipWearing.Dismantle(item.ItemQualityV, Show.BagType, Show.BagIndex);
    }

    protected override void OnClickShow()
    {
        var show = Show;
        if (show.ShowOthers || show.BagType != RuItemBagType.Equip) return;
        if (DataBag?.GetBagEquip(_bagIndex, RuItemBagType.Equip) is { } record) RuUITools.ShowPanel(RuUIPanelType.UIPanelShowChannelSel, record);
    }

    // The shown piece's set slides in over the worn side.
    private void OnClickRightBtnSet()
    {
        if (_isShowSet == 0) SlideSet(_left, EquipInfo_Left_End_Pos, Side_Anim_Time, EquipInfo_Left_End_Pos, EquipInfo_Left_Start_Pos, 2);
        else if (_isShowSet == 2) SlideSet(_left, EquipInfo_Left_Start_Pos, Side_Anim_Time, EquipInfo_Left_Start_Pos, EquipInfo_Left_End_Pos, 0);
        if (RuEquipInfoView.Rows(_itemId) is var (_, equip)) RefreshEquipSetInfo(equip.SeriesId, false);
    }

    // The worn piece's set slides in over the shown side.
    private void OnClickLeftBtnSet()
    {
        if (_isShowSet == 0) SlideSet(_right, EquipInfo_Right_End_Pos, Move_Anim_Time, EquipInfo_Right_End_Pos, EquipInfo_Right_Start_Pos, 1);
        else if (_isShowSet == 1) SlideSet(_right, EquipInfo_Right_Start_Pos, Move_Anim_Time, EquipInfo_Right_Start_Pos, EquipInfo_Right_End_Pos, 0);
        if (WornCompared is { } worn && RuEquipInfoView.Rows(worn.Tableid) is var (_, equip)) RefreshEquipSetInfo(equip.SeriesId, true);
    }

    private void SlideSet(Engine.GameObject? side, System.Numerics.Vector3 sideTo, float sideTime, System.Numerics.Vector3 setFrom,
        System.Numerics.Vector3 setTo, int state)
    {
        // The set comes in from out of the window and the side goes out; closing, each slides back.
        bool setIn = state != 0;
        UIMask?.ShowMask();
        RuUIPutAway.Place(SetInfo, setFrom, putAway: setIn);
        RuUIPutAway.Slide(side, sideTime, sideTo, putAway: setIn, onEnd: () => UIMask?.HideMask());
        RuUIPutAway.Slide(SetInfo, Move_Anim_Time, setTo, putAway: !setIn);
        _isShowSet = state;
    }

    /// <summary>Redraws the set block for one side's piece; a piece of no set empties that side's set line and disables its button.</summary>
    public void RefreshEquipSetInfo(int equipSetId, bool isLeft)
    {
        var side = isLeft ? _leftView : _rightView;
        var (viewLabel, button) = (side?.SetLine, side?.SetButton);
        if (equipSetId < 1)
        {
            viewLabel?.Text = "";
            button?.DisableButton("This piece belongs to no set");
            return;
        }
        button?.EnableButton();
        if (SetBlock?.Refresh(equipSetId, ContainRoleEquip, RuEquipSetBlock.WaysOpenHere(DataBattle)) is not { } drawn) return;
        var key = _isShowSet != 0 ? "UIEquip_ClickCloseView" : "UIEquip_ClickView";
        viewLabel?.Text = RuUITools.GetColorString(RuUITools.GetLanguage(key, drawn.SetName, drawn.Had, drawn.Pieces), RuItemQuality.Purple, false);
    }
}
