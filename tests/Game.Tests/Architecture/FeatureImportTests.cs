using Game.Framework;

namespace Game.Tests.Architecture;

/// <summary>
/// The cores (the player, the bag, the town) are what features build on, so no core names a feature: a feature adds
/// to a core through what the core declares. A feature may use another, but two features should not need each other: a piece both use belongs in a core or under
/// <c>Game.Ui</c>, or one side raises an event the other hears. The pairs below still reach each other both ways, each
/// with what ties it; the list fails both for a new pair and for a listed pair that no longer holds, so it stays exact.
/// </summary>
public class FeatureImportTests
{
    private const string FeaturePrefix = "Game.Features.";
    private const string CorePrefix = "Game.Core.";

    private static readonly (string A, string B, string Why)[] PairsBothWays =
    [
        ("Activities", "Dungeon", "the trial maps run through the battle centre; the world map shows the field-box activity"),
        ("Activities", "Shop", "the limited-time shop lists the shop's goods; the charge and gift panels read the awards and their card message"),
        ("Alliance", "Friend", "the alliance's requests and rows are the friend list's; the friend window has an alliance pane"),
        ("Chat", "Team", "the chat's team channel and flags read the team; the team hears its events in the chat's system message and posts its invitation to the chat"),
        ("Dungeon", "Pvp", "the battle centre records arena results and the tower hears the ranks; the arena panels run through the battle centre"),
        ("Dungeon", "Tasks", "story dungeons are marked by the main task; a task opens the level map on its dungeon"),
        ("Family", "Shop", "the family shop lists the shop's goods; the shop sells for family gold"),
        ("Friend", "Team", "a friend's row invites to the team; a teammate's row adds a friend"),
    ];

    [Fact]
    public void Only_the_listed_features_reach_each_other_both_ways()
    {
        var edges = new HashSet<(string From, string To)>();
        foreach (var type in typeof(KaGame).Assembly.GetTypes())
            if (FeatureOf(type) is { } from)
                foreach (var (_, to) in TypeReaches.Of(type))
                    if (FeatureOf(to) is { } target && target != from) edges.Add((from, target));
        var found = edges.Where(e => string.CompareOrdinal(e.From, e.To) < 0 && edges.Contains((e.To, e.From)))
            .Select(e => $"{e.From} <-> {e.To}");
        var listed = PairsBothWays.Select(p => $"{p.A} <-> {p.B}");
        Assert.Equal(string.Join(", ", new SortedSet<string>(listed, StringComparer.Ordinal)), string.Join(", ", new SortedSet<string>(found, StringComparer.Ordinal)));
    }

    [Fact]
    public void No_core_reaches_a_feature()
    {
        var reaches = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in typeof(KaGame).Assembly.GetTypes())
            if (TypeReaches.Outermost(type).Namespace?.StartsWith(CorePrefix, StringComparison.Ordinal) == true)
                foreach (var (from, to) in TypeReaches.Of(type))
                    if (FeatureOf(to) is { } feature) reaches.Add($"{from} -> {feature}.{TypeReaches.Outermost(to).Name}");
        Assert.Empty(reaches);
    }

    /// <summary>The feature a type belongs to, by its outermost type's namespace; none outside the features.</summary>
    internal static string? FeatureOf(Type type)
    {
        var space = TypeReaches.Outermost(type).Namespace;
        if (space is null || !space.StartsWith(FeaturePrefix, StringComparison.Ordinal)) return null;
        int end = space.IndexOf('.', FeaturePrefix.Length);
        return end < 0 ? space[FeaturePrefix.Length..] : space[FeaturePrefix.Length..end];
    }
}
