using Engine;
using Game.Config;
using Game.Framework;
using Game.Scene.Battle;
using Game.Scene.Battle.Movement;
using Game.Scene.Characters;
using Game.Scene.Entities;
using Game.Ui.Demos;
using Game.Ui.Skills;
using Game.VirtualServer;
using Game.VirtualServer.Actions;

namespace Game.Tests.Architecture;

/// <summary>
/// The client battle and the in-process server are two halves of one battle in one process. The server reaches the
/// client only through its bridge; the client names server objects only where the table below says why.
/// </summary>
public class BridgeTests
{
    private static readonly Type[] GameTypes = typeof(KaGame).Assembly.GetTypes();

    /// <summary>
    /// Server records the client builds and reads as its own data, the bridge the story's actions are made with, the
    /// interfaces through which the bridge reaches the client modules that serve them, and those by which the client's
    /// events tell the story's nodes what they wait for.
    /// </summary>
    private static readonly HashSet<Type> SharedServerTypes =
    [
        typeof(VSPlayerData), typeof(VSCharProperty), typeof(VSPracticeInfo), typeof(PartnerDetail),
        typeof(VSPropertyWrapper), typeof(VSBulletMoveLogic), typeof(VSActionBridge), typeof(VSAction),
        typeof(VSActionPortalAttribute), typeof(IVSStoryDialogs), typeof(IVSBattleHud), typeof(IVSDungeonPasses),
        typeof(IVSBattleDrops), typeof(IVSDrop), typeof(IVSDialogEnd), typeof(IVSStorySkip), typeof(IVSGuideTriggered),
    ];

    /// <summary>Each client type that holds or writes server objects, with the server types it names.</summary>
    private static readonly (Type Client, Type[] Server, string Why)[] ClientReaches =
    [
        (typeof(RuBattleLocal), [typeof(VSRoomBase), typeof(VSRoomLocal)], "a local battle makes, steps and ends its room"),
        (typeof(RuBattleCity), [typeof(VSRoomBase), typeof(VSRoomLocal), typeof(VSRoomCity)], "the town's room"),
        (typeof(RuBattleNewbie), [typeof(VSRoomBase), typeof(VSRoomLocal), typeof(VSRoomNewbie)], "the newbie battle's room"),
        (typeof(RuBattleSimulate), [typeof(VSRoomBase), typeof(VSRoomSimulate)], "the developer simulator's room"),
        (typeof(RuBattleTower), [typeof(VSRoomBase), typeof(VSRoomTuiTu)], "the tower's room"),
        (typeof(RuEntityObject), [typeof(VSRoomBase), typeof(VSEntityObject)], "an entity finds its server twin by id as it is made"),
        (typeof(RuEntityPlayer), [typeof(VSRoomBase), typeof(VSEntityPlayer)], "holding the stick breaks the room player's auto fight at once"),
        (typeof(RuLocalPlayerMoveSimulator),
            [typeof(VSRoomBase), typeof(VSEntityObject), typeof(VSEntityCharacter), typeof(VSEntityPlayer), typeof(VSCharMoveMgr)],
            "the local hero's walk is simulated on the room player, whose position it writes"),
        (typeof(RuCharInfoMgr), [typeof(VSCharInfoMgr)], "both halves judge a character's states by one table"),
        (typeof(RuUIPanelSkillPreview),
            [typeof(VSRoomBase), typeof(VSEntityObject), typeof(VSEntityCharacter), typeof(VSEntityMonster), typeof(VSCharSkillMgr)],
            "the skill preview casts in the offline room at a dummy monster it holds"),
        (typeof(RuUIDemoSkillPreview), [typeof(VSRoomBase), typeof(VSEntityCharacter), typeof(VSCharSkillMgr)], "the demonstration of that preview"),
    ];

    private static bool IsServer(Type type) => type.Namespace?.StartsWith("Game.VirtualServer", StringComparison.Ordinal) == true;

    /// <summary>
    /// The story's node actions run in a room's action engine and act on both halves by design, each made with the
    /// room's bridge from the class that declares the node's type; they are neither half.
    /// </summary>
    private static bool IsNodeAction(Type type)
    {
        var outer = TypeReaches.Outermost(type);
        return !IsServer(outer) && typeof(VSAction).IsAssignableFrom(outer);
    }

    /// <summary>The client's process-wide state: the game and its managers, the data modules, the panels and the states.</summary>
    private static bool IsClientProcessState(Type type)
    {
        if (IsServer(type) || type.IsEnum || typeof(Delegate).IsAssignableFrom(type)) return false;
        var outer = TypeReaches.Outermost(type);
        return outer == typeof(KaGame) || outer == typeof(KaDataManager) || outer == typeof(Game.Framework.Net.KaNetManager)
               || typeof(KaDataBase).IsAssignableFrom(type)
               || outer.Namespace?.StartsWith("Game.Ui", StringComparison.Ordinal) == true
               || outer.Namespace?.StartsWith("Game.States", StringComparison.Ordinal) == true;
    }

    /// <summary>That state, and the client's entities, scene behaviours and module records besides.</summary>
    private static bool IsClientState(Type type)
    {
        if (IsClientProcessState(type)) return true;
        if (IsServer(type) || type.IsEnum || typeof(Delegate).IsAssignableFrom(type)) return false;
        var outer = TypeReaches.Outermost(type);
        return typeof(KaDataBase).IsAssignableFrom(outer)
               || (typeof(Script).IsAssignableFrom(outer) && outer.Assembly == typeof(KaGame).Assembly)
               || typeof(RuEntityObject).IsAssignableFrom(outer);
    }

    [Fact]
    public void The_server_reaches_the_client_only_through_its_bridge()
    {
        var reaches = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in GameTypes.Where(IsServer))
        {
            if (TypeReaches.Outermost(type) == typeof(VSActionBridge)) continue;
            foreach (var (from, to) in TypeReaches.Of(type))
                if (IsClientState(to)) reaches.Add($"{from} -> {to.FullName}");
        }
        Assert.Empty(reaches);
    }

    [Fact]
    public void The_story_s_node_actions_reach_the_client_s_state_only_through_the_bridge()
    {
        // They act on the characters and cameras the bridge hands them; the game, its modules and panels are the bridge's.
        var reaches = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in GameTypes.Where(IsNodeAction))
            foreach (var (from, to) in TypeReaches.Of(type))
                if (IsClientProcessState(to)) reaches.Add($"{from} -> {to.FullName}");
        Assert.Empty(reaches);
    }

    [Fact]
    public void The_client_names_server_objects_only_where_listed()
    {
        var named = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in GameTypes.Where(t => !IsServer(t) && !IsNodeAction(t)))
            foreach (var (_, to) in TypeReaches.Of(type))
            {
                var server = TypeReaches.Outermost(to);
                if (IsServer(server) && !SharedServerTypes.Contains(server)) named.Add($"{TypeReaches.Outermost(type).Name} -> {server.Name}");
            }
        var listed = ClientReaches.SelectMany(r => r.Server.Select(s => $"{r.Client.Name} -> {s.Name}"));
        Assert.Equal(new SortedSet<string>(listed, StringComparer.Ordinal), named);
    }
}
