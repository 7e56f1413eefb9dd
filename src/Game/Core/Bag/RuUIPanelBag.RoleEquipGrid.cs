using Game.Core.Player;

namespace Game.Core.Bag;

public sealed partial class RuUIPanelBag
{
    /// <summary>One equipment slot of the main preset; its mark tells of a gem to inlay or a level to refine.</summary>
    public sealed class RoleEquipGrid(Transform? slot, RuEquipPart part, GameObject? templateBoom) : RuEquipSlot(slot, part, templateBoom)
    {
        protected override bool GlowAtCentre => true;

        protected override bool Marked => RuDataPlayer.Growths().Any(g => g.MarksEquipPart(Part)) || RuUITools.IsEquipPartCanLevelup(Part);

        protected override string EmptyHintKey => "UIBag_EmptySlot";

        protected override int RefineId => RuDataPlayer.Growths().Select(g => g.EquipPartRefineId(Part)).FirstOrDefault(id => id != 0);

        public void RefreshGridContent(RuNetstEquipsInfo? piece, bool isSoldier) => DrawWorn(piece, isSoldier);
    }
}
