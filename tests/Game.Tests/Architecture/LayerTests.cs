using Game.Framework;

namespace Game.Tests.Architecture;

/// <summary>
/// The top-level areas of the game stand in layers (docs/architecture.md): an area's code reaches only the areas
/// below it. The reaches still against that order are listed type by type, each with what ties it; the list fails
/// both for a new reach, even between two areas a listed reach already joins, and for a listed one that no longer
/// holds, so it stays exact.
/// </summary>
public sealed class LayerTests
{
    // Lowest first; the engine below them all is another assembly and reaches none of them.
    private static readonly string[] Layers =
        ["Shared", "Framework", "Config", "Level", "Scene", "VirtualServer", "Platform", "Core", "Story", "Ui", "Features", "States"];

    private const string Toolbox = "says and asks through the toolbox: the language look-up with its hints and questions, the colour marks, the icon and currency names";
    private const string ItemCells = "builds its cells on the shared item cells and rows";
    private const string LocalRoom = "hosts the in-process server's room of its kind";
    private const string PlayerRecord = "keeps the in-process server's player record it was made from";
    private const string SharedMovement = "steps by the server's own movement logic, so the local hero and the room agree";
    private const string HudEvents = "tells the HUD through the panel module's events";

    // Each still against the order: the type whose code reaches up, the outermost types it reaches, and what ties
    // them. A new reach adds nothing here: it is cut instead.
    private static readonly (string From, string[] To, string Why)[] AgainstTheOrder =
    [
        // Core -> Ui: the bag's panels stand on the shared item cells, and the cores speak through the toolbox.
        ("RuBagAttributeView", ["RuUITools"], Toolbox),
        ("RuBhvPresetHelper", ["RuUITools"], Toolbox),
        ("RuDataBag", ["RuUITools"], Toolbox),
        ("RuDataLogin", ["RuUITools"], Toolbox),
        ("RuDataPlayer", ["RuUITools"], Toolbox),
        ("RuPlayerRewards", ["RuUITools"], Toolbox),
        ("RuUIPanelBagBatchResolve", ["RuUITools"], Toolbox),
        ("RuUIPanelItemGetWay", ["RuUITools"], Toolbox),
        ("RuEquipSlot", ["RuUITools", "RuUIPanelTips"], "draws its icon through the toolbox and glows with the tips panel's glow"),
        ("ShopCharge", ["RuUITools", "RuUIPanelTips"], "asks to charge with the tips panel's question"),
        ("RuUIPanelItemDetail", ["RuUITools", "RuUIPanelTips"], "asks to pay and to use with the tips panel's question; its texts come through the toolbox"),
        ("RuUIPanelChangeName", ["RuUITools", "RuWordsFilter"], "checks the new name with the shared words filter; its texts come through the toolbox"),
        ("RuDataPanel", ["RuUIPanelMain"], "its operations and events carry the hub's ScrollState, which the hub panel nests"),
        ("RuUIPanelBag", ["RuUIBagCompareItem", "RuUIBagCompareRow", "RuUIBagItem", "RuUICellRow`1", "RuUIItem", "RuUIPutAway", "RuUITools"],
            "builds its list on the shared compare rows and item cells, slides its attributes with the shared put-away and speaks through the toolbox"),
        ("RuUIPanelBagGroup", ["RuUIGroupTab", "RuUITools"], "its tabs are the shared group tabs"),
        ("RuUIPanelCommonDrop", ["RuUIBagItem", "RuUICellRow`1", "RuUIItem", "RuUIItemCellRow"], ItemCells),
        ("RuUIPanelRewardPreview", ["RuUIBagItem", "RuUICellRow`1", "RuUIItem", "RuUIItemCellRow"], ItemCells),
        ("RuUIPanelRewardsGet", ["RuUIBagItem", "RuUICellRow`1", "RuUIItem", "RuUIItemCellRow", "RuUIPanelTips", "RuUITools"],
            ItemCells + ", and shows the next tip through the tips panel as it hides"),

        // Scene -> Core: the scene's characters wear the bag and read the player.
        ("RuAvatar", ["RuDataBag"], "wears the bag's EquipPartAndID pieces"),
        ("RuBhvUIAvatarTexture", ["RuDataBag", "RuPresetFunction"], "dresses the hero in a panel from the bag's pieces of a preset"),
        ("RuEntityUser", ["RuDataBag", "VSPlayerData"], "wears the bag's pieces; " + PlayerRecord),
        ("RuBattleBase", ["PK_SC_ChangeName", "RuDataBag", "RuDataPlayer", "RuDataTown", "VSPlayerData"],
            "reads the player core for the hero, hears its rename, asks the bag for the next treasure map, queues the town's panels and builds the server's player records"),
        ("RuBattleLocal", ["PartnerDetail", "RuDataPlayer", "RuPresetFunction", "VSPlayerData", "VSRoomBase", "VSRoomLocal"],
            LocalRoom + " and builds the hero's player record from the player core and its preset"),
        ("RuBattleNewbie", ["RuDataPlayer", "VSRoomBase", "VSRoomLocal", "VSRoomNewbie"], LocalRoom + " and builds the hero from the player core"),
        ("RuBattleRemote", ["PK_CS_Ping"], "pings with the player core's message"),
        ("RuEntityPlayer", ["RuDataPlayer", "VSEntityPlayer", "VSPlayerData", "VSRoomBase"],
            "reads the hero's level and family from the player core; " + PlayerRecord + "; " + SharedMovement),
        ("RuEntityMagicGlobe", ["RuDataPanel", "RuDataPlayer"], "asks for its plane space and box through the player core; " + HudEvents),
        ("RuCharTalk", ["RuDataPanel"], HudEvents),
        ("RuEntityCharacter", ["RuDataPanel", "VSPlayerData"], HudEvents + "; " + PlayerRecord),
        ("RuEntityMonster", ["RuDataPanel"], HudEvents),
        ("RuEntityNpc", ["RuDataPanel"], HudEvents),

        // Scene -> VirtualServer: the local battles host the in-process server's rooms and share its logic.
        ("PK_BC_UserData", ["VSPlayerData"], "carries the server's player records"),
        ("RuBattleCity", ["VSRoomBase", "VSRoomCity", "VSRoomLocal"], LocalRoom),
        ("RuBattleSimulate", ["VSRoomBase", "VSRoomSimulate"], LocalRoom),
        ("RuBattleTower", ["VSRoomBase", "VSRoomTuiTu"], LocalRoom),
        ("RuDataBattle", ["VSPlayerData"], "keeps the player records a battle is made with"),
        ("RuCharInfoMgr", ["VSCharInfoMgr"], "the character states share the server's state logic"),
        ("RuCharSalute", ["VSPlayerData"], PlayerRecord),
        ("RuEntityChampion", ["VSPlayerData"], PlayerRecord),
        ("RuEntityPeople", ["VSPlayerData"], PlayerRecord),
        ("RuEntityBulletLine", ["VSBulletMoveLogic"], "flies by the server's bullet logic"),
        ("RuEntityBulletParabola", ["VSBulletMoveLogic"], "flies by the server's bullet logic"),
        ("RuEntityBulletTrack", ["VSBulletMoveLogic"], "flies by the server's bullet logic"),
        ("RuEntityObject", ["VSEntityObject", "VSRoomBase"], "is made beside its server entity in a local room"),
        ("RuLocalPlayerMoveSimulator", ["VSCharMoveMgr", "VSEntityCharacter", "VSEntityObject", "VSEntityPlayer", "VSRoomBase"], SharedMovement),
    ];

    [Fact]
    public void Each_area_reaches_only_the_areas_below_it_but_for_the_listed_reaches()
    {
        var found = new SortedDictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        foreach (var type in typeof(KaGame).Assembly.GetTypes())
        {
            // A type outside the named areas fails the test below.
            if (AreaOf(type) is not { } from || Array.IndexOf(Layers, from) < 0) continue;
            foreach (var (member, to) in TypeReaches.Of(type))
                if (AreaOf(to) is { } area && Array.IndexOf(Layers, area) > Array.IndexOf(Layers, from))
                {
                    var key = $"{TypeReaches.Outermost(type).Name} -> {TypeReaches.Outermost(to).Name}";
                    if (!found.TryGetValue(key, out var by)) found[key] = by = new SortedSet<string>(StringComparer.Ordinal);
                    by.Add($"{from} -> {area}: {member}");
                }
        }
        var listed = new SortedSet<string>(AgainstTheOrder.SelectMany(r => r.To.Select(to => $"{r.From} -> {to}")), StringComparer.Ordinal);
        var unlisted = found.Where(f => !listed.Contains(f.Key)).Select(f => $"new: {f.Key} ({string.Join("; ", f.Value.Take(4))})");
        var gone = listed.Where(pair => !found.ContainsKey(pair)).Select(pair => $"no longer holds: {pair}");
        Assert.Empty(unlisted.Concat(gone));
    }

    [Fact]
    public void Every_game_type_stands_in_an_area_the_order_names()
    {
        Assert.Empty(OutsideTheOrder(typeof(KaGame).Assembly.GetTypes()));
        // A new top-level area would otherwise reach anything without a word.
        Assert.Equal(["Game.Elsewhere.UnorderedArea"], OutsideTheOrder([typeof(Game.Elsewhere.UnorderedArea), typeof(KaGame)]));
    }

    private static IEnumerable<string> OutsideTheOrder(IEnumerable<Type> types) =>
        types.Where(t => AreaOf(t) is { } area && Array.IndexOf(Layers, area) < 0).Select(t => t.FullName!).Order(StringComparer.Ordinal);

    /// <summary>
    /// The top-level area of a game type, by its outermost type's namespace, named in the order or not ("" for the
    /// game's root namespace); none outside the game.
    /// </summary>
    private static string? AreaOf(Type type)
    {
        var space = TypeReaches.Outermost(type).Namespace;
        if (space == "Game") return "";
        if (space is null || !space.StartsWith("Game.", StringComparison.Ordinal)) return null;
        return space.Split('.')[1];
    }
}
