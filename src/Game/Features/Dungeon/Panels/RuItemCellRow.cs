using Engine;
using Game.Framework.Ui;
using Game.Ui.Items;

namespace Game.Features.Dungeon;

/// <summary>A list row that is one item cell; the cell finds its own parts below the row.</summary>
internal sealed class RuItemCellRow : KaUIRow
{
    private readonly Func<GameObject, RuUIItem> _make;

    public RuItemCellRow() : this(go => new RuUIItem(go))
    {
    }

    public RuItemCellRow(Func<GameObject, RuUIItem> make) => _make = make;

    public RuUIItem Cell { get; private set; } = null!;

    protected override void OnBound() => Cell = _make(Node);
}
