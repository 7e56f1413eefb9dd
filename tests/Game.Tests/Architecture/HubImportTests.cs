using Game.Framework;
using Game.Ui;

namespace Game.Tests.Architecture;

/// <summary>
/// A feature's hub buttons, keys, red points and the events that refresh them are declared in the feature's folder,
/// so the hub names no feature for them. The features below it still reaches, each with what ties it; the list fails
/// both for a new one and for one that no longer holds, so it stays exact.
/// </summary>
public class HubImportTests
{
    private static readonly (string Feature, string Why)[] Reached =
    [
        ("Activities", "the activity preview beside the hub and the limited activities' buttons are drawn by the hub"),
        ("Dungeon", "the mini map names the battle centre's map, and a hub click tells the battle centre"),
        ("Family", "the objective entry gives way to the family fight's entry in the family area"),
        ("Objective", "the objective entry beside the hub is drawn by the hub"),
    ];

    [Fact]
    public void The_hub_reaches_only_the_listed_features()
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in typeof(KaGame).Assembly.GetTypes())
            if (TypeReaches.Outermost(type) == typeof(RuUIPanelMain))
                foreach (var (_, to) in TypeReaches.Of(type))
                    if (FeatureImportTests.FeatureOf(to) is { } feature) found.Add(feature);
        Assert.Equal(new SortedSet<string>(Reached.Select(r => r.Feature), StringComparer.Ordinal), found);
    }
}
