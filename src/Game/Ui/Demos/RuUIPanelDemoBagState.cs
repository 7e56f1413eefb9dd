/*
 * Binds a demonstration panel's item cells and its free-slot label to nodes by name. Both arrays
 * stay empty until OnInitialize fills them, so cells can be reached only after the panel has
 * initialised.
 */
using Game.Ui.Items;

namespace Game.Ui.Demos;

/// <summary>The panel of the bag-state demonstration: a preset's worn cells, the first bag cells and the free slots.</summary>
[KaPanelPortal(Id, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelDemoBagState(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int Id = 799085;
    public const int WornCount = 10;
    public const int BagCount = 8;

    [KaWidget("LabelFree")] private KaUILabel? _labelFree;

    public RuUIItem[] WornCells { get; private set; } = [];
    public RuUIItem[] BagCells { get; private set; } = [];

    public string FreeText
    {
        // Reads as empty text while the label is unbound, and a write is then dropped.
        get => _labelFree?.Text ?? "";
        set => _labelFree?.Text = value;
    }

    protected override void OnInitialize()
    {
        // Node names end in the zero-based index: WornCell0 to WornCell9.
        WornCells = [.. Enumerable.Range(0, WornCount).Select(i => new RuUIItem(Node("WornCell" + i)))];
        BagCells = [.. Enumerable.Range(0, BagCount).Select(i => new RuUIItem(Node("BagCell" + i)))];
    }
}
