using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Refine;

namespace Game.Features.Equipment;

/// <summary>One equipment slot of the try-on panel: the worn piece of its part or a tried one; its mark tells of a level to refine.</summary>
public sealed class RuTryOnSlot : RuEquipSlot
{
    [KaWidget("LabelEmpty")] private KaUILabel? _labelEmpty;

    public RuTryOnSlot(GameObject go, RuEquipPart part, GameObject? templateBoom, Action<RuTryOnSlot> onClick) : base(go.Transform, part, templateBoom) =>
        BtnEquip?.AddListener(_ => onClick(this));

    public bool IsBoomShown => IsFlashing;
    public bool IsPurpleShown => EffectPurple?.ActiveSelf == true;
    public bool IsOrangeShown => EffectOrange?.ActiveSelf == true;

    protected override bool GlowAtCentre => true;

    protected override bool Marked => RuUITools.IsEquipPartCanLevelup(Part);

    protected override int RefineId => Data<RuDataRefinePart>()?.GetRefinePartId(RuDataRefinePart.RefineSlot(Part)) ?? 0;

    protected override string EmptyHintKey => "UITryOn_EmptySlot";

    private static bool IsSoldier => Data<RuDataPlayer>()?.Prof == RuCharJob.Soldier;

    /// <summary>The worn piece of the slot's part in the main preset, with a change effect when it is another piece than before.</summary>
    public void RefreshFromWorn(RuDataBag? bag)
    {
        DrawWorn(bag?.GetCurRoleEquips(RuPresetFunction.MainInterface)[(int)Part], IsSoldier);
        SayIfEmpty();
    }

    /// <summary>A tried piece, or nothing for 0; no change effect.</summary>
    public void RefreshTried(int equipId)
    {
        DrawTried(equipId, IsSoldier);
        SayIfEmpty();
    }

    /// <summary>An empty slot names the part it is for.</summary>
    private void SayIfEmpty() => _labelEmpty?.Visible = EquipmentId == 0;
}
