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
        ["Shared", "Framework", "Config", "Level", "Scene", "VirtualServer", "Story", "Core", "Platform", "Ui", "Features", "States"];

    // Each still against the order, with what ties it. A new reach adds nothing here: it is cut instead.
    private static readonly (string From, string To, string Why)[] AgainstTheOrder =
    [
        ("Framework", "Config", "the version check reads the channel and station tables; the QA guide widget reads guide steps"),
        ("Framework", "Level", "the QA checks load skill documents"),
        ("Framework", "Scene", "the engine settings turn the glow on"),
        ("Framework", "VirtualServer", "the battle's user-data message and RuNetCommon carry the server's player record"),
        ("Framework", "Platform", "the game holds the platform component; the starter reads the channel through the SDK"),
        ("Framework", "States", "the version check writes on the update screen (the states are found by [KaFsmStatePortal])"),
        ("Config", "Scene", "the magic globe rows hold their event wrappers"),
        ("Config", "VirtualServer", "the magic star rows build the server's property wrappers"),
        ("Config", "Core", "the family shop and sanskrit tables read the hero"),
        ("Config", "Platform", "the magic rows type their payments as the SDK's PayMaterial"),
        ("Config", "Features", "rows typed by feature types (RuCfgAtronach's AtronachTabInfo, RuCfgFashionTab's wing scale)"),
        ("Config", "Ui", "the fashion table names its small icon through the toolbox"),
        ("Level", "Scene", "a level document holds its camera type"),
        ("Level", "Story", "a level document parses its action graph"),
        ("Scene", "VirtualServer", "the local battles host the in-process server's rooms and keep its player records; the local hero's steps, the bullets and the character states share the server's logic"),
        ("Scene", "Core", "the avatars wear the bag's RuDataBag.EquipPartAndID of a RuPresetFunction; the battle and the hero read the player core, build the server's player records from it, hear its rename and ping, queue the town's panels and ask the bag for the next treasure map; the entities tell the HUD through the panel module's events"),
        ("VirtualServer", "Story", "the server's actions are story actions; the bridge closes the story dialog"),
        ("VirtualServer", "Core", "the bridge tells the panel module of guides, the HUD and the chat box"),
        ("VirtualServer", "Features", "the bridge reads the battle centre's drops and the dungeons passed; the property sum reads sanskrit and atronach rows"),
        ("Story", "Core", "the guide and the cosplay action read the bag and the panel module"),
        ("Story", "Platform", "the guide reports its steps to the SDK"),
        ("Story", "Features", "the guide and the drama read the dungeons, tasks and activities"),
        ("Core", "Platform", "the hero's orders and his entry, and the login, go through the SDK"),
        ("Core", "Ui", "the bag's panels build on the shared item views; the cores' modules, the login's too, say and ask through the toolbox"),
        ("Platform", "Features", "the SDK's role report reads the family and the chat's voice"),
        ("Platform", "Ui", "the SDK's payments tell the player through the toolbox; the role report names the profession, family post and diamond through it"),
        ("Ui", "Features", "the tips panel's player, team and family buttons and the toolbox's helpers for them; the hub's head reads the servant partner, the team leader and the charge panel; the demonstrations' base sets the battle centre's map row"),
        ("Framework", "Config", "the version check reads the channel and station tables; the data manager's start builds the partner and atronach indexes"),
        ("Framework", "Platform", "the game holds the platform component; the starter and the version check ask the SDK for the channel and the test package; a reset logs the voice out"),
        ("Scene", "VirtualServer", "the battle builds and keeps the server's player records"),
        ("Scene", "Story", "the battle and the magic globes drive the scene event manager; the hero acts on the guide's NPCs"),
        ("Scene", "Core", "the avatars dress from the bag; the battle reads the hero and his looks' messages"),
        ("Scene", "Platform", "the battle reports a story mission to the SDK"),
        ("Scene", "Features", "RuBhvUIAvatarTexture dresses with fashion, magic and refine types; the battle reads the battle centre and partners; RuEntityCharacter reads the team"),
        ("Scene", "Ui", "the battle asks and tells through the toolbox and hides panels by id"),
        ("Scene", "States", "the battle's world entry type and the town and remote-battle states it waits for"),
        ("Story", "Core", "the guide, the cosplay action and the cutscene actors read the bag, the hero and the panel module"),
        ("Story", "Platform", "the guide reports its steps to the SDK"),
        ("Story", "Features", "the guide's conditions read the dungeons, tasks, partners, refining, lottery and activities; the drama tells the tasks a dialog ended"),
        ("Story", "Ui", "the guide and the drama open panels through the toolbox"),
        ("Core", "Platform", "the hero's orders and his entry go through the SDK"),
        ("Core", "Ui", "the cores' panels (the bag's) and their modules use the toolbox and the shared views"),
        ("Core", "States", "the hero's entry messages and the login module sit with the states"),
        ("Platform", "Ui", "the SDK's payments tell the player through the toolbox"),
        ("Platform", "States", "the SDK reads the server and account of the login module"),
        ("Features", "Ui", "the features' panels build on the toolbox and the shared views under Game.Ui"),
        ("Features", "States", "the battle centre and the world enter the battle states"),
        ("Ui", "States", "the login panels drive the login module, which sits with the states"),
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
