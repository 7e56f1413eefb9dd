/*
 * Pins down how KaUIList makes, fills, hides, pages, removes and reuses its rows on real engine
 * nodes. Build makes a scroll view with a grid and an inactive row template, and Bound has the
 * widget binder attach a list to it. Tests then fill the list with Show, or with Follow for models
 * whose later changes drive the rows, and read the visible texts back through Shown. Long gives
 * the virtualised kind, where FollowScroll has to be called after the view has moved for the rows
 * to take on other entries.
 */
using Engine;
using Engine.Ui;
using Game.Framework;
using Game.Framework.Ui;

// The declared fields are filled by the binder.
#pragma warning disable CS0649

using System.Numerics;

namespace Game.Tests.Ui;

public sealed class KaUIListTests : HostedTest
{
    private sealed class NameRow : KaUIRow
    {
        [KaWidget("LabelName")] public KaUILabel? Name;
        [KaWidget("BtnPick")] public KaUIButton? Pick;

        /// <summary>
        /// Names the widget whose clicks count as clicks on the row, so that a handler given to
        /// list.OnClick hears of BtnPick together with its row.
        /// </summary>
        protected override KaUIEventWidget? ClickTarget => Pick;
    }

    private sealed class Panel
    {
        /// <summary>
        /// Template names the node under ScrollView from which the rows are copied. Its fields are
        /// looked up inside that node, as the path ScrollView/Item/BtnPick in the missing-widget
        /// test shows.
        /// </summary>
        [KaWidget("ScrollView", Template = "Item")] public KaUIList<NameRow>? Rows;
    }

    /// <summary>A panel root with a clipped scroll view, its grid and an inactive template "Item" (a label and a button).</summary>
    private static Transform Build()
    {
        var root = new GameObject("Root");
        var view = new GameObject("ScrollView", root.Transform);
        view.AddComponent<UiPanel>().Clipping = UiClipping.Soft;
        view.AddComponent<UiScrollView>().Movement = UiScrollMovement.Vertical;
        // The rows are placed under this node, so its children tell the order in which they are
        // laid out.
        new GameObject("Layout", view.Transform).AddComponent<UiGrid>();
        var template = new GameObject("Item", view.Transform);
        new GameObject("LabelName", template.Transform).AddComponent<UiLabel>();
        new GameObject("BtnPick", template.Transform).AddComponent<UiButton>();
        // Kept inactive so that the template does not appear as a row beside its copies.
        template.SetActive(false);
        return root.Transform;
    }

    /// <summary>
    /// The panel object serves only to be bound: the binder fills its Rows field, and the list is
    /// all that the tests keep.
    /// </summary>
    private static KaUIList<NameRow> Bound(Transform root)
    {
        var panel = new Panel();
        KaWidgetBinder.Bind(panel, root);
        return panel.Rows!;
    }

    /// <summary>
    /// Hidden rows stay in Rows with their old texts, so without the filter an earlier, longer
    /// filling would show through.
    /// </summary>
    private static string[] Shown(KaUIList<NameRow> list) => [.. list.Rows.Where(r => r.Visible).Select(r => r.Name!.Text)];

    [Fact]
    public void RowsAreMadeOnceBoundAndHiddenBeyondTheCount()
    {
        var list = Bound(Build());
        list.Show(["a", "b", "c"], (row, text) => row.Name!.Text = text);
        // A copy of the row references, needed to tell later whether the same rows were kept or
        // new ones made.
        var made = list.Rows.ToArray();
        list.Show(["d"], (row, text) => row.Name!.Text = text);

        Assert.Equal(["d"], Shown(list));
        // Going from three entries to one hides two rows and keeps them for reuse: Rows still has
        // 3, while Count, the rows in use, is 1.
        Assert.Equal(3, list.Rows.Count);
        Assert.Equal(made, list.Rows);
        Assert.Equal(1, list.Count);
    }

    [Fact]
    public void A_removed_row_leaves_with_its_node_and_the_next_show_makes_a_fresh_one()
    {
        var list = Bound(Build());
        list.Show(["a", "b", "c"], (row, text) => row.Name!.Text = text);
        var gone = list.Rows[1];
        // Unlike hiding, removing takes the row out of Rows for good along with its node.
        list.Remove(gone);

        Assert.Equal(["a", "c"], Shown(list));
        // The row of "c" moves from place 2 to place 1 and its Index with it, so Index keeps
        // matching the place in Rows.
        Assert.Equal((2, 1), (list.Count, list.Rows[1].Index));
        // Three entries for two remaining rows: one row has to be made, and the removed one must
        // not come back.
        list.Show(["x", "y", "z"], (row, text) => row.Name!.Text = text);
        Assert.Equal(["x", "y", "z"], Shown(list));
        Assert.DoesNotContain(gone, list.Rows);
        Assert.All(list.Rows, row => Assert.True(row.Node.IsAlive()));
    }

    [Theory]
    [InlineData(0, new[] { "0", "1", "2" }, 3)]
    [InlineData(2, new[] { "6" }, 3)]
    [InlineData(9, new[] { "6" }, 3)]
    [InlineData(-1, new[] { "0", "1", "2" }, 3)]
    public void PagesShowTheirSliceClampedToThePagesThereAre(int page, string[] expected, int pages)
    {
        var list = Bound(Build());
        list.PerPage = 3;
        string[] items = [.. Enumerable.Range(0, 7).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture))];
        // Seven entries at three a page make three pages: 0 to 2, 3 to 5, and 6 alone. Page 9 is
        // therefore brought back to 2 and page -1 to 0.
        list.Show(items, (row, text) => row.Name!.Text = text);
        list.ShowPage(page);

        Assert.Equal(expected, Shown(list));
        Assert.Equal(pages, list.PageCount);
        // Entry counts through the whole source and not within the page: on page 2 the first row
        // has entry 2 * 3 = 6.
        Assert.Equal(list.Page * 3, list.Rows[0].Entry);
    }

    [Fact]
    public void AClickReachesTheHandlerWithItsRowForRowsMadeBeforeAndAfterTheHandler()
    {
        var list = Bound(Build());
        // Two rows exist before the handler is given and the third is made after it, so both kinds
        // have to be wired.
        list.Show(2);
        var clicked = new List<int>();
        list.OnClick(row => clicked.Add(row.Index));
        list.Show(3);

        // Row 2 is the late one and row 0 an early one. The unusual order shows that a click
        // brings its own row.
        foreach (var index in new[] { 2, 0 }) ((IUiEventHandler)list.Rows[index].Pick!.CachedTransform.GameObject.GetComponent<UiButton>()!).OnClick();

        Assert.Equal([2, 0], clicked);
    }

    [Fact]
    public void RowsTakingTurnsAreCopiedFromTheTemplateOfTheirPlace()
    {
        var root = Build();
        var view = KaUIFind.Child("ScrollView", root)!;
        // The second template is a copy of the first and is told apart only by its label text.
        var other = EngineObject.Instantiate(KaUIFind.Child("Item", view)!.GameObject, view);
        other.Name = "Other";
        KaUIFind.Child("LabelName", other.Transform)!.GameObject.GetComponent<UiLabel>()!.Text = "other";
        var scroll = new KaUIScrollList("ScrollView", view);
        // The function picks a template by the row's place: 0 and 2 are copied from Item, 1 from
        // Other.
        var list = new KaUIList<NameRow>(scroll, i => i % 2 == 0 ? "Item" : "Other");

        list.Show(3);

        Assert.Equal(["", "other", ""], list.Rows.Select(r => r.Name!.Text));
        Assert.Equal("Item", list.Template);
    }

    [Fact]
    public void TheTrailerIsMadeWithTheFirstRowsAndStaysTheOneLastNodeAsRowsAreAdded()
    {
        var root = Build();
        var view = KaUIFind.Child("ScrollView", root)!;
        new GameObject("Spacer", view).SetActive(false);
        var scroll = new KaUIScrollList("ScrollView", view);
        var list = new KaUIList<NameRow>(scroll, "Item") { Trailer = "Spacer" };
        var layout = KaUIFind.Child("Layout", view)!;

        // With no entries there are no rows and no trailer either, so the layout is still empty.
        list.Show(0);
        Assert.Equal(0, layout.ChildCount);
        list.Show(2);
        list.Show(1);
        // The trailer already exists when the rows grow from two to four, so the new nodes have to
        // go in front of it.
        list.Show(4);

        string[] names = [.. Enumerable.Range(0, layout.ChildCount).Select(i => layout.GetChild(i).Name)];
        Assert.Equal(5, names.Length);
        Assert.StartsWith("Spacer", names[^1]);
        Assert.All(names[..^1], name => Assert.StartsWith("Item", name));
        // The order of the nodes and the order of Rows must agree, or a row's index would point to
        // another place on the screen.
        Assert.Equal(Enumerable.Range(0, 4).Select(i => layout.GetChild(i).GameObject), list.Rows.Select(r => r.Node));
        // Four rows and the trailer: the scroll list counts the trailer as an item.
        Assert.Equal(5, scroll.GetItemCount());
    }

    [Fact]
    public void AListsMissingRowWidgetIsNamedWithItsTemplate()
    {
        var root = Build();
        EngineObject.Destroy(KaUIFind.Child("BtnPick", root)!.GameObject);
        // Only the type is passed, so the declarations are checked against the nodes without a
        // panel being made.
        Assert.Equal(["ScrollView/Item/BtnPick"], KaWidgetBinder.MissingNames(typeof(Panel), root));
    }

    /// <summary>Fills a row with its text and counts the fills.</summary>
    private sealed class Filling
    {
        /// <summary>
        /// Tests set this back to zero after the first filling, so that it counts only what a later
        /// change causes.
        /// </summary>
        public int Count;

        public void Fill(NameRow row, string text)
        {
            row.Name!.Text = text;
            Count++;
        }
    }

    private static KaObservableList<string> Models(params string[] texts)
    {
        var models = new KaObservableList<string>();
        models.Reset(texts);
        return models;
    }

    [Theory]
    [InlineData("add", new[] { "a", "b", "c", "d" }, 1)]
    [InlineData("insert", new[] { "a", "x", "b", "c" }, 3)]
    [InlineData("replace", new[] { "a", "b", "z" }, 1)]
    [InlineData("remove", new[] { "a", "c" }, 0)]
    [InlineData("reset", new[] { "q" }, 1)]
    public void A_followed_list_changes_only_the_rows_its_model_change_touches(string change, string[] expected, int fills)
    {
        var list = Bound(Build());
        var models = Models("a", "b", "c");
        var filling = new Filling();
        list.Follow(models, filling.Fill);
        // Taken before the change, so that the removal case can check that this very row's node is
        // destroyed.
        var second = list.Rows[1];
        // Follow has just filled three rows, and those must not count towards the change.
        filling.Count = 0;

        switch (change)
        {
            case "add": models.Add("d"); break;
            case "insert": models.Insert(1, "x"); break;
            case "replace": models[2] = "z"; break;
            case "remove": models.RemoveAt(1); break;
            default: models.Reset(["q"]); break;
        }

        Assert.Equal(expected, Shown(list));
        // An insertion at 1 costs three fills, for "x" and for "b" and "c" whose entries move.
        // Adding and replacing touch one row, and a removal fills none, as the remaining rows keep
        // their texts.
        Assert.Equal(fills, filling.Count);
        Assert.Equal((expected.Length, expected.Length), (list.Count, list.Total));
        // Entries must run from 0 without a gap even after an insertion or a removal in the
        // middle.
        Assert.Equal(Enumerable.Range(0, list.Count), list.Shown.Select(r => r.Entry));
        if (change == "remove") Assert.False(second.Node.IsAlive());
        Assert.All(list.Rows, row => Assert.True(row.Node.IsAlive()));
    }

    [Fact]
    public void A_followed_list_shown_by_pages_fills_its_page_again_on_a_change()
    {
        var list = Bound(Build());
        list.PerPage = 2;
        var models = Models("a", "b", "c", "d", "e");
        list.Follow(models, (row, text) => row.Name!.Text = text);
        // At two a page, page 1 of the five models holds "c" and "d".
        list.ShowPage(1);

        // Removing "a" shifts everything by one: with "b" to "e" left, page 1 now holds "d" and
        // "e".
        models.RemoveAt(0);
        Assert.Equal(["d", "e"], Shown(list));
        // Only "b" and "c" are left, which fill a single page, so the list falls back from page 1
        // to page 0.
        models.RemoveAll(text => text is "d" or "e");
        Assert.Equal(["b", "c"], Shown(list));
        Assert.Equal(0, list.Page);
    }

    [Fact]
    public void A_list_lets_go_of_its_models_when_shown_from_others_or_when_its_panel_is_gone()
    {
        var root = Build();
        var list = Bound(root);
        var first = Models("a");
        list.Follow(first, (row, text) => row.Name!.Text = text);
        // Showing from an array replaces the followed models, so the change to the first list
        // below must not reach the rows.
        list.Show(["x"], (row, text) => row.Name!.Text = text);
        first.Add("b");
        Assert.Equal(["x"], Shown(list));

        var second = Models("c");
        int filled = 0;
        // Following fills the row for "c" at once. That is the single fill expected at the end.
        list.Follow(second, (_, _) => filled++);
        // Once the nodes are gone, neither of the two additions may fill a row.
        EngineObject.Destroy(root.GameObject);
        second.Add("d");
        second.Add("e");
        Assert.Equal(1, filled);
    }

    [Fact]
    public void A_list_following_a_sorted_look_at_the_models_shows_them_in_that_order_after_each_change()
    {
        var list = Bound(Build());
        var models = Models("b", "c", "a");
        // The list follows this look and not the models themselves, so both the ordering and the
        // filter apply before a change reaches the rows.
        var look = new KaListView<string>(models, string.CompareOrdinal, text => text != "x");
        list.Follow(look, (row, text) => row.Name!.Text = text);
        Assert.Equal(["a", "b", "c"], Shown(list));

        // "x" is kept out by the filter. "0" comes before the letters in ordinal order, so it has
        // to enter at the front and not at the end.
        models.Add("x");
        models.Add("0");
        Assert.Equal(["0", "a", "b", "c"], Shown(list));
        // Swapping the arguments turns the order round. The models do not change here, so the look
        // itself has to tell the list.
        look.SetOrder((x, y) => string.CompareOrdinal(y, x));
        Assert.Equal(["c", "b", "a", "0"], Shown(list));
    }

    [Theory]
    [InlineData("none", new[] { "a", "b", "c", "-", "-", "-" })]
    [InlineData("replace", new[] { "a", "z", "c", "-", "-", "-" })]
    [InlineData("add up to the minimum", new[] { "a", "b", "c", "d", "e", "f" })]
    [InlineData("add past the minimum", new[] { "a", "b", "c", "d", "e", "f", "g", "-", "-" })]
    [InlineData("remove", new[] { "a", "c", "-", "-", "-", "-" })]
    public void A_padded_followed_list_keeps_at_least_its_rows_in_whole_lines_of_empty_ones(string change, string[] expected)
    {
        var list = Bound(Build());
        var models = Models("a", "b", "c");
        var filling = new Filling();
        // The minimum of five is rounded up to whole lines of three, giving six rows, of which
        // three models leave three empty. Seven models need a third line, so nine rows with two of
        // them empty.
        list.Follow(models, filling.Fill, row => row.Name!.Text = "-", minRows: 5, perLine: 3);
        filling.Count = 0;

        switch (change)
        {
            case "replace": models[1] = "z"; break;
            case "add up to the minimum": models.Reset(["a", "b", "c", "d", "e", "f"]); break;
            // One model at a time, so the list passes through exactly six rows and gains a new
            // line only with "g".
            case "add past the minimum": foreach (var text in new[] { "d", "e", "f", "g" }) models.Add(text); break;
            case "remove": models.RemoveAt(1); break;
        }

        Assert.Equal(expected, Shown(list));
        // Total counts the models alone, while the empty rows are only shown.
        Assert.Equal(models.Count, list.Total);
        if (change == "replace") Assert.Equal(1, filling.Count);
    }

    [Fact]
    public void A_list_following_with_a_trailing_row_keeps_it_last_as_the_models_come_and_go()
    {
        var list = Bound(Build());
        var models = Models("a");
        // The trailing row is filled by the callback for empty rows, here with "+". With a minimum
        // of 0 no other empty row is added.
        list.Follow(models, (row, text) => row.Name!.Text = text, row => row.Name!.Text = "+", minRows: 0, trailing: 1);
        Assert.Equal(["a", "+"], Shown(list));
        models.Add("b");
        Assert.Equal(["a", "b", "+"], Shown(list));
        // The trailing row does not depend on there being models, so it is the one row left.
        models.Clear();
        Assert.Equal(["+"], Shown(list));
    }

    /// <summary>A list whose view holds three and a half rows of 100 and whose grid starts at the view's top.</summary>
    private static (KaUIList<NameRow> List, UiScrollView View) Long()
    {
        var root = Build();
        var node = KaUIFind.Child("ScrollView", root)!;
        node.GameObject.GetComponent<UiPanel>()!.BaseClipRegion = new Vector4(0f, 0f, 300f, 350f);
        var grid = KaUIFind.Child("Layout", node)!.GameObject.GetComponent<UiGrid>()!;
        (grid.CellWidth, grid.CellHeight) = (300f, 100f);
        // Half the view is 350 / 2 = 175 and half a cell is 50, so a first cell centred at 175 -
        // 50 = 125 touches the top edge of the view.
        grid.Transform.LocalPosition = new Vector3(0f, 125f, 0f);
        // Virtualising is chosen in the constructor, which is why this list is made directly and
        // not through the binder.
        var list = new KaUIList<NameRow>(new KaUIScrollList("ScrollView", node), "Item", virtualised: true);
        return (list, node.GameObject.GetComponent<UiScrollView>()!);
    }

    [Fact]
    public void A_long_list_makes_the_rows_its_view_holds_and_binds_them_to_the_entries_scrolled_to()
    {
        var (list, view) = Long();
        string[] entries = [.. Enumerable.Range(0, 1000).Select(i => "e" + i.ToString(System.Globalization.CultureInfo.InvariantCulture))];
        int filled = 0;
        list.Show(entries, (row, text) =>
        {
            row.Name!.Text = text;
            filled++;
        });

        // A window of 350 can touch five rows of 100 at once: one from 75 to 425 cuts into rows 0
        // to 4. Five rows are therefore enough for a thousand entries.
        Assert.Equal(5, list.Rows.Count);
        Assert.Equal(["e0", "e1", "e2", "e3", "e4"], Shown(list));
        filled = 0;
        // The view has not moved, so no row may be filled again.
        list.FollowScroll();
        Assert.Equal(0, filled);

        // Moving by 250 passes two whole rows and half of the next, so the first entry shown is 2,
        // and row 0 is bound to it.
        view.MoveRelative(new Vector3(0f, 250f, 0f));
        list.FollowScroll();
        Assert.Equal(["e2", "e3", "e4", "e5", "e6"], Shown(list));
        Assert.Equal((2, 2), (list.FirstShown, list.Rows[0].Entry));

        // Far beyond the end the first entry is held at 1000 - 5 = 995, so the five rows stay
        // filled with the last entries.
        view.MoveRelative(new Vector3(0f, 1_000_000f, 0f));
        list.FollowScroll();
        Assert.Equal(["e995", "e996", "e997", "e998", "e999"], Shown(list));
    }

    [Fact]
    public void Models_coming_into_an_empty_followed_list_start_at_its_top_wherever_the_empty_view_had_settled()
    {
        string[] entries = ["a", "b", "c", "d", "e", "f"];
        // This list is filled at once on a view that has not moved. Its offset is the measure of
        // what the top of a list is.
        var (shownAtOnce, _) = Long();
        shownAtOnce.Show(entries, (row, text) => row.Name!.Text = text);
        var (list, view) = Long();
        var models = Models();
        list.Follow(models, (row, text) => row.Name!.Text = text);
        // Moves the still empty view by one row's height. If the offset were kept, the first model
        // would lie a row out of place.
        view.MoveRelative(new Vector3(0f, 100f, 0f));

        models.Reset(entries);
        list.FollowScroll();
        Assert.Equal(shownAtOnce.ScrollOffset, list.ScrollOffset);
        Assert.Equal("a", Shown(list)[0]);
    }

    [Fact]
    public void A_long_list_of_fewer_entries_than_its_view_holds_hides_the_rows_beyond_and_refills_on_a_model_change()
    {
        var (list, _) = Long();
        var models = Models("a", "b", "c", "d", "e", "f");
        list.Follow(models, (row, text) => row.Name!.Text = text);
        // Two entries remain for five rows. The other three are hidden and not destroyed, so Rows
        // still has five at the end.
        models.RemoveAll(text => text != "b" && text != "d");
        Assert.Equal(["b", "d"], Shown(list));
        models[1] = "x";
        Assert.Equal(["b", "x"], Shown(list));
        Assert.Equal(5, list.Rows.Count);
    }

    [Fact]
    public void Rows_sorted_by_the_list_lay_out_in_the_order_given_with_other_nodes_last()
    {
        var root = Build();
        var view = KaUIFind.Child("ScrollView", root)!;
        new GameObject("Spacer", view).SetActive(false);
        // The trailer is no row, so the comparison below says nothing about it; it has to come
        // after the rows by itself.
        var list = new KaUIList<NameRow>(new KaUIScrollList("ScrollView", view), "Item") { Trailer = "Spacer" };
        list.Show(["b", "c", "a"], (row, text) => row.Name!.Text = text);
        list.SortRows((x, y) => string.CompareOrdinal(x.Name!.Text, y.Name!.Text));
        // Sorting is followed by a new layout, because the check below goes by the positions of
        // the nodes.
        list.Relayout();

        var layout = KaUIFind.Child("Layout", view)!;
        // Reads the nodes from left to right by their position, since the order of the children
        // need not be the order on the screen.
        var inLine = Enumerable.Range(0, layout.ChildCount).Select(i => layout.GetChild(i)).OrderBy(t => t.LocalPosition.X).ToList();
        Assert.Equal(["a", "b", "c"], inLine.Take(3).Select(t => KaUIFind.Widget<KaUILabel>("LabelName", t)!.Text));
        Assert.StartsWith("Spacer", inLine[3].Name);
    }
}
