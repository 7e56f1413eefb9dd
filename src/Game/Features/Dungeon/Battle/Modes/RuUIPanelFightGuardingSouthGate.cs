using Game.Ui.Items;

namespace Game.Features.Dungeon.Battle.Modes;

/// <summary>The south-gate map's HUD: the time left and the rewards the map can give.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightGuardingSouthGate, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelFightGuardingSouthGate(int panelType, KaUIPanelLayer layer, Transform? root)
    : RuUIPanelTimedMap(panelType, layer, root)
{
    protected override IReadOnlyList<RuItemWrapper>? ShowItemsOf(int configId) =>
        Table<RuCfgGuardSouthGateMap>()?.TryGetTab(configId)?.ShowItems;

    /// <summary>The row of up to three reward cells the timed maps share, on their "ShowItems" node.</summary>
    public sealed class BattleShowItem : KaUIPart
    {
        public const int CellCount = 3;

        private readonly RuUIItem?[] _showItems = new RuUIItem?[CellCount];

        public IReadOnlyList<RuUIItem?> Cells => _showItems;
        public bool IsShown => Visible;

        protected override void OnBound()
        {
            for (var i = 0; i < CellCount; i++)
            {
                if (KaUIFind.Child("Item" + i, Root) is not { } cell) continue;
                var item = new RuUIItem(cell.GameObject, isShowEffect: false, isSize: true, isTask: false);
                item.RegisterClick(RuUIItem.OnItemClick);
                _showItems[i] = item;
            }
        }

        public void Show(IReadOnlyList<RuItemWrapper> items) => RuModeRewardCells.Fill(_showItems, items);

        public void Hide() => Visible = false;
    }
}
