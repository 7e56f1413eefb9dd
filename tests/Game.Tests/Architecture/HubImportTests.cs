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

    // The hub's own namespace, with the toolbox and the notice board beside it: what its types reach of the features,
    // each with what ties it. A new feature adds nothing here; one that comes off the list is taken off it.
    private static readonly (string Feature, string Why)[] ReachedFromTheHubNamespace =
    [
        ("Activities", "the hub's activity preview, upgrade helper and limited buttons; the notice board's activity rows and the limited activity it opens"),
        ("Chat", "the toolbox colours a chat line by its channel"),
        ("Dungeon", "the mini map and a hub click name the battle centre; the toolbox reads the story dungeon reached and opens the line list"),
        ("Family", "the family fight's entry gives way to the objective entry; the toolbox shows family gold, posts and the family search"),
        ("Objective", "the objective entry beside the hub"),
        ("Partner", "the toolbox plays a partner's voice"),
        ("Refine", "the toolbox reads the refined slots of an equipment piece"),
        ("Team", "the toolbox asks the team questions before a single activity"),
    ];

    [Fact]
    public void The_hub_namespace_reaches_only_the_listed_features()
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in typeof(KaGame).Assembly.GetTypes())
            if (TypeReaches.Outermost(type).Namespace == typeof(RuUIPanelMain).Namespace)
                foreach (var (_, to) in TypeReaches.Of(type))
                    if (FeatureImportTests.FeatureOf(to) is { } feature) found.Add(feature);
        Assert.Equal(new SortedSet<string>(ReachedFromTheHubNamespace.Select(r => r.Feature), StringComparer.Ordinal), found);
    }
}
