using Game.Features.Refine;

namespace Game.Core.Bag;

public sealed partial class RuUIPanelBag
{
    /// <summary>One equipment slot of the main preset; its mark tells of a gem to inlay or a level to refine.</summary>
    public sealed class RoleEquipGrid(Transform? slot, RuEquipPart part, GameObject? templateBoom) : RuEquipSlot(slot, part, templateBoom)
    {
        protected override bool GlowAtCentre => true;

        protected override bool Marked => RuUITools.Data<RuDataGemstone>()?.HasInlayStone(Part) == true || RuUITools.IsEquipPartCanLevelup(Part);

        protected override int RefineId => RuUITools.Data<RuDataRefinePart>()?.GetRefinePartId(Part) ?? 0;

        public void RefreshGridContent(RuNetstEquipsInfo? piece, bool isSoldier) => DrawWorn(piece, isSoldier);
    }
}
