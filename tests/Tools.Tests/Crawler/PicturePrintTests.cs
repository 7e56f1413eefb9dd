/*
 * Compares drawn pictures held as maps from a widget's path to a text of what it draws. With()
 * yields the Shop picture unchanged, and its arguments alter single widgets. DiffersFrom is given
 * the Live paths to overlook, while Differences takes no such set and names each changed path.
 */
using Tools.Crawler;

namespace Tools.Tests.Crawler;

/// <summary>What counts as a change in the drawn picture: a widget that came, went or drew otherwise, but for those that change by themselves.</summary>
public sealed class PicturePrintTests
{
    private static readonly Dictionary<string, string> Shop = new()
    {
        ["UIPanelShop/Title#UiLabel"] = "text Shop at 0,300 size 200x40",
        ["UIPanelShop/TabGoods#UiSprite"] = "sprite tab_on at -300,200 size 120x40",
        ["UIPanelHUD/Plate#UiLabel"] = "text Smith Hong at 12.5,40.0 size 90x20",
    };

    private static PicturePrint With(params (string Path, string? Drawn)[] changes)
    {
        // The copy keeps the shared Shop map as it is for the other tests.
        var widgets = new Dictionary<string, string>(Shop);
        // A null text removes the widget; any other text replaces it or adds a new one.
        foreach (var (path, drawn) in changes)
            if (drawn is null) widgets.Remove(path);
            else widgets[path] = drawn;
        return new PicturePrint(widgets);
    }

    private static readonly HashSet<string> Live = ["UIPanelHUD/Plate#UiLabel"];

    [Fact]
    public void The_same_picture_changed_nothing() => Assert.False(With().DiffersFrom(With(), Live));

    [Theory]
    [InlineData("UIPanelShop/TabGoods#UiSprite", "sprite tab_off at -300,200 size 120x40")]
    [InlineData("UIPanelShop/Title#UiLabel", null)]
    [InlineData("UIPanelShop/List/Row0#UiLabel", "text Sword at 0,0 size 200x30")]
    public void A_widget_that_draws_otherwise_comes_or_goes_is_a_change(string path, string? drawn) =>
        Assert.True(With((path, drawn)).DiffersFrom(With(), Live));

    [Fact]
    public void A_widget_that_changes_by_itself_is_no_change()
    {
        // The plate's move is a real difference, listed by Differences, and only the Live set
        // keeps it from counting.
        var walked = With(("UIPanelHUD/Plate#UiLabel", "text Smith Hong at 30.0,41.0 size 90x20"));
        Assert.Equal(["UIPanelHUD/Plate#UiLabel"], walked.Differences(With()));
        Assert.False(walked.DiffersFrom(With(), Live));
    }
}
