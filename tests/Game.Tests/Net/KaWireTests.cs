/*
 * Checks that a single Serialize method serves both directions: WriteByte turns a message into
 * bytes and ReadByte fills a fresh message from them. Sample puts narrowing, fixed-length arrays,
 * a record array and a skipped byte through one round trip. The second test pins the widths of two
 * enum fields in real battle messages.
 */
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Net.Records;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Net;

public class KaWireTests
{
    private sealed class Sample : RuNetBase
    {
        public int Narrow = 300;
        public int Signed = -200;
        public int[] Ints = [7];
        public RuNetstItemInfo?[] Slots = [new RuNetstItemInfo(5, 6)];
        public byte[] Raw = [0xAB];

        /// <summary>
        /// The call order is the wire layout. Results are assigned back so that reading fills the
        /// fields, while writing must hand back the values unchanged.
        /// </summary>
        public override void Serialize(KaWire wire)
        {
            Narrow = wire.Byte(Narrow);
            Signed = wire.Sbyte(Signed);
            Ints = wire.Ints(Ints, 2);
            Slots = wire.Records(Slots, 2);
            Raw = wire.Bytes(Raw, 2);
            wire.Skip(1);
        }
    }

    [Fact]
    public void Writing_fills_missing_slots_and_never_changes_the_sender()
    {
        var sample = new Sample();
        var body = Body(sample.WriteByte);
        // 300 is 0x12C, so its low byte 2C goes out and returns as 44; -200 keeps 38, which
        // returns as 56. Absent second elements become zeros.
        Assert.Equal("2C38" + "0700000000000000" + "0500000006000000" + "0000000000000000" + "AB00" + "00", ToHex(body));
        Assert.Equal((300, -200), (sample.Narrow, sample.Signed));
        Assert.Single(sample.Slots);

        var back = new Sample();
        var input = BufferOf(body);
        back.ReadByte(input);
        Assert.Equal(0, input.ReadableBytes);
        Assert.Equal((44, 56), (back.Narrow, back.Signed));
        Assert.Equal([7, 0], back.Ints);
        Assert.Equal((5, 0), (back.Slots[0]!.DropTID, back.Slots[1]!.DropTID));
        Assert.Equal(new byte[] { 0xAB, 0 }, back.Raw);
    }

    [Fact]
    public void Death_style_and_fight_state_travel_typed_in_their_own_widths()
    {
        var dead = new PK_BC_CharDead { SourceEntityId = 1, DeadEntityId = 2, DeathStyle = RuDeathStyle.FrozenDead, DeadNum = 4 };
        var deadBody = BodyOf(dead);
        // Eight bytes precede the style, which takes four bytes; the fight state below takes one.
        Assert.Equal("03000000", ToHex(deadBody.AsSpan(8, 4)));
        Assert.Equal(RuDeathStyle.FrozenDead, Read<PK_BC_CharDead>(deadBody).DeathStyle);

        var fight = BodyOf(new PK_BC_PlayerFightState { FightState = RuPlayerFightState.Fighting });
        Assert.Equal("03", ToHex(fight));
        Assert.Equal(RuPlayerFightState.Idle, Read<PK_BC_PlayerFightState>([2]).FightState);
    }
}
