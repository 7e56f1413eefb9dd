namespace Game.Features.Magic;

/// <summary>The growth panel of the hero's magic weapon, under the magic group frame.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelWeapon, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelWeapon(int panelType, KaUIPanelLayer layer, Transform? root) : RuUIPanelMagicKind(panelType, layer, root)
{
    protected override RuMagicType Kind => RuMagicType.Weapon;

    protected override string KeyWord => "Weapon";
}
