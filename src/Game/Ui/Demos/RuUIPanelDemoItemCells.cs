using Game.Ui.Items;

namespace Game.Ui.Demos;

/// <summary>The panel of the item-cell demonstration: plain cells, compare cells, a named cell and a top bar, bound as feature panels bind theirs.</summary>
[KaPanelPortal(Id, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelDemoItemCells(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int Id = 799002;
    public const int PlainCount = 6;
    public const int CompareCount = 3;

    public RuUIItem[] Cells { get; private set; } = [];
    public RuUIBagCompareItem[] CompareCells { get; private set; } = [];
    public RuUINameItem? NameCell { get; private set; }

    protected override void OnInitialize()
    {
        Cells = new RuUIItem[PlainCount];
        for (var i = 0; i < PlainCount; i++) Cells[i] = new RuUIItem(Node("Cell" + i));
        CompareCells = new RuUIBagCompareItem[CompareCount];
        for (var i = 0; i < CompareCount; i++) CompareCells[i] = new RuUIBagCompareItem(Node("CompareCell" + i), true);
        NameCell = new RuUINameItem(Node("NameCell"), true);
        foreach (var cell in Cells) cell.RegisterClick(RuUIItem.OnItemClick);
    }
}
