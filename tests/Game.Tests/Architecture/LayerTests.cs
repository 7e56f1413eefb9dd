using Game.Framework;

namespace Game.Tests.Architecture;

/// <summary>
/// The top-level areas of the game stand in layers (docs/architecture.md): an area's code reaches only the areas
/// below it. The reaches still against that order are listed, each with what ties it; the list fails both for a new
/// reach and for a listed one that no longer holds, so it stays exact.
/// </summary>
public sealed class LayerTests
{
    // Lowest first; the engine below them all is another assembly and reaches none of them.
    private static readonly string[] Layers =
        ["Shared", "Framework", "Config", "Level", "Scene", "VirtualServer", "Platform", "Core", "Story", "Ui", "Features", "States"];

    // Each still against the order, with what ties it. A new reach adds nothing here: it is cut instead.
    private static readonly (string From, string To, string Why)[] AgainstTheOrder =
    [
        ("Scene", "VirtualServer", "the local battles host the in-process server's rooms and keep its player records; the local hero's steps, the bullets and the character states share the server's logic"),
        ("Scene", "Core", "the avatars wear the bag's RuDataBag.EquipPartAndID of a RuPresetFunction; the battle and the hero read the player core, build the server's player records from it, hear its rename and ping, queue the town's panels and ask the bag for the next treasure map; the entities tell the HUD through the panel module's events"),
        ("Core", "Ui", "the bag's panels build on the shared item views; the cores' modules, the login's too, say and ask through the toolbox"),
    ];

    [Fact]
    public void Each_area_reaches_only_the_areas_below_it_but_for_the_listed_reaches()
    {
        var found = new SortedDictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        foreach (var type in typeof(KaGame).Assembly.GetTypes())
        {
            if (AreaOf(type) is not { } from) continue;
            foreach (var (member, to) in TypeReaches.Of(type))
                if (AreaOf(to) is { } area && Array.IndexOf(Layers, area) > Array.IndexOf(Layers, from))
                {
                    var key = $"{from} -> {area}";
                    if (!found.TryGetValue(key, out var by)) found[key] = by = new SortedSet<string>(StringComparer.Ordinal);
                    by.Add($"{TypeReaches.Outermost(type).Name}.{member.Split('.').Last()} -> {TypeReaches.Outermost(to).Name}");
                }
        }
        var listed = AgainstTheOrder.Select(r => $"{r.From} -> {r.To}");
        Assert.True(new SortedSet<string>(listed, StringComparer.Ordinal).SetEquals(found.Keys),
            string.Join("\n", found.Select(f => $"{f.Key} ({f.Value.Count}): {string.Join("; ", f.Value.Take(6))}")));
    }

    /// <summary>The top-level area of a game type, by its outermost type's namespace; none outside the game.</summary>
    private static string? AreaOf(Type type)
    {
        var space = TypeReaches.Outermost(type).Namespace;
        if (space is null || !space.StartsWith("Game.", StringComparison.Ordinal)) return null;
        var area = space.Split('.')[1];
        return Array.IndexOf(Layers, area) >= 0 ? area : null;
    }
}
