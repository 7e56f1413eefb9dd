using Engine;
using Engine.Ui;
using Game.Framework.Ui;

// The declared fields are filled by the binder.
#pragma warning disable CS0649

namespace Game.Tests.Ui;

public sealed class KaUIListTests : HostedTest
{
    private sealed class NameRow : KaUIRow
    {
        [KaWidget("LabelName")] public KaUILabel? Name;
        [KaWidget("BtnPick")] public KaUIButton? Pick;

        protected override KaUIEventWidget? ClickTarget => Pick;
    }

    private sealed class Panel
    {
        [KaWidget("ScrollView", Template = "Item")] public KaUIList<NameRow>? Rows;
    }

    /// <summary>A panel root with a clipped scroll view, its grid and an inactive template "Item" (a label and a button).</summary>
    private static Transform Build()
    {
        var root = new GameObject("Root");
        var view = new GameObject("ScrollView", root.Transform);
        view.AddComponent<UiPanel>().Clipping = UiClipping.Soft;
        view.AddComponent<UiScrollView>().Movement = UiScrollMovement.Vertical;
        new GameObject("Layout", view.Transform).AddComponent<UiGrid>();
        var template = new GameObject("Item", view.Transform);
        new GameObject("LabelName", template.Transform).AddComponent<UiLabel>();
        new GameObject("BtnPick", template.Transform).AddComponent<UiButton>();
        template.SetActive(false);
        return root.Transform;
    }

    private static KaUIList<NameRow> Bound(Transform root)
    {
        var panel = new Panel();
        KaWidgetBinder.Bind(panel, root);
        return panel.Rows!;
    }

    private static string[] Shown(KaUIList<NameRow> list) => [.. list.Rows.Where(r => r.Visible).Select(r => r.Name!.Text)];

    [Fact]
    public void RowsAreMadeOnceBoundAndHiddenBeyondTheCount()
    {
        var list = Bound(Build());
        list.Show(["a", "b", "c"], (row, text) => row.Name!.Text = text);
        var made = list.Rows.ToArray();
        list.Show(["d"], (row, text) => row.Name!.Text = text);

        Assert.Equal(["d"], Shown(list));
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
        list.Remove(gone);

        Assert.Equal(["a", "c"], Shown(list));
        Assert.Equal((2, 1), (list.Count, list.Rows[1].Index));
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
        list.Show(items, (row, text) => row.Name!.Text = text);
        list.ShowPage(page);

        Assert.Equal(expected, Shown(list));
        Assert.Equal(pages, list.PageCount);
        Assert.Equal(list.Page * 3, list.Rows[0].Entry);
    }

    [Fact]
    public void AClickReachesTheHandlerWithItsRowForRowsMadeBeforeAndAfterTheHandler()
    {
        var list = Bound(Build());
        list.Show(2);
        var clicked = new List<int>();
        list.OnClick(row => clicked.Add(row.Index));
        list.Show(3);

        foreach (var index in new[] { 2, 0 }) ((IUiEventHandler)list.Rows[index].Pick!.CachedTransform.GameObject.GetComponent<UiButton>()!).OnClick();

        Assert.Equal([2, 0], clicked);
    }

    [Fact]
    public void RowsTakingTurnsAreCopiedFromTheTemplateOfTheirPlace()
    {
        var root = Build();
        var view = KaUIFind.Child("ScrollView", root)!;
        var other = EngineObject.Instantiate(KaUIFind.Child("Item", view)!.GameObject, view);
        other.Name = "Other";
        KaUIFind.Child("LabelName", other.Transform)!.GameObject.GetComponent<UiLabel>()!.Text = "other";
        var scroll = new KaUIScrollList("ScrollView", view);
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

        list.Show(0);
        Assert.Equal(0, layout.ChildCount);
        list.Show(2);
        list.Show(1);
        list.Show(4);

        string[] names = [.. Enumerable.Range(0, layout.ChildCount).Select(i => layout.GetChild(i).Name)];
        Assert.Equal(5, names.Length);
        Assert.StartsWith("Spacer", names[^1]);
        Assert.All(names[..^1], name => Assert.StartsWith("Item", name));
        Assert.Equal(Enumerable.Range(0, 4).Select(i => layout.GetChild(i).GameObject), list.Rows.Select(r => r.Node));
        Assert.Equal(5, scroll.GetItemCount());
    }

    [Fact]
    public void AListsMissingRowWidgetIsNamedWithItsTemplate()
    {
        var root = Build();
        EngineObject.Destroy(KaUIFind.Child("BtnPick", root)!.GameObject);
        Assert.Equal(["ScrollView/Item/BtnPick"], KaWidgetBinder.MissingNames(typeof(Panel), root));
    }
}
