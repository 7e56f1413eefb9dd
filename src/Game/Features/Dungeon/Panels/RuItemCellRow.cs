using Game.Ui.Items;

namespace Game.Features.Dungeon;

/// <summary>A list row that is one plain item cell, made by the given maker.</summary>
internal sealed class RuItemCellRow(Func<GameObject, RuUIItem> make) : RuUICellRow<RuUIItem>(make)
{
    public RuItemCellRow() : this(go => new RuUIItem(go))
    {
    }

    /// <summary>A row whose cell draws no quality effect and opens its item's tips when clicked.</summary>
    public static RuItemCellRow WithTip() => new(TipCell);

    /// <summary>A cell without quality effect whose click opens its item's tips.</summary>
    public static RuUIItem TipCell(GameObject? go)
    {
        var cell = new RuUIItem(go, false, true, false);
        cell.RegisterClick(RuUIItem.OnItemClick);
        return cell;
    }

    /// <summary>The cells of the rows <paramref name="list"/> shows, in order.</summary>
    public static IReadOnlyList<RuUIItem> Shown(KaUIList<RuItemCellRow>? list) => list is null ? [] : [.. list.Shown.Select(row => row.Cell)];
}
