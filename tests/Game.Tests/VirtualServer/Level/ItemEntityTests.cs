/*
 * Tests the things a level places for players to use: magic globes, chests, altars and breakable
 * items. Each test creates them from table rows in a LevelRoom, places characters around them and
 * lets time pass with Run or Update. Results are read from entity state, from the drops and log
 * lines the room records, and from its queue of messages. Reading the queue empties it, so a test
 * looks at each stretch of time once and in order.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Level;

public sealed partial class ItemEntityTests : IDisposable
{
    /// <summary>
    /// The buff given by globe 1 and by altar 1; tests look for it to see whom they reached.
    /// </summary>
    private const int HealBuff = 30;
    private readonly LevelRoom _room = new();

    public void Dispose() => _room.Dispose();

    /// <summary>
    /// Throws the creation messages away, so that later reads show what the globe did afterwards.
    /// </summary>
    private VSEntityMagicGlobe Globe(int configId, Vector3 position = default)
    {
        var globe = _room.CreateMagicGlobe(configId, position, Vector3.Zero)!;
        _room.Drain();
        return globe;
    }

    [Fact]
    public void Globe_events_go_into_lists_by_their_server_bits_and_bits_zero_give_no_server_behaviour()
    {
        // Placed 100 units off, so that it cannot be what buffs the player who later stands on the
        // inert globe at the origin.
        var touch = Globe(1, new Vector3(100, 0, 0));
        Assert.True(touch.IsNeedTrigger);
        Assert.IsType<VSEntityMagicGlobe.AddBuffEvent>(Assert.Single(touch.CollisionEventList!));
        Assert.Null(touch.LogicEventList);

        var inert = Globe(3);
        Assert.False(inert.IsNeedTrigger);
        // A list without events stays null instead of empty, so code that walks these lists has to
        // check for that.
        Assert.All(new[] { inert.CreateEventList, inert.ClickEventList, inert.CollisionEventList, inert.LogicEventList, inert.DestroyEventList },
            Assert.Null);
        var player = _room.Player(Vector3.Zero);
        _room.Run(1f);
        Assert.False(player.InfoMgr.IsContainsBuff(HealBuff));
        // A configuration id without a row gives null, not an exception.
        Assert.Null(_room.CreateMagicGlobe(99, Vector3.Zero, Vector3.Zero));
    }

    /// <summary>
    /// Row 4 mixes a buff event with the unreadable parameter "abc", an event of unknown type 20001
    /// and a good logic event. The bad ones are logged and left out, and the globe is still
    /// created.
    /// </summary>
    [Fact]
    public void A_globe_event_that_cannot_be_built_is_logged_and_the_others_kept()
    {
        var globe = Globe(4);
        Assert.True(_room.Log.Has("Init VSMagicGlobeAddBuffEvent error param abc"));
        Assert.True(_room.Log.Has("should not get here. create magicGlobe event error type 20001 serverTimes 4"));
        Assert.Null(globe.CollisionEventList);
        Assert.IsType<VSEntityMagicGlobe.SendOnLogicMsgEvent>(Assert.Single(globe.LogicEventList!));
    }

    /// <summary>
    /// Three candidates stand nearer or earlier than the winner and each fails for its own reason:
    /// one is dead, one is at exactly 2, and one is a robot. The winner is 1.9 above the globe,
    /// within reach though farther than the robot at 0.1.
    /// </summary>
    [Fact]
    public void The_pick_up_goes_to_the_first_living_player_strictly_inside_the_distance_real_players_before_robots()
    {
        var globe = Globe(1);
        var dead = _room.Player(new Vector3(0.5f, 0, 0), guid: 1);
        dead.InfoMgr.KillSelf();
        var atEdge = _room.Player(new Vector3(0, 0, 2), guid: 2);
        var robot = _room.Player(new Vector3(0.1f, 0, 0), guid: 3);
        // A character becomes a robot by being put in this list, which also takes it out of
        // GetPlayers.
        _room.Robots.Add(robot);
        var real = _room.Player(new Vector3(0, 1.9f, 0), guid: 4);
        _room.Drain();

        _room.Run(0.6f);
        Assert.True(real.InfoMgr.IsContainsBuff(HealBuff));
        Assert.False(atEdge.InfoMgr.IsContainsBuff(HealBuff));
        Assert.False(robot.InfoMgr.IsContainsBuff(HealBuff));
        Assert.Equal(VSEntityState.Destroy, globe.EntityState);
        // The pick-up only marks the globe for destruction; after one more update the room no
        // longer knows it.
        _room.Update(0.1f);
        Assert.Null(_room.GetEntity(globe.EntityID));
    }

    /// <summary>
    /// The real player stands 10 away, so the search goes on to the robots and finds the one at
    /// distance 1.
    /// </summary>
    [Fact]
    public void A_robot_picks_up_only_when_no_real_player_is_near()
    {
        Globe(1);
        var far = _room.Player(new Vector3(10, 0, 0), guid: 1);
        var robot = _room.Player(new Vector3(1, 0, 0), guid: 2);
        _room.Robots.Add(robot);
        _room.Run(0.6f);
        Assert.True(robot.InfoMgr.IsContainsBuff(HealBuff));
        Assert.False(far.InfoMgr.IsContainsBuff(HealBuff));
    }

    /// <summary>
    /// At (2, 5, 0) the straight distance is about 5.4, yet the player is in reach, since the flat
    /// distance is exactly 2. The pick-up by touch differs: there a distance of 2 is already too
    /// far.
    /// </summary>
    [Theory]
    [InlineData(2f, 5f, true)]
    [InlineData(2.01f, 0f, false)]
    public void Box_opening_reach_ignores_height_and_includes_the_distance(float x, float y, bool inReach)
    {
        var globe = Globe(2);
        var player = _room.Player(new Vector3(x, y, 0));
        Assert.Equal(inReach, globe.IsInCollision(player));
        Assert.False(globe.IsInCollision(null));
    }

    [Fact]
    public void An_opened_box_broadcasts_its_logic()
    {
        var globe = Globe(2);
        var player = _room.Player(Vector3.Zero);
        globe.TriggerLogic(player);
        var msg = Assert.Single(_room.Sent<PK_BC_MagicGlobeOnLogic>());
        Assert.Equal((globe.EntityID, player.EntityID, (int)MagicGlobeLogicResultType.CommonSucc),
            (msg.MagicGlobeEntityId, msg.PlayerEntityId, msg.Result));
    }

    /// <summary>
    /// The state is read straight after creation, with no update, so the missing map has to be
    /// noticed while the globe is being set up.
    /// </summary>
    [Theory]
    [InlineData(5, VSEntityState.Dead, true)]
    [InlineData(6, VSEntityState.Live, false)]
    public void A_plane_space_globe_dies_when_its_map_is_missing(int configId, VSEntityState state, bool logged)
    {
        Assert.Equal(state, Globe(configId).EntityState);
        Assert.Equal(logged, _room.Log.Has("magicGlobe can't find spacemap 999"));
    }

    [Fact]
    public void A_chest_opens_only_strictly_inside_its_radius_and_drops_once_after_its_delay()
    {
        // Without this entry the room would report that id 77 has no drop, and nothing would be
        // recorded.
        _room.SimulateIdsWithDrops.Add(77);
        var chest = _room.CreateChestItem(1, 77, Vector3.Zero, Vector3.Zero)!;
        Assert.IsType<PK_BC_CreateChestItem>(Assert.Single(_room.Drain()));
        var player = _room.Player(new Vector3(2, 0, 0));
        // Distance 2 is the chest's radius and does not count as inside, so a whole second passes
        // without an opening.
        _room.Run(1f);
        Assert.Empty(_room.Sent<PK_BC_OpenChestItem>());

        player.Trans!.Position = new Vector3(1.9f, 0, 0);
        _room.Run(0.6f);
        Assert.Equal(chest.EntityID, Assert.Single(_room.Sent<PK_BC_OpenChestItem>()).EntityId);
        Assert.Equal(player.EntityID, chest.OpenPlayerEntity);
        // Opening and dropping are separate steps: the drop is still missing when the open message
        // is out and comes during the next 1.5 seconds. After that the chest stays alive but drops
        // nothing more.
        Assert.Empty(_room.Drops);
        _room.Run(1.5f);
        Assert.Equal([(chest.EntityID, 77)], _room.Drops);
        Assert.True(chest.HasDropItem);
        _room.Run(3f);
        Assert.Single(_room.Drops);
        Assert.Equal(VSEntityState.Live, chest.EntityState);
    }

    [Fact]
    public void An_altar_buffs_every_living_bright_character_and_is_usable_again_after_its_relive_time()
    {
        _room.God(RuCampType.Bright);
        _room.CreateAltar(1, Vector3.Zero, Vector3.Zero);
        // The altar was created last, so it is the last entity at this moment; the cast has to
        // come before other characters are added.
        var altar = (VSEntityAltar)_room.Entities[^1];
        // This player, at 2.9, is near enough to set the altar off. The one at 50 is buffed as
        // well, because the effect goes to the camp and not to those standing close.
        var near = _room.Player(new Vector3(0, 0, 2.9f), guid: 1);
        var far = _room.Player(new Vector3(50, 0, 0), guid: 2);
        var dead = _room.Player(new Vector3(0, 0, 1), guid: 3);
        dead.InfoMgr.KillSelf();
        var enemy = _room.Monster(new Vector3(1, 0, 0));
        _room.Drain();

        _room.Update(0.2f);
        Assert.True(altar.IsUse);
        Assert.Equal(altar.EntityID, Assert.Single(_room.Sent<PK_BC_AltarUsed>()).EntityId);
        Assert.True(near.InfoMgr.IsContainsBuff(HealBuff) && far.InfoMgr.IsContainsBuff(HealBuff));
        Assert.False(dead.InfoMgr.IsContainsBuff(HealBuff) || enemy.InfoMgr.IsContainsBuff(HealBuff));

        // The altar is still in use after 9.9 seconds and free 0.2 later, which puts its return at
        // about ten seconds after use.
        _room.Run(9.9f);
        Assert.True(altar.IsUse);
        _room.Run(0.2f);
        Assert.False(altar.IsUse);
        Assert.Single(_room.Sent<PK_BC_AltarRelive>());
    }

    [Fact]
    public void An_altar_that_cannot_relive_is_used_once_and_a_missing_altar_row_creates_nothing()
    {
        _room.God(RuCampType.Bright);
        _room.CreateAltar(2, Vector3.Zero, Vector3.Zero);
        _room.CreateAltar(99, Vector3.Zero, Vector3.Zero);
        _room.CreateAltar(0, Vector3.Zero, Vector3.Zero);
        // Three altars are asked for, but rows 99 and 0 create nothing, so a single one is left.
        var altar = Assert.Single(_room.Entities.OfType<VSEntityAltar>());
        // The refused altars took no entity id.
        Assert.Equal(altar.EntityID + 1, _room.NewEntityId());
        _room.Player(Vector3.Zero);
        // Sixty steps of half a second give the altar ample time to come back if it could, with
        // the player standing on it throughout.
        _room.Run(30f, 0.5f);
        Assert.Single(_room.Sent<PK_BC_AltarUsed>());
    }

    [Fact]
    public void A_broken_item_drops_runs_its_dead_skill_and_a_destroyable_one_is_removed_later()
    {
        _room.SimulateIdsWithDrops.Add(40);
        var item = _room.CreateBreakableItem(1, 40, new Vector3(3, 0, 0), Vector3.Zero)!;
        var keeper = _room.CreateBreakableItem(2, 0, Vector3.Zero, Vector3.Zero)!;
        // The item made from row 1 leaves a drop and a dead skill and is removed; the keeper from
        // row 2 does neither and stays.
        Assert.Equal((RuCampType.Dark, 0.5f), (item.CampType, item.InfoMgr.BodyRadius));
        Assert.Equal(1f, Assert.IsType<VSCharAIType3>(item.CharAI).ThinkInterval);
        _room.Drain();

        item.InfoMgr.KillSelf();
        keeper.InfoMgr.KillSelf();
        // The drop and the trap are there as soon as the items are killed, before any update. The
        // trap appears where the item stood and has the item as its owner.
        Assert.Equal([(item.EntityID, 40)], _room.Drops);
        var trap = Assert.Single(_room.Entities.OfType<VSEntityTrap>());
        Assert.Equal((item, 1, new Vector3(3, 0, 0)), (trap.Owner as VSEntityBreakableItem, trap.ConfigId, trap.Trans!.Position));
        Assert.False(keeper.HasDropItem);

        // A dead item remains for a while before it is removed; by 5.2 seconds it is gone, while
        // the keeper is still the same object.
        _room.Run(5.2f);
        Assert.Null(_room.GetEntity(item.EntityID));
        Assert.Same(keeper, _room.GetEntity(keeper.EntityID));
    }

    /// <summary>
    /// Row 2 is the item that stays after it is broken. The botting ground only logs a complaint
    /// about it, and the item is created in both rooms.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.BottingGround, true)]
    [InlineData(RuDungeonType.LiLian, false)]
    public void A_world_battle_logs_a_breakable_item_that_stays_and_creates_it_all_the_same(RuDungeonType type, bool logged)
    {
        using var room = new LevelRoom(type);
        Assert.NotNull(room.CreateBreakableItem(2, 0, Vector3.Zero, Vector3.Zero));
        Assert.Equal(logged, room.Log.Has("World battle is not support undestroy breakableItem. 2"));
    }

    [Fact]
    public void Item_entities_describe_themselves_to_a_player_with_their_creation_messages()
    {
        _room.God(RuCampType.Bright);
        _room.CreateAltar(1, new Vector3(1, 0, 0), Vector3.Zero);
        _room.CreateMagicGlobe(1, Vector3.Zero, Vector3.Zero);
        _room.CreateChestItem(1, 0, Vector3.Zero, Vector3.Zero);
        _room.CreateBreakableItem(1, 0, Vector3.Zero, Vector3.Zero);
        _room.Drain();
        _room.Watch(5);
        foreach (var entity in _room.Entities) entity.SyncEntityState(5);
        // The messages follow the order of creation, and the god made for the altar adds none.
        Assert.Equal([typeof(PK_BC_CreateAltar), typeof(PK_BC_CreateMagicGlobe), typeof(PK_BC_CreateChestItem), typeof(PK_BC_CreateBreakableItem)],
            _room.Drain().Select(m => m.GetType()));
    }

    [Fact]
    public void A_chest_and_a_breakable_item_are_described_where_they_stand_and_as_they_face()
    {
        var (at, facing) = (new Vector3(4, 0, 6), new Vector3(0, 90, 0));
        var chest = _room.CreateChestItem(1, 0, at, facing)!;
        var item = _room.CreateBreakableItem(1, 0, at, facing)!;
        _room.Drain();
        _room.Watch(5);
        chest.SyncEntityState(5);
        item.SyncEntityState(5);
        var sent = _room.Drain();
        var chestMsg = Assert.Single(sent.OfType<PK_BC_CreateChestItem>());
        var itemMsg = Assert.Single(sent.OfType<PK_BC_CreateBreakableItem>());
        Assert.Equal((chest.EntityID, 1, at), (chestMsg.EntityId, chestMsg.ConfigId, chestMsg.Pos));
        Assert.Equal((item.EntityID, 1, at), (itemMsg.EntityId, itemMsg.ConfigId, itemMsg.Pos));
        // The angle is compared to three decimals, as rotations are floating-point values.
        Assert.Equal(90f, chestMsg.Rot.Y, 3);
        Assert.Equal(90f, itemMsg.Rot.Y, 3);
    }

    [Fact]
    public void A_chest_away_from_the_origin_opens_for_a_player_beside_it_once()
    {
        var chest = _room.CreateChestItem(1, 0, new Vector3(10, 0, 10), Vector3.Zero)!;
        // The player is 1.5 from the chest but about 15 from the origin, so the chest opens only
        // if distance is measured from where it stands.
        _room.Player(new Vector3(11.5f, 0, 10));
        _room.Drain();
        // The chest looks for an opener every half second.
        _room.Run(0.4f);
        Assert.Empty(_room.Sent<PK_BC_OpenChestItem>());
        _room.Run(3f);
        Assert.Equal(chest.EntityID, Assert.Single(_room.Sent<PK_BC_OpenChestItem>()).EntityId);
    }
}
