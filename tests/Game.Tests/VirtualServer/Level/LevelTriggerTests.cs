/*
 * Checks how a level's trigger volumes react when entities cross them, when they are switched on
 * or off, and when they are touched off by id. Each test writes a small level as XML text with
 * Trigger and Event, and Build loads it into a LevelRoom and creates the trigger. WalkTo then
 * moves an entity so that physics reports contact, or TouchOffTrigger runs the enter events
 * without one. Results are read from what the room recorded: ActionNodes, Airwalls, active
 * spawners, log lines and the trigger's ArmedEvents.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Config;
using Game.Framework;
using Game.Scene.Camera;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Level;

public sealed class LevelTriggerTests : IDisposable
{
    /// <summary>
    /// Entities start here, 50 units from a volume that sits at the origin with sizes of 4, so a
    /// later move is a real entry.
    /// </summary>
    private static readonly Vector3 Outside = new(50, 0, 0);
    private readonly LevelRoom _room = new();

    public void Dispose() => _room.Dispose();

    /// <summary>
    /// The id is fixed at 3, which is why the tests address trigger 3 in calls and in expected log
    /// lines.
    /// </summary>
    private static string Trigger(string events, int colliderType = 1, string attributes = "") =>
        $"<group type=\"2\"><trigger id=\"3\" disabled=\"0\" pos=\"0;0;0\" dir=\"0;0;0\" collider_type=\"{colliderType}\" collider_args=\"4;4;4\" {attributes}>{events}</trigger></group>";

    /// <summary>
    /// The data text is pasted in as whole attributes, so it must bring its own name and quotes, as
    /// in int_data="8;9".
    /// </summary>
    private static string Event(int type, bool once = false, string data = "") =>
        $"<trigger_event type=\"{type}\" once=\"{(once ? 1 : 0)}\" {data}/>";

    private const string SpawnerOne =
        "<group type=\"1\"><spawner id=\"1\"><monster simu_id=\"11\" mon_id=\"1\" delay=\"0\" pos=\"1;0;1\" dir=\"0;0;0\"/></spawner></group>";

    /// <summary>
    /// Creates a trigger for the first wrapper only, so the level text must hold at least one; a
    /// null room means the shared one.
    /// </summary>
    private VSBhvLevelTrigger Build(string level, LevelRoom? room = null)
    {
        room ??= _room;
        room.Load(level);
        return room.CreateLevelTrigger(room.LevelConfig!.TriggerWrappers[0]);
    }

    /// <summary>A player whose carrier has the box trigger collider a prepared player has.</summary>
    // A player brings its own trigger body; other entities are given one.
    private static VSEntityPlayer Walker(LevelRoom room, long guid = 5) => room.Player(Outside, guid);

    private static T WithBox<T>(T entity) where T : VSEntityObject
    {
        entity.GameObj!.AddComponent(new BoxCollider { IsTrigger = true, Size = Vector3.One });
        return entity;
    }

    /// <summary>
    /// The position is set directly, with no points in between, so contact is found only at the end
    /// point, in the two steps that follow.
    /// </summary>
    private static void WalkTo(LevelRoom room, VSEntityObject entity, Vector3 position)
    {
        entity.Trans!.Position = position;
        room.Step(2);
    }

    /// <summary>
    /// Runs once for each collider type. If the event fired again on the second entry, the spawner
    /// would already be active and the refusal would be logged as "Repeat setActive spawner", so
    /// the absence of that line proves the event ran once.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_player_walking_into_a_volume_with_a_once_spawner_event_activates_it_the_first_time_only(int colliderType)
    {
        Build(Trigger(Event(2, once: true, "int_data=\"1\""), colliderType) + SpawnerOne);
        var player = Walker(_room);
        // Steps with the player still outside show that creating the trigger alone starts nothing.
        _room.Step(2);
        Assert.Null(_room.GetActiveSpawner(1));

        // Well inside the volume's size of 4, outside a shape of default size.
        WalkTo(_room, player, new Vector3(1.5f, 0, 0));
        Assert.NotNull(_room.GetActiveSpawner(1));
        WalkTo(_room, player, Outside);
        WalkTo(_room, player, Vector3.Zero);
        Assert.DoesNotContain(_room.Log.Errors, e => e.StartsWith("Repeat setActive spawner"));
    }

    [Fact]
    public void Entity_colliders_reach_trigger_volumes()
    {
        Assert.False(Physics.GetIgnoreLayerCollision(KaLayers.Entity, KaLayers.Trigger));
    }

    /// <summary>
    /// Of three events two are armed: one safe area event and the node event. The node event lacks
    /// the once flag, so two entries give 8, 9 twice, and leaving adds nothing.
    /// </summary>
    [Fact]
    public void A_safe_area_reports_entering_and_leaving_and_only_its_first_safe_area_event_is_armed()
    {
        var trigger = Build(Trigger(Event(5) + Event(5) + Event(1, data: "int_data=\"8;9\"")));
        Assert.Equal(2, trigger.ArmedEvents.Count);
        var player = Walker(_room);
        WalkTo(_room, player, Vector3.Zero);
        Assert.True(player.IsInSafeZone);
        WalkTo(_room, player, Outside);
        Assert.False(player.IsInSafeZone);
        WalkTo(_room, player, Vector3.Zero);
        Assert.Equal([8, 9, 8, 9], _room.ActionNodes);
    }

    /// <summary>
    /// The same volume is entered by the player with guid 2, then a monster, then the player with
    /// guid 1; only the last runs node 4. The monster gets a box so that its silence is not just a
    /// lack of collider.
    /// </summary>
    [Fact]
    public void In_a_story_dungeon_only_the_local_player_counts_and_a_monster_fires_nothing()
    {
        using var room = new LevelRoom(RuDungeonType.TuiTu);
        Build(Trigger(Event(1, data: "int_data=\"4\"")), room);
        var local = Walker(room, guid: 1);
        var other = Walker(room, guid: 2);
        var monster = WithBox(room.Monster(Outside));
        WalkTo(room, other, Vector3.Zero);
        WalkTo(room, monster, Vector3.Zero);
        Assert.Empty(room.ActionNodes);
        WalkTo(room, local, Vector3.Zero);
        Assert.Equal([4], room.ActionNodes);
    }

    /// <summary>
    /// Control 1 touches the trigger off and runs node 4, and 3 switches its object off. The
    /// trigger starts active, so 0 and 2 both end with it active and no node run.
    /// </summary>
    [Theory]
    [InlineData(0, true, new int[0])]
    [InlineData(1, true, new[] { 4 })]
    [InlineData(2, true, new int[0])]
    [InlineData(3, false, new int[0])]
    public void A_graph_node_touches_off_switches_on_or_off_a_trigger_and_any_other_control_does_nothing(int control, bool active, int[] nodes)
    {
        var trigger = Build(Trigger(Event(1, data: "int_data=\"4\"")));
        var bridge = new Game.VirtualServer.Actions.VSActionBridge(_room);
        bridge.ControlTrigger(3, control);
        Assert.Equal(nodes, _room.ActionNodes);
        Assert.Equal(active, trigger.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_trigger_disabled_when_loaded_ignores_players_until_switched_on()
    {
        Build(Trigger(Event(1, data: "int_data=\"4\"")).Replace("disabled=\"0\"", "disabled=\"1\""));
        var player = Walker(_room);
        WalkTo(_room, player, Vector3.Zero);
        Assert.Empty(_room.ActionNodes);
        // The player leaves before the switch, so that the walk after it is a fresh entry.
        WalkTo(_room, player, Outside);
        _room.SetTriggerActive(3, true);
        WalkTo(_room, player, Vector3.Zero);
        Assert.Equal([4], _room.ActionNodes);
    }

    [Fact]
    public void A_switched_off_trigger_ignores_players_and_touching_it_off_still_runs_its_enter_events()
    {
        var trigger = Build(Trigger(Event(1, data: "int_data=\"4\"") + Event(5), attributes: ""));
        _room.SetTriggerActive(3, false);
        var player = Walker(_room);
        WalkTo(_room, player, Vector3.Zero);
        Assert.Empty(_room.ActionNodes);

        // Touching off passes no player, so the safe area event logs its line and is disarmed,
        // taking ArmedEvents from 2 to 1. The node event stays armed and runs again on the second
        // call.
        _room.TouchOffTrigger(3);
        Assert.Equal([4], _room.ActionNodes);
        Assert.True(_room.Log.Has("Trigger 3 safe area event has no player."));
        Assert.Single(trigger.ArmedEvents);
        _room.TouchOffTrigger(3);
        Assert.Equal([4, 4], _room.ActionNodes);
    }

    /// <summary>
    /// The first event switches walls 6 and 7 on. The second names wall 6 but has no bool data, so
    /// reading index 0 of an empty list fails and it adds no entry for that wall.
    /// </summary>
    [Fact]
    public void Air_wall_events_switch_each_wall_and_one_without_its_switch_is_logged_and_disarmed()
    {
        var trigger = Build(Trigger(Event(4, data: "bool_data=\"1\" int_data=\"6;7\"") + Event(4, data: "int_data=\"6\"")));
        _room.TouchOffTrigger(3);
        Assert.Equal([(6, true), (7, true)], _room.Airwalls);
        Assert.True(_room.Log.Has("Trigger 3 event needs bool data index 0, the list holds 0."));
        Assert.Single(trigger.ArmedEvents);
    }

    [Fact]
    public void A_camera_event_sets_the_hero_camera_and_brings_its_smoothing_back_over_time()
    {
        var camera = new GameObject("HeroCamera").AddComponent<RuBhvHeroCamera>();
        camera.CamSmoothRatio = 3f;
        // The ramp ends on the ratio the camera started with, so the camera starts before the event.
        _room.Step(1);
        // Counting from 0, index 1 gives angleY 10, 2 gives angleX 20, 4 to 6 the offset (1, 2,
        // 3), 7 the distance 7, 8 and 9 the y limits -5 and 60, and 10 the smoothing ratio 0.5.
        Build(Trigger(Event(3, data: "float_data=\"0;10;20;0;1;2;3;7;-5;60;0.5;1\"")));
        _room.TouchOffTrigger(3);
        Assert.Equal((20f, 10f, 7f, new Vector3(1, 2, 3), -5f, 60f), (camera.angleX, camera.angleY, camera.camDistance, camera.targetOffset,
            camera.yMinLimit, camera.yMaxLimit));
        // Read before any further step, since the ratio climbs back towards 3 as the room steps.
        Assert.Equal(0.5f, camera.CamSmoothRatio);
        _room.Step(120);
        Assert.Equal(3f, camera.CamSmoothRatio, 3);
    }

    [Fact]
    public void A_camera_event_with_too_little_data_sets_the_leading_values_logs_and_is_disarmed()
    {
        var camera = new GameObject("HeroCamera").AddComponent<RuBhvHeroCamera>();
        float distance = camera.camDistance;
        // Seven values fill index 0 to 6, so the read of index 7 fails. Both angles are already
        // set by then, while the offset stays zero although its three values are present.
        var trigger = Build(Trigger(Event(3, data: "float_data=\"0;10;20;0;1;2;3\"")));
        _room.TouchOffTrigger(3);
        Assert.Equal((20f, 10f, distance, Vector3.Zero), (camera.angleX, camera.angleY, camera.camDistance, camera.targetOffset));
        Assert.True(_room.Log.Has("Trigger 3 event needs float data index 7, the list holds 7."));
        Assert.Empty(trigger.ArmedEvents);
    }

    [Fact]
    public void The_rooms_teardown_destroys_its_triggers()
    {
        var trigger = Build(Trigger(Event(1)));
        // The carrier is taken before the teardown so that its destruction can still be checked
        // once the room has let go of the trigger.
        var carrier = trigger.GameObject;
        _room.Destroy();
        _room.Step();
        Assert.True(carrier.IsDestroyed);
        Assert.Empty(_room.Triggers);
    }
}
