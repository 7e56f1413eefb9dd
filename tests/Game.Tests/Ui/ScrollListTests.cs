/*
 * Exercises KaUIScrollList on scroll views built in code: naming and lookup of items, paging,
 * dragging, and the cases where nothing should happen. Build makes the bare view with its layout
 * and template, and Filled adds a clip region, a sized face and rows on top of that. Scrolling is
 * read from the local position of the view's own transform, which moves left or up as the list
 * advances.
 */
using System.Numerics;
using Engine;
using Engine.Ui;
using Game.Framework.Ui;

namespace Game.Tests.Ui;

public sealed class ScrollListTests : HostedTest
{
    /// <summary>A clipped scroll view with a grid (or a table) and an inactive template "Item" beside it.</summary>
    private static (KaUIScrollList List, GameObject View) Build(UiScrollMovement movement, bool grid = true)
    {
        var view = new GameObject("ScrollView");
        view.AddComponent<UiPanel>().Clipping = UiClipping.Soft;
        view.AddComponent<UiScrollView>().Movement = movement;
        var layout = new GameObject("Layout", view.Transform);
        if (grid)
        {
            var g = layout.AddComponent<UiGrid>();
            (g.CellWidth, g.CellHeight) = (200f, 80f);
        }
        else layout.AddComponent<UiTable>();
        // The template is inactive, yet the items made from it come out active, as the numbering
        // test checks.
        var template = new GameObject("Item", view.Transform);
        new GameObject("LabelName", template.Transform).AddComponent<UiLabel>();
        template.SetActive(false);
        return (new KaUIScrollList("ScrollView", view.Transform), view);
    }

    private static IEnumerable<string> Names(KaUIScrollList list) => Enumerable.Range(0, list.GetItemCount()).Select(i => list.GetItem(i)!.Name);

    [Fact]
    public void ItemsAreNumberedAcrossCallsAndRenamedInListOrder()
    {
        var (list, _) = Build(UiScrollMovement.Vertical);
        list.CreateItems(3, "Item");
        list.CreateItems(2, "Item");
        Assert.Equal(["Item0", "Item1", "Item2", "Item3", "Item4"], Names(list));
        Assert.True(list.GetItem(0)!.ActiveSelf);
        // New items are numbered from the current count, not from the highest name. With index 1
        // deleted four items are left, so the next one is again "Item4" and the name stands twice
        // until ReNameItems numbers them by position.
        list.DeleteItemByIndex(1);
        list.CreateItems(1, "Item");
        Assert.Equal(["Item0", "Item2", "Item3", "Item4", "Item4"], Names(list));
        list.ReNameItems("Item");
        Assert.Equal(["Item0", "Item1", "Item2", "Item3", "Item4"], Names(list));
        // An index outside 0 to 4 and an empty name both give null and do not throw.
        Assert.Null(list.GetItem(-1));
        Assert.Null(list.GetItem(5));
        Assert.Null(list.GetItem(""));
        Assert.NotNull(list.FindScrollListWidget<KaUILabel>("Item3", "LabelName"));
    }

    /// <summary>
    /// The list with <paramref name="rows"/> rows of 200 by 80 in a line (or a column, as it moves) in a view of 300 by
    /// 200 whose start meets the first row's at the list's own place.
    /// </summary>
    private static (KaUIScrollList List, UiScrollView Scroll) Filled(UiScrollMovement movement, int rows)
    {
        var (list, view) = Build(movement);
        // The region is a centre and a size: x from -100 to 200 and y from -160 to 40. The first
        // 200 by 80 cell, centred on the origin, has its left edge at -100 and its top at 40, so
        // the list starts flush with the view in either direction.
        view.GetComponent<UiPanel>()!.BaseClipRegion = new Vector4(50f, -60f, 300f, 200f);
        // One cell per line turns the grid into a column; without it the vertical cases would not
        // stack their rows.
        if (movement == UiScrollMovement.Vertical) view.GetComponentInChildren<UiGrid>(true)!.MaxPerLine = 1;
        var face = view.Transform.Find("Item")!.GameObject.AddComponent<UiSprite>();
        (face.Width, face.Height) = (200, 80);
        list.CreateItems(rows, "Item");
        list.Reposition();
        return (list, view.GetComponent<UiScrollView>()!);
    }

    /// <summary>
    /// Pages count from 1, so page 3 lies two cells on: 2 x 200 to the left or 2 x 80 up. Ten rows
    /// overflow the view by enough that the end of the list does not limit the move.
    /// </summary>
    [Theory]
    [InlineData(UiScrollMovement.Horizontal, 1, 0f, 0f)]
    [InlineData(UiScrollMovement.Horizontal, 3, -400f, 0f)]
    [InlineData(UiScrollMovement.Vertical, 3, 0f, 160f)]
    public void ScrollPageMovesOneCellPerPage(UiScrollMovement movement, int page, float x, float y)
    {
        var (list, scroll) = Filled(movement, 10);
        list.ScrollPage(page, true);
        Assert.Equal(new Vector3(x, y, 0f), scroll.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(UiScrollMovement.Horizontal, 1, true)]
    [InlineData(UiScrollMovement.Vertical, 2, false)]
    public void A_list_that_fits_its_view_rests_at_its_start_whatever_page_is_asked(UiScrollMovement movement, int rows, bool instant)
    {
        var (list, scroll) = Filled(movement, rows);
        var start = scroll.Transform.LocalPosition;
        // The list is first pushed 30 units off its start, so that resting there again has to come
        // from ScrollPage. Sixty frames give the gliding case time to settle.
        scroll.MoveRelative(movement == UiScrollMovement.Horizontal ? new Vector3(-30f, 0f, 0f) : new Vector3(0f, 30f, 0f));
        list.ScrollPage(3, instant);
        Host.Step(60);
        Assert.Equal(start, scroll.Transform.LocalPosition);
        Assert.Equal(Vector2.Zero, scroll.ConstrainOffset());
    }

    /// <summary>
    /// Two rows take 160 of the view's 200 units and must stay put, while ten take 800 and can be
    /// dragged.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(10, true)]
    public void DraggingToTheEndMovesOnlyAListThatOverflows(int rows, bool moves)
    {
        var (list, view) = Build(UiScrollMovement.Vertical);
        view.GetComponent<UiPanel>()!.BaseClipRegion = new Vector4(0f, 0f, 300f, 200f);
        view.GetComponentInChildren<UiGrid>(true)!.MaxPerLine = 1;
        var template = view.Transform.Find("Item")!.GameObject;
        var face = template.AddComponent<UiSprite>();
        (face.Width, face.Height) = (200, 80);
        list.CreateItems(rows, "Item");
        list.Reposition();
        var before = view.Transform.LocalPosition;
        list.DragScrollView(1f);
        Assert.Equal(moves, list.ShouldMove());
        Assert.Equal(moves, view.Transform.LocalPosition != before);
    }

    /// <summary>
    /// A page is measured in grid cells, and a table has no cell size, so the call leaves the view
    /// where it is.
    /// </summary>
    [Fact]
    public void ScrollPageOnATableOnlyListDoesNothing()
    {
        var (list, view) = Build(UiScrollMovement.Horizontal, grid: false);
        list.ScrollPage(3, true);
        Assert.Equal(Vector3.Zero, view.Transform.LocalPosition);
    }

    [Fact]
    public void AMissingTemplateIsLoggedAndCreatesNothing()
    {
        var (list, _) = Build(UiScrollMovement.Vertical);
        list.CreateItems(2, "Nope");
        Assert.Equal(0, list.GetItemCount());
        Assert.Contains("Not found item template Nope.", Log.Errors);
    }

    [Fact]
    public void ACustomSortIsSetOnTheLayout()
    {
        var (list, view) = Build(UiScrollMovement.Vertical);
        // The comparison is handed to the list, but the grid is what sorts, so its sorting mode
        // has to change with it.
        list.SetCustomeSort((a, b) => string.CompareOrdinal(b.Name, a.Name));
        Assert.Equal(UiSorting.Custom, view.GetComponentInChildren<UiGrid>(true)!.Sorting);
    }
}
