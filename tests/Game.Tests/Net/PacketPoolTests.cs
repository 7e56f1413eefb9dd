/*
 * Pins how pooled messages are counted out and back. A rented message returns to its pool when its
 * last Hold is matched by a Release, and the offline crossing takes its copies from the same
 * pools. Where a message class is shared with other tests, free counts are compared with one taken
 * in the test itself, since the pool may already hold some.
 */
using System.Numerics;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;

namespace Game.Tests.Net;

public class PacketPoolTests
{
    // A type no other test rents, so its pool on this thread starts empty.
    private sealed class Covered() : KaNetPacket(RuNetMsgType.CB_Ping);

    [Fact]
    public void Covering_makes_messages_up_front_once_so_renting_that_many_makes_none()
    {
        KaPacketPool<Covered>.Cover(3);
        KaPacketPool<Covered>.Cover(2);
        Assert.Equal(3, KaPacketPool<Covered>.FreeCount);

        var out1 = KaPacketPool<Covered>.Rent();
        out1.Hold();
        // Cover counts rented messages too: 2 free and 1 out already make 3, so nothing is added.
        KaPacketPool<Covered>.Cover(3);
        Assert.Equal(2, KaPacketPool<Covered>.FreeCount);
        // The request is cut to MaxKept. One message is out, so MaxKept - 1 are free, and its
        // release fills the pool exactly.
        KaPacketPool<Covered>.Cover(KaPacketPool<Covered>.MaxKept + 10);
        Assert.Equal(KaPacketPool<Covered>.MaxKept - 1, KaPacketPool<Covered>.FreeCount);
        out1.Release();
        Assert.Equal(KaPacketPool<Covered>.MaxKept, KaPacketPool<Covered>.FreeCount);
    }

    [Fact]
    public void A_pooled_message_comes_back_only_when_its_last_holder_releases_it()
    {
        var msg = KaPacketPool<PK_BC_CharChangeHp>.Rent();
        int free = KaPacketPool<PK_BC_CharChangeHp>.FreeCount;
        msg.Hold();
        msg.Hold();
        msg.Release();
        Assert.Equal(free, KaPacketPool<PK_BC_CharChangeHp>.FreeCount);

        msg.Release();
        // One release too many is ignored: the free count rises by 1, not 2.
        msg.Release();
        Assert.Equal(free + 1, KaPacketPool<PK_BC_CharChangeHp>.FreeCount);
        Assert.False(msg.IsPooled);
        Assert.Same(msg, KaPacketPool<PK_BC_CharChangeHp>.Rent());
    }

    [Fact]
    public void A_message_from_no_pool_and_a_pooled_one_nobody_held_ignore_releases()
    {
        var plain = new PK_BC_CharChangeHp();
        plain.Hold();
        plain.Release();
        var unheld = KaPacketPool<PK_BC_CharChangeHp>.Rent();
        int free = KaPacketPool<PK_BC_CharChangeHp>.FreeCount;
        // It was never held, so this release does not return it; a holder has to call Hold first.
        unheld.Release();
        Assert.False(plain.IsPooled);
        Assert.True(unheld.IsPooled);
        Assert.Equal(free, KaPacketPool<PK_BC_CharChangeHp>.FreeCount);
    }

    [Fact]
    public void A_pooled_message_crosses_into_a_pooled_copy_with_its_fields()
    {
        var sent = KaPacketPool<PK_BC_CharHurt>.Rent();
        sent.EntityId = 5;
        sent.Damage = 12.5;
        sent.ShowHurt = true;
        sent.Hold();

        var received = Assert.IsType<PK_BC_CharHurt>(KaOfflineWire.Cross(sent));
        Assert.NotSame(sent, received);
        Assert.True(received.IsPooled);
        Assert.Equal((5, 12.5, true), (received.EntityId, received.Damage, received.ShowHurt));
    }

    [Fact]
    public void A_reused_path_message_reads_only_the_new_path()
    {
        var sent = KaPacketPool<PK_BC_CharPathMove>.Rent();
        sent.Path.AddRange([new(1, 0, 1), new(2, 0, 2), new(3, 0, 3)]);
        sent.Hold();
        var first = KaOfflineWire.Cross(sent)!;
        // Hold and Release put the first copy back, so the next crossing reuses that object. A
        // reader that only appended would leave 3 + 1 = 4 points in its path.
        first.Hold();
        first.Release();

        sent.Path.RemoveRange(1, 2);
        var second = Assert.IsType<PK_BC_CharPathMove>(KaOfflineWire.Cross(sent));
        Assert.Same(first, second);
        Assert.Equal([new Vector3(1, 0, 1)], second.Path);
    }
}
