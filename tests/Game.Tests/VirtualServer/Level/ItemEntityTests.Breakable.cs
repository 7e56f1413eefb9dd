/*
 * Checks the collision box of a breakable item and the death message it sends when a blow breaks
 * it, in the LevelRoom that the test class makes anew for each test.
 */
using System.Numerics;
using Game.Framework.Net.Messages.Battle;

namespace Game.Tests.VirtualServer.Level;

public sealed partial class ItemEntityTests
{
    [Fact]
    public void A_breakable_item_stands_in_a_box_of_its_rows_size_resting_on_the_ground_where_it_stands()
    {
        var item = _room.CreateBreakableItem(1, 0, new Vector3(3, 0, 4), Vector3.Zero)!;
        Assert.Equal((1f, new Vector3(1, 2, 1)), (item.InfoMgr.BodyHeight, item.InfoMgr.BodyCollider));
        // The box is 2 high and its centre lies 1 above the item, so its underside touches the
        // ground. The same box object is read again after the move and must have followed.
        var box = item.AABB!;
        Assert.Equal((new Vector3(3, 1, 4), new Vector3(1, 2, 1)), (box.Center, box.Size));
        item.Trans!.Position = new Vector3(-2, 0, 0);
        Assert.Equal(new Vector3(-2, 1, 0), box.Center);
    }

    [Fact]
    public void A_breakable_item_broken_by_a_blow_is_told_dead_with_its_death_counted_as_any_character_is()
    {
        var player = _room.Player(Vector3.Zero);
        var item = _room.CreateBreakableItem(2, 0, new Vector3(1, 0, 0), Vector3.Zero)!;
        // Clears the creation messages, so that what is read next comes from the blow.
        _room.Drain();
        item.InfoMgr.BeKill(player, RuHurtReason.Skill, 0, 0, 1, false);
        var dead = Assert.Single(_room.Sent<PK_BC_CharDead>());
        Assert.Equal((player.EntityID, item.EntityID, 1), (dead.SourceEntityId, dead.DeadEntityId, dead.DeadNum));
    }
}
