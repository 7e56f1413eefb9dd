/*
 * Supplies the south-gate map's reward list to the timed-map base, read from the guard map table
 * by config id, and defines the reward row. That row must be given its root through Init, which
 * finds the cells, before Show has anything to fill.
 */
using Engine;
using Game.Config;
using Game.Framework.Ui;
using Game.Ui.Items;

namespace Game.Ui.Battle.Modes;

/// <summary>The south-gate map's HUD: the time left and the rewards the map can give.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightGuardingSouthGate, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelFightGuardingSouthGate(int panelType, KaUIPanelLayer layer, Transform? root)
    : RuUIPanelTimedMap(panelType, layer, root)
{
    /// <summary>
    /// Gives null when the table, or its row for this id, is missing.
    /// </summary>
    protected override IReadOnlyList<RuItemWrapper>? ShowItemsOf(int configId) =>
        RuUITools.Config<RuCfgGuardSouthGateMap>(RuCfgGuardSouthGateMap.Id)?.TryGetTab(configId)?.ShowItems;

    /// <summary>The row of up to three reward cells the timed maps share.</summary>
    public sealed class BattleShowItem
    {
        public const int CellCount = 3;

        /// <summary>
        /// A slot stays null when the layout lacks that cell, so readers of Cells must allow for
        /// gaps.
        /// </summary>
        private readonly RuUIItem?[] _showItems = new RuUIItem?[CellCount];
        private GameObject? _showItemsRoot;

        public IReadOnlyList<RuUIItem?> Cells => _showItems;
        public bool IsShown => _showItemsRoot?.ActiveSelf ?? false;

        public void Init(Transform root)
        {
            var items = KaUIFind.Child("ShowItems", root);
            _showItemsRoot = items?.GameObject;
            for (var i = 0; i < CellCount; i++)
            {
                // Skipping keeps positions fixed: if Item1 is missing, Item2 still lands in slot
                // 2.
                if (KaUIFind.Child("Item" + i, items) is not { } cell) continue;
                var item = new RuUIItem(cell.GameObject, isShowEffect: false, isSize: true, isTask: false);
                item.RegisterClick(RuUIItem.OnItemClick);
                _showItems[i] = item;
            }
        }

        public void Show(IReadOnlyList<RuItemWrapper> items) => RuModeRewardCells.Fill(_showItems, items);

        public void Hide() => _showItemsRoot?.SetActive(false);
    }
}
