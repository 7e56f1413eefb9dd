using Game.Features.Magic;
using Game.Core.Player;

namespace Game.Features.Appearance;

/// <summary>
/// The growth panel of the hero's mounts under the magic group frame: the mount model alone on its view, three
/// attribute lines, and a ride button that never takes the ridden mount off.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelMount, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelMount(int panelType, KaUIPanelLayer layer, Transform? root) : RuUIPanelMagicKind(panelType, layer, root)
{
    protected override RuMagicType Kind => RuMagicType.Mount;

    protected override string KeyWord => "Mount";

    protected override IReadOnlyList<RuAddAttrType> LineAttrs => ThreeLines;

    protected override string RideLabelKey => "UIPanelDevelop_LabelRide";

    protected override string? TakeOffRefusal => "UIPanelDevelop_TipsCannotCancleMount";

    protected override bool EquipAlwaysMarks => true;

    protected override IEnumerable<int> StageKeys(KaAssetConfig main) => (main as RuCfgMountMain)?.GetNormalKeys() ?? [];

    protected override int ModelResIdOf(RuCfgMagicMainTab main) =>
        main is RuCfgMountMainTab mount && Data<RuDataPlayer>()?.Prof is { } job
        && job is RuCharJob.Monk or RuCharJob.Soldier or RuCharJob.Mage or RuCharJob.Shooter
            ? mount.GetModelResId(job)
            : 0;
}
