/*
 * Pins what the offline crossing does to a message: it comes out as a new object filled through
 * the codec, or as the same object when the codec is switched off, the message is read-only or no
 * empty one can be made. Two small packets defined here force the odd cases, and a sweep crosses
 * each battle message in the handler table. The switch is process-wide, hence the collection that
 * runs alone.
 */
using Engine;
using Game.Framework.Net;
using Game.Tests.Framework;

namespace Game.Tests.Net;

[Collection(nameof(OfflineWireSwitchCollection))]
public class OfflineWireTests
{
    /// <summary>A body whose field list forgets one field the sender sets, and may write a word its reader skips.</summary>
    private sealed class Lossy : KaNetPacket
    {
        public Lossy() : base(RuNetMsgType.CB_Ping) { }

        public int Kept;
        public int Forgotten;
        public bool WritesExtra;

        public override void Serialize(KaWire wire)
        {
            Kept = wire.Int(Kept);
            // The extra word is written but not read: 8 bytes go out and 4 are taken, the sizes in
            // the expected log line.
            if (WritesExtra && !wire.IsReading) wire.Int(7);
        }
    }

    /// <summary>
    /// Its only constructor takes an argument, so no empty one can be made to read into.
    /// </summary>
    private sealed class Unmakeable(int kept) : KaNetPacket(RuNetMsgType.CB_Ping)
    {
        public int Kept = kept;

        public override void Serialize(KaWire wire) => Kept = wire.Int(Kept);
    }

    [Fact]
    public void A_field_the_list_drops_is_lost_on_the_offline_road_as_online_and_kept_only_by_reference()
    {
        var sent = new Lossy { Kept = 3, Forgotten = 4, PlayerGUID = 9 };
        int before = KaOfflineWire.Crossed;

        var received = Assert.IsType<Lossy>(KaOfflineWire.Cross(sent));
        Assert.NotSame(sent, received);
        // PlayerGUID comes through although Serialize does not list it, so it travels outside the
        // field list.
        Assert.Equal((3, 0, 9L), (received.Kept, received.Forgotten, received.PlayerGUID));
        Assert.Equal(before + 1, KaOfflineWire.Crossed);

        using var host = new HeadlessHost();
        KaOfflineWire.Always = false;
        try
        {
            Assert.Same(sent, KaOfflineWire.Cross(sent));
        }
        finally
        {
            // Restored even when the assertion fails, since later tests in the process count on
            // the codec being on.
            KaOfflineWire.Always = true;
        }
    }

    [Fact]
    public void Bytes_the_reader_leaves_are_logged_as_a_frame_s_are_and_read_only_or_unmakeable_messages_cross_by_reference()
    {
        using var log = new LogCapture();
        Assert.Equal(5, Assert.IsType<Lossy>(KaOfflineWire.Cross(new Lossy { Kept = 5, WritesExtra = true })).Kept);
        Assert.Contains("Failed to decode msg 5004, packet size is invalid. ReadSize is 4, MsgSize is 8", log.Errors);

        var rating = new Game.Framework.Net.Messages.Battle.PK_BC_BattleDataOfRate { CondType = 1, CondRes = 1, Value = 3 };
        Assert.Same(rating, KaOfflineWire.Cross(rating));

        var unmakeable = new Unmakeable(2);
        Assert.Same(unmakeable, KaOfflineWire.Cross(unmakeable));
        Assert.Contains("Msg 5004 (Unmakeable) cannot be made empty, so it crosses by reference.", log.Errors);
    }

    [Fact]
    public void Every_message_between_a_battle_and_its_room_crosses_the_offline_road_without_a_fault()
    {
        using var log = new LogCapture();
        // A type without an enum name prints as digits and so matches neither pattern.
        foreach (var type in KaNetMsgHandler.Portals.Keys.Where(t => ((RuNetMsgType)t).ToString() is ['C', 'B', '_', ..] or ['B', 'C', '_', ..]))
        {
            var sent = KaNetMsgHandler.Handle(type)!;
            var received = KaOfflineWire.Cross(sent);
            Assert.True(received != null, $"Msg {type} did not cross.");
            Assert.Equal(sent is IKaReadOnlyPacket, ReferenceEquals(sent, received));
        }
        Assert.Empty(log.Errors);
    }
}
