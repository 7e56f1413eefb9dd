namespace Game.Features.Equipment;

// Seams of the refine view and the equipment-part list, which the refining feature fills.
public sealed partial class RuUIPanelEquipDetail
{
    partial void OnInitRefinePart();

    partial void OnShowRefinePart();

    partial void OnUpdateRefinePart();

    partial void OnDestroyRefinePart();

    partial void SetCurRefinePart(int equipPart);

    partial void SetEquipPartList();

    partial void OnHideEquipPartList();

    partial void OnEquipPartOver();

    partial void OnClickBtnStrenth();

    partial void OnClickBtnStrenthAll();
}
