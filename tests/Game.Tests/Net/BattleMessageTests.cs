/*
 * Checks the encoded size and layout of the battle messages, mostly by encoding a packet, decoding
 * it and encoding the result again. BodySizes runs this over message numbers with their lists
 * empty, after Fill has given the fields telling values; ListMessages does the same with records
 * in the lists. The remaining tests pin single rules: flags packed into one byte, values cut to a
 * narrow field, fixed-length text, and list counts that are negative or promise more than the body
 * holds.
 */
using System.Numerics;
using System.Reflection;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Net.Records;
using Game.Scene.Battle.Messages;
using Game.VirtualServer;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Net;

public class BattleMessageTests
{
    /// <summary>Body size of every battle message as encoded with empty lists.</summary>
    public static TheoryData<short, int> BodySizes => new()
    {
        { 5001, 1 }, { 5002, 0 }, { 5003, 0 }, { 5004, 8 }, { 5101, 12 }, { 5104, 9 }, { 5105, 0 }, { 5107, 2 }, { 5108, 0 },
        { 5109, 0 }, { 5110, 21 }, { 5111, 0 }, { 5112, 4 }, { 5113, 13 }, { 5114, 4 }, { 5201, 1 }, { 5202, 1 }, { 5203, 0 },
        { 5205, 1 }, { 6001, 1 }, { 6002, 1 }, { 6003, 0 }, { 6004, 0 }, { 6005, 13 }, { 6006, 5 }, { 6008, 5 }, { 6009, 0 },
        { 6102, 4 }, { 6104, 4 }, { 6105, 12 }, { 6107, 16 }, { 6108, 17 }, { 6110, 56 }, { 6111, 56 }, { 6112, 72 },
        { 6113, 64 }, { 6114, 65 }, { 6115, 32 }, { 6116, 32 }, { 6117, 32 }, { 6118, 32 }, { 6119, 32 }, { 6120, 32 },
        { 6202, 16 }, { 6203, 4 }, { 6204, 4 }, { 6207, 25 }, { 6208, 16 }, { 6209, 6 }, { 6210, 8 }, { 6211, 12 },
        { 6212, 33 }, { 6213, 17 }, { 6214, 4 }, { 6215, 17 }, { 6216, 8 }, { 6217, 20 }, { 6218, 6 }, { 6219, 7 },
        { 6220, 16 }, { 6221, 4 }, { 6301, 24 }, { 6302, 9 }, { 6304, 12 }, { 6305, 12 }, { 6306, 8 }, { 6307, 5 },
        { 6308, 9 }, { 6401, 4 }, { 6402, 4 }, { 6403, 4 }, { 6404, 24 }, { 6405, 4 }, { 6406, 4 }, { 6407, 16 },
        { 6411, 8 }, { 6412, 4 }, { 6413, 4 }, { 6501, 2 }, { 6503, 8 }, { 6504, 32 }, { 6505, 16 }, { 6506, 58 },
        { 6507, 62 }, { 6509, 5 }, { 6510, 4 }, { 6511, 0 }, { 6512, 1 }, { 6513, 48 }, { 6514, 1 }, { 6515, 4 },
        { 6516, 12 }, { 6602, 4 }, { 6603, 4 }, { 6604, 4 }, { 6605, 9 }, { 6606, 1 }, { 6607, 4 }, { 6608, 4 },
        { 6609, 7 }, { 6701, 12 }, { 6702, 2 },
    };

    /// <summary>Rating and pass conditions are only read; the in-process room hands them over unencoded.</summary>
    private static readonly short[] ReadOnlyTypes = [(short)RuNetMsgType.BC_BattleDataOfRate, (short)RuNetMsgType.BC_BattleDataOfPass];

    /// <summary>
    /// Gives every scalar field a distinct small value, so a field written or read out of order shows;
    /// inherited fields too, since shared bodies live in base classes.
    /// </summary>
    private static void Fill(object packet)
    {
        // Raised before use and for skipped fields too, so the first field gets 2, the second 3,
        // and no two fields share a number.
        int n = 1;
        foreach (var field in packet.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            n++;
            // The values are chosen to expose a wrong width or sign: a long lies above 32 bits, a
            // double has more digits than a float can keep, and an sbyte is negative. An enum
            // takes the number even if no member has that value.
            object? value = field.FieldType switch
            {
                var t when t == typeof(int) => n,
                var t when t == typeof(long) => (1L << 40) + n,
                var t when t == typeof(short) => (short)n,
                var t when t == typeof(byte) => (byte)n,
                var t when t == typeof(sbyte) => (sbyte)-n,
                var t when t == typeof(bool) => n % 2 == 0,
                var t when t == typeof(float) => n + 0.5f,
                var t when t == typeof(double) => 12345678.5 + n,
                var t when t == typeof(Vector3) => new Vector3(n, -n, n * 0.25f),
                var t when t == typeof(string) => "text" + n,
                var t when t.IsEnum => Enum.ToObject(t, n),
                _ => null,
            };
            // Lists and other types without a case stay as the packet's constructor left them,
            // which is why the sizes in BodySizes hold for empty lists.
            if (value != null) field.SetValue(packet, value);
        }
    }

    [Theory]
    [MemberData(nameof(BodySizes))]
    public void Battle_messages_have_their_body_size_and_round_trip(short type, int size)
    {
        // The packet is created from its number alone, through the same handler class for each
        // row, so the table needs no type names.
        var sent = KaNetMsgHandler.Handle(type)!;
        Fill(sent);
        var frame = Encode(sent);
        // The frame includes the package head, while the table gives the body alone.
        Assert.Equal(size, frame.Length - KaNetPacket.PackageHeadSize);
        // These types are checked for size only, since what they write is not meant to be read
        // back.
        if (ReadOnlyTypes.Contains(type)) return;

        // No bytes left over means the reader took as much as the writer wrote. Equal bytes after
        // encoding again means each value came back in its own place.
        var (received, ok, rest) = Decode(frame);
        Assert.True(ok);
        Assert.Equal(0, rest.ReadableBytes);
        Assert.Equal(frame, Encode(received!));
    }

    /// <summary>
    /// The sizes follow from the records: 504 is a 4-byte count and 2 players of 250 bytes, 53 is
    /// 17 fixed bytes and 3 vectors of 12, 19 is 9 fixed bytes and 2 camps of 5, and 64 is a 4-byte
    /// count and 5 ranks of 12. The skill page is 6 skills of 8 bytes, which leaves no room for a
    /// count.
    /// </summary>
    public static TheoryData<string, Func<KaNetPacket>, int> ListMessages => new()
    {
        { "two player records", () => new PK_BC_UserData { PlayerDatas = { new VSPlayerData(), new VSPlayerData() } }, 504 },
        { "three path points", () => new PK_BC_CharPathMove { Path = { Vector3.One, Vector3.UnitX, Vector3.UnitY } }, 53 },
        { "two camps", () => new PK_BC_PlayerKilled { CampKillCounts = { new(0, 3), new(1, 4) } }, 19 },
        { "five ranks", () => Ranks(5), 64 },
        { "a full skill page", () => new PK_BC_PlayerChangeSkillPage { MainSkills = [.. Enumerable.Range(1, 6).Select(i => new RuNetstMainSkill(i, i))] }, 48 },
    };

    /// <summary>
    /// Each rank gets its own id and percentage, so records that change places or mix their fields
    /// show up in the bytes.
    /// </summary>
    private static PK_BC_BattleGroundFamilyRank Ranks(int count)
    {
        var message = new PK_BC_BattleGroundFamilyRank();
        for (int i = 0; i < count; i++) message.RankList.Add(new PK_BC_BattleGroundFamilyRank.RankValue { PlayerGUID = i, DamagePercent = 0.1f * i });
        return message;
    }

    [Theory]
    [MemberData(nameof(ListMessages))]
    public void Messages_with_lists_grow_by_their_records(string what, Func<KaNetPacket> build, int size)
    {
        var frame = Encode(build());
        // Assert.True is used for its message: it names the row, which a plain comparison of sizes
        // would not.
        Assert.True(size == frame.Length - KaNetPacket.PackageHeadSize, what);
        var (received, ok, _) = Decode(frame);
        Assert.True(ok);
        Assert.Equal(frame, Encode(received!));
    }

    [Fact]
    public void Step_flags_pack_type_and_state()
    {
        // Both values share the byte at offset 4: the state sits in the lowest two bits and the
        // type in the bits above, so 16 and 2 make 18.
        var body = BodyOf(new PK_BC_CharStepMove { PositionType = 16, PositionState = 2 });
        Assert.Equal(18, body[4]);
        var back = Read<PK_BC_CharStepMove>(body);
        Assert.Equal((16, 2), (back.PositionType, back.PositionState));

        // With all bits set, the type reads as 28 (binary 11100) and the state as 3. The top three
        // bits belong to neither and are ignored.
        body[4] = 255;
        var step = Read<PK_BC_CharStepMove>(body);
        Assert.Equal((28, 3), (step.PositionType, step.PositionState));
    }

    [Fact]
    public void Narrow_fields_keep_their_low_bits_and_wide_ones_their_width()
    {
        // The progress travels as a single byte, so 300 comes back as 300 - 256 = 44 without an
        // error.
        var state = Read<PK_BC_FamilyBattleState>(BodyOf(new PK_BC_FamilyBattleState { BrightProgress = 300 }));
        Assert.Equal(44, state.BrightProgress);

        // The close reason takes two bytes, low byte first.
        Assert.Equal("0200", ToHex(BodyOf(new PK_BC_CloseSocket { CloseReason = PK_BC_CloseSocket.CloseType.Illegal })));

        // 1 << 33 has no bits in its lower half, so a field cut to 32 bits would read 0.
        var sp = Read<PK_BC_CharChangeSp>(BodyOf(new PK_BC_CharChangeSp { CurSp = 1L << 33, MaxSp = long.MaxValue }));
        Assert.Equal((1L << 33, long.MaxValue), (sp.CurSp, sp.MaxSp));

        // The name fills a fixed 50 bytes after the first four. "Idle" takes 4 and the other 46
        // are zero, hence 92 hex digits. A name of 60 letters is cut to 49, which keeps the last
        // byte free for the closing zero.
        var anim = BodyOf(new PK_BC_PlayAnim { AnimName = "Idle" });
        Assert.Equal("49646C65" + new string('0', 92), ToHex(anim.AsSpan(4, 50)));
        Assert.Equal(new string('a', 49), Read<PK_BC_PlayAnim>(BodyOf(new PK_BC_PlayAnim { AnimName = new string('a', 60) })).AnimName);
    }

    [Fact]
    public void Read_only_and_count_guarded_messages()
    {
        // The body is put together by hand because this message's own encoding does not match what
        // its reader expects.
        var rate = Read<PK_BC_BattleDataOfRate>(Body(b => { b.WriteByte(1); b.WriteByte(1); b.WriteInt(7); }));
        Assert.Equal((1, 1, 7), (rate.CondType, rate.CondRes, rate.Value));

        // A negative count reads as an empty list, not as an error. The path's count is one signed
        // byte, so 200 is read as -56 and falls under the same rule.
        Assert.Empty(Read<PK_BC_UserData>(Body(b => b.WriteInt(-3))).PlayerDatas);
        Assert.Empty(Read<PK_BC_CharPathMove>(Body(b => { b.WriteInt(1); b.WriteVector3(Vector3.Zero); b.WriteByte(200); })).Path);
        // A positive count that the body cannot fill must throw instead of giving a shorter list.
        // Here two players need 500 bytes and 250 are present.
        Assert.Throws<InvalidDataException>(() => Read<PK_BC_UserData>(Body(b => { b.WriteInt(2); b.WriteBytes(new byte[250]); })));
        // Three points need 36 bytes, but only one vector of 12 follows the count.
        Assert.Throws<InvalidDataException>(() => Read<PK_BC_CharPathMove>(Body(b =>
        {
            b.WriteInt(1); b.WriteVector3(Vector3.Zero); b.WriteSbyte(3); b.WriteVector3(Vector3.One);
        })));
        // Five camps need 25 bytes and only 5 follow, enough for a single record.
        Assert.Throws<InvalidDataException>(() => Read<PK_BC_PlayerKilled>(Body(b =>
        {
            b.WriteInt(1); b.WriteInt(2); b.WriteByte(5); b.WriteBytes(new byte[5]);
        })));
    }
}
