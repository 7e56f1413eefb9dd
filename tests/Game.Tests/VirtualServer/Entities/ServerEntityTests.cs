/*
 * Checks how server entities join a room, receive messages, die and leave it. Most tests admit a
 * recording entity through Room.Add, change its state, advance time with an update of the room or
 * of the entity alone, then read the entity or the messages queued in the room. Room.Drain empties
 * that queue, so each call sees only what was sent since the previous one.
 */
using System.Numerics;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Pools;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Entities;

public sealed class ServerEntityTests : ServerRoomTest
{
    /// <summary>
    /// Handlers append a short name instead of acting, so a test can see which one ran and how
    /// often. The names must match the handler strings in the inline data below.
    /// </summary>
    private sealed class RecordingEntity(int id) : VSEntityObject(id, RuEntityType.Altar)
    {
        public List<string> Calls { get; } = new();
        public override void OnPlayerAutoFight(PK_CB_AutoFight msg) => Calls.Add("auto");
        public override void OnPlayerPrefsInfo(PK_CB_PlayerPrefsInfo msg) => Calls.Add("prefs");
        public override void OnPlayerMoveTo(PK_CB_PlayerMoveTo msg) => Calls.Add("move");
        public override void OnPlayerRotate(PK_CB_PlayerRotate msg) => Calls.Add("rotate");
    }

    [Fact]
    public void An_entity_takes_a_pooled_carrier_on_the_entity_layer_and_gives_it_back_when_the_room_removes_it()
    {
        var entity = Room.Add(new RecordingEntity(7));
        var carrier = entity.GameObj!;
        Assert.Equal((KaObjectPool.CarrierName, KaLayers.Entity), (carrier.Name, carrier.Layer));
        var info = carrier.GetComponent<VSBhvEntityInfo>()!;
        Assert.Equal((7, RuEntityType.Altar), (info.EntityID, info.EntityType));

        // Setting the state only marks the entity; the room update that follows removes it, sends
        // the destroy message and deactivates the carrier. The carrier was kept in a local so it
        // can still be inspected afterwards.
        entity.SetEntityState(VSEntityState.Destroy);
        Room.Update(0.02f);
        Assert.Null(Room.GetEntity(7));
        Assert.False(carrier.ActiveSelf);
        var sent = Assert.Single(Room.Drain());
        Assert.Equal(7, Assert.IsType<PK_BC_EntityDestroy>(sent).EntityId);
    }

    [Fact]
    public void Removing_several_entities_keeps_the_others_in_order_and_ends_them_last_first()
    {
        var entities = Enumerable.Range(1, 5).Select(id => Room.Add(new RecordingEntity(id))).ToList();
        Room.Drain();
        // Ids start at 1, so indexes 1 and 3 are entities 2 and 4. Both are marked before a single
        // update, which must leave 1, 3, 5 and report 4 before 2.
        entities[1].SetEntityState(VSEntityState.Destroy);
        entities[3].SetEntityState(VSEntityState.Destroy);
        Room.Update(0.02f);
        Assert.Equal([1, 3, 5], Room.Entities.Select(e => e.EntityID));
        Assert.Equal([4, 2], Room.Drain().OfType<PK_BC_EntityDestroy>().Select(m => m.EntityId));
    }

    [Fact]
    public void An_entity_that_cannot_prepare_is_logged_and_never_joins_the_room()
    {
        // The monster table has no row 999, so preparation fails. The caller still gets the object
        // back, in the Destroy state, and no message about it is sent.
        var monster = Room.CreateMonster(999, 0, RuCampType.Dark, Vector3.Zero, Vector3.Zero, 0, 0);
        Assert.True(Room.Log.Has($"Entity {monster.EntityID} prepare faild."));
        Assert.Equal(VSEntityState.Destroy, monster.EntityState);
        Assert.Null(Room.GetEntity(monster.EntityID));
        Assert.Empty(Room.Drain());
    }

    /// <summary>
    /// A null handler means no call is recorded. The joystick types show the difference between
    /// states: a dead entity ignores them silently, while a live one logs that the point should not
    /// be reached.
    /// </summary>
    [Theory]
    [InlineData(VSEntityState.Dead, RuNetMsgType.CB_AutoFight, "auto", false)]
    [InlineData(VSEntityState.Dead, RuNetMsgType.CB_PlayerPrefsInfo, "prefs", false)]
    [InlineData(VSEntityState.Dead, RuNetMsgType.CB_PlayerMoveTo, null, false)]
    [InlineData(VSEntityState.Dead, RuNetMsgType.CB_PlayerJoyTo, null, false)]
    [InlineData(VSEntityState.Live, RuNetMsgType.CB_PlayerRotate, "rotate", false)]
    [InlineData(VSEntityState.Live, RuNetMsgType.CB_PlayerJoyTo, null, true)]
    [InlineData(VSEntityState.Live, RuNetMsgType.CB_PlayerJoyStop, null, true)]
    public void Messages_reach_their_handler_by_type_and_state(VSEntityState state, RuNetMsgType type, string? handler, bool logged)
    {
        var entity = Room.Add(new RecordingEntity(3), state);
        var msg = KaNetMsgFactory(type);
        entity.HandleMessage(msg);
        Assert.Equal(handler is null ? [] : new[] { handler }, entity.Calls);
        Assert.Equal(logged, Room.Log.Has("Should never get here."));
    }

    /// <summary>
    /// Types without an arm of their own, here the two joystick ones, become a bare packet that
    /// carries only its type.
    /// </summary>
    private static KaNetPacket KaNetMsgFactory(RuNetMsgType type) => type switch
    {
        RuNetMsgType.CB_AutoFight => new PK_CB_AutoFight(),
        RuNetMsgType.CB_PlayerPrefsInfo => new PK_CB_PlayerPrefsInfo(),
        RuNetMsgType.CB_PlayerMoveTo => new PK_CB_PlayerMoveTo(),
        RuNetMsgType.CB_PlayerRotate => new PK_CB_PlayerRotate(),
        _ => new RawPacket(type),
    };

    private sealed class RawPacket(RuNetMsgType type) : KaNetPacket(type);

    [Fact]
    public void A_dead_entity_with_a_destroy_timer_is_destroyed_after_five_seconds_and_a_relive_restarts_the_count()
    {
        var entity = Room.Add(new RecordingEntity(4));
        entity.InitDestroyTimer();
        entity.SetDead(1);
        // Four seconds dead, then a relive: had the count carried on, the next five updates would
        // reach nine seconds and destroy the entity too early.
        for (var i = 0; i < 4; i++) entity.Update(1f);
        entity.SetRelive();
        entity.SetDead(1);
        for (var i = 0; i < 5; i++) entity.Update(1f);
        Assert.Equal(VSEntityState.Dead, entity.EntityState);
        // Exactly five seconds still leaves it Dead; the limit must be passed, so a further 0.01 s
        // tips it over.
        entity.Update(0.01f);
        Assert.Equal(VSEntityState.Destroy, entity.EntityState);
    }

    [Fact]
    public void A_live_entity_drives_its_client_model_and_a_dead_one_no_longer_does()
    {
        var entity = Room.Add(new RecordingEntity(5));
        var client = new Engine.GameObject("client").Transform;
        entity.AttachClientObj(client);
        entity.Trans!.Position = new Vector3(1, 2, 3);
        entity.Update(0.02f);
        Assert.Equal(new Vector3(1, 2, 3), client.Position);
        entity.SetDead(1);
        // The server position moves on after death, so an unchanged client position proves that
        // the update stopped copying it.
        entity.Trans.Position = Vector3.One;
        entity.Update(0.02f);
        Assert.Equal(new Vector3(1, 2, 3), client.Position);
    }
}
