namespace Game.Features.Dungeon.Battle.Modes;

/// <summary>The plane-space map's HUD: the time left and the rewards the map can give.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightSpace, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelFightSpace(int panelType, KaUIPanelLayer layer, Transform? root) : RuUIPanelTimedMap(panelType, layer, root)
{
    protected override IReadOnlyList<RuItemWrapper>? ShowItemsOf(int configId) =>
        Table<RuCfgPlaneSpaceMap>()?.TryGetTab(configId)?.ShowItems;
}
