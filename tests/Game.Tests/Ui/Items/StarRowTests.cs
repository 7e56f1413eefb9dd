/*
 * Checks a star row that fills a grid, either by copying a template star or by using stars already
 * placed there. Init looks at the grid and its surroundings once, then Refresh takes the number
 * shown, the number lit and the grey state. The tests call Refresh repeatedly on one row, since
 * stars are kept and hidden rather than removed.
 */
using Engine;
using Engine.Ui;
using Game.Ui;

namespace Game.Tests.Ui.Items;

/// <summary>A row of stars on a bare grid, with or without the "ItemStar" template beside it.</summary>
public sealed class StarRowTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Builds the two kinds of star: one whose own sprite is the light, or one with a separate dark
    /// and light child. The dark child starts inactive, so a visible one later is the row's doing.
    /// </summary>
    private static GameObject Star(string name, Transform parent, bool lightOnItself = false)
    {
        var star = new GameObject(name, parent);
        if (lightOnItself)
        {
            star.AddComponent<UiSprite>();
            return star;
        }
        var dark = new GameObject("DarkStar", star.Transform);
        dark.AddComponent<UiSprite>();
        dark.SetActive(false);
        new GameObject("LightStar", star.Transform).AddComponent<UiSprite>();
        return star;
    }

    private static Transform Grid(Transform parent)
    {
        var grid = new GameObject("Grid", parent);
        grid.AddComponent<UiGrid>().CellWidth = 40;
        return grid.Transform;
    }

    [Fact]
    public void StarsAreCopiedWhileTooFewHiddenBeyondTheCountAndTheFirstOnesLitOrGrey()
    {
        var root = new GameObject("Stars");
        var grid = Grid(root.Transform);
        // The template stands beside the grid, not in it, so the grid starts without stars. Init
        // has to hide it, or it would show as an extra star.
        var template = Star("ItemStar", root.Transform);
        var row = new RuUIStarRow();
        row.Init(grid);
        Assert.False(template.ActiveSelf);

        row.Refresh(3, 1, false);
        Assert.Equal((3, 1, 3), (row.ShownStars, row.LitStars, grid.Children.Count()));
        // The copies are named by number, counting down in child order.
        Assert.Equal(["3", "2", "1"], grid.Children.Select(c => c.GameObject.Name));
        Assert.All(row.StartItems, s => Assert.True(s.DarkStar!.Visible));
        // Three different x positions show that the grid was laid out after the copies were made;
        // otherwise they would lie on top of each other.
        Assert.Equal(3, grid.Children.Select(c => c.LocalPosition.X).Distinct().Count());

        // Going down to 2 leaves three children in the grid with one hidden, and the next call for
        // 3 can show it again.
        row.Refresh(2, 2, true);
        Assert.Equal((2, 2, 3, true), (row.ShownStars, row.LitStars, grid.Children.Count(), row.IsGrey));
        row.Refresh(3, 0, false);
        Assert.Equal((3, 0, false), (row.ShownStars, row.LitStars, row.IsGrey));
    }

    [Fact]
    public void AGridDrawnWithItsStarsKeepsTheirNamesAndLightsThemByTheirOwnSprite()
    {
        var root = new GameObject("Stars");
        var grid = Grid(root.Transform);
        Star("StarA", grid, lightOnItself: true);
        Star("StarB", grid, lightOnItself: true);
        var row = new RuUIStarRow();
        row.Init(grid);
        // Two stars are wanted and two are there, so no template is needed and the drawn names
        // stay.
        row.Refresh(2, 1, false);
        Assert.Equal(1, row.LitStars);
        Assert.Equal(["StarA", "StarB"], grid.Children.Select(c => c.GameObject.Name));
    }
}
