namespace Game.Ui.Items;

/// <summary>
/// The row every item list shows an item in: the packaged item cell's icon, quality frame and count, filled by
/// item id or from a place of the bag, and the item's name in its quality's colour where the template has a name.
/// </summary>
public class RuUIItemCellRow : RuUICellRow<RuUIBagItem>
{
    // Only the named kind of the packaged cell has a name, so the label is looked for quietly.
    private const string NameLabel = "LabelName";
    private KaUILabel? _name;

    public RuUIItemCellRow() : this(showEffect: true)
    {
    }

    /// <param name="showEffect">Whether good items glow.</param>
    public RuUIItemCellRow(bool showEffect) : base(go => new RuUIBagItem(go, showEffect, true, false))
    {
    }

    /// <summary>The row lies on a light ground, where a white item's name takes a dark colour to stay readable.</summary>
    public bool OnLightGround { get; init; } = true;

    public string NameText => _name?.Text ?? "";

    protected override void OnCellMade() => _name = KaUIFind.Widget<KaUILabel>(NameLabel, Root);

    public override void Show(int itemId, int num, int level, int attrLevel)
    {
        base.Show(itemId, num, level, attrLevel);
        ShowName();
    }

    /// <summary>The item at a place of the hero's bag; with bag type None the index is an item id.</summary>
    public void ShowBagItem(int bagIndex, RuItemBagType bagType, int num)
    {
        Cell.FillData(bagIndex, bagType, num);
        ShowName();
    }

    public override void SetEmpty()
    {
        base.SetEmpty();
        _name?.Text = "";
    }

    private void ShowName() => _name?.Text = RuUITools.GetItemColorName(Cell.ItemId, OnLightGround);
}
