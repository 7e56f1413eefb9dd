namespace Game.Ui.Items;

/// <summary>
/// A list row, or a part of one, that is an item cell of the packaged cell template: the cell binds its own parts
/// below the row's node, and its button is what the list routes clicks from. Fill the cell through the row or
/// through <see cref="Cell"/>; take clicks with the list's <c>OnClick</c>, not the cell's <c>RegisterClick</c>,
/// which would drop the list's listener.
/// </summary>
public class RuUICellRow<TCell>(Func<GameObject, TCell> make) : KaUIRow where TCell : RuUIItem
{
    public TCell Cell { get; private set; } = null!;

    protected override KaUIEventWidget? ClickTarget => Cell.ItemBtn;

    protected override void OnBound()
    {
        Cell = make(Node);
        OnCellMade();
    }

    /// <summary>Called once the cell is made, for a row that binds more than the cell.</summary>
    protected virtual void OnCellMade()
    {
    }

    /// <summary>The item of a table, by id, count, level and attribute group.</summary>
    public void Show(RuItemWrapper item) => Show(item.ItemId, item.Num, item.ItemLevel, item.ItemAttrLevel);

    public virtual void Show(int itemId, int num, int level, int attrLevel) => Cell.FillData(itemId, num, level, attrLevel, false, false, false);

    public virtual void SetEmpty() => Cell.SetEmpty();
}
