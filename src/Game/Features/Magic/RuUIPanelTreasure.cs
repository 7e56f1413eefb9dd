namespace Game.Features.Magic;

/// <summary>The growth panel of the hero's magic object, under the magic group frame.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelTreasure, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelTreasure(int panelType, KaUIPanelLayer layer, Transform? root) : RuUIPanelMagicKind(panelType, layer, root)
{
    protected override RuMagicType Kind => RuMagicType.Treasure;

    protected override string KeyWord => "Treasure";
}
