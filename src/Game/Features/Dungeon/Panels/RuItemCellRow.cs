using Engine;
using Game.Framework.Ui;
using Game.Ui.Items;

namespace Game.Features.Dungeon;

/// <summary>A list row that is one item cell; the cell finds its own parts below the row, and its button is the row's click.</summary>
internal sealed class RuItemCellRow : KaUIRow
{
    private readonly Func<GameObject, RuUIItem> _make;

    public RuItemCellRow() : this(go => new RuUIItem(go))
    {
    }

    public RuItemCellRow(Func<GameObject, RuUIItem> make) => _make = make;

    /// <summary>A row whose cell draws no quality effect and opens its item's tips when clicked.</summary>
    public static RuItemCellRow WithTip() => new(TipCell);

    /// <summary>A cell without quality effect whose click opens its item's tips.</summary>
    public static RuUIItem TipCell(GameObject? go)
    {
        var cell = new RuUIItem(go, false, true, false);
        cell.RegisterClick(RuUIItem.OnItemClick);
        return cell;
    }

    public RuUIItem Cell { get; private set; } = null!;

    protected override KaUIEventWidget? ClickTarget => Cell.ItemBtn;

    /// <summary>The cells of the rows <paramref name="list"/> shows, in order.</summary>
    public static IReadOnlyList<RuUIItem> Shown(KaUIList<RuItemCellRow>? list) => list is null ? [] : [.. list.Rows.Take(list.Count).Select(row => row.Cell)];

    protected override void OnBound() => Cell = _make(Node);
}
