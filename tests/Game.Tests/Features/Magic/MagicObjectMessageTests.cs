/*
 * Pins the byte layout of the magic object messages and how replies behave on bad input. Simple
 * messages go through a shared round trip against hand-written hex, while the info reply, with its
 * fixed records and counted tail, is read, checked by field and written again. A bad count is
 * decoded from a whole frame, since the refusal shows in the decode result and the log. The last
 * test processes a reply inside a fixture and looks at its log lines and toasts.
 */
using Game.Features.Atronach;
using Game.Features.Magic;
using Game.Framework.Net;
using Game.Tests.Framework;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Magic;

public class MagicObjectMessageTests
{
    /// <summary>
    /// A count of 0 gives an empty string, which is how the info reply gets no objects after its
    /// count.
    /// </summary>
    private static string Repeat(string hex, int count) => string.Concat(Enumerable.Repeat(hex, count));

    /// <summary>
    /// Numbers are little-endian, so a short 2 is 0200 and an int 9 is 09000000; the spaces only
    /// group the fields. The replies begin with a short that the initialisers leave unset, hence
    /// their leading 0000.
    /// </summary>
    public static TheoryData<string, KaNetPacket, string> Bodies => new()
    {
        { "object info request", new PK_CS_MagicObjectInfo(), "" },
        { "level-up: type, pieces, operation", new PK_CS_MagicObjectLevelUp { Type = 2, PiecesNum = 3, OperateType = (short)RuMagicObjectOperate.MagicObjectOperateType_Activate }, "0200 0300 0100" },
        { "show: flag, group, object", new PK_CS_MagicObjectShow { ShowOrHide = 1, GroupId = 2, ObjType = 9 }, "01 02 09000000" },
        { "equip: group, position, type", new PK_CS_MagicObjectEquip { GroupId = 1, Pos = 2, EquipType = 3 }, "01000000 02000000 0300" },
        { "level-up reply", new PK_SC_MagicObjectLevelUp { Type = 4, Level = 5 }, "0000 0400 0500" },
        { "show reply", new PK_SC_MagicObjectShow { ShowOrHide = 1, GroupId = 3, ObjType = 7 }, "0000 01 03 07000000" },
        { "equip reply", new PK_SC_MagicObjectEquip { GroupId = 1, Pos = 2, EquipType = 3, UnEquipType = 4 }, "0000 01000000 02000000 0300 0400" },
        { "kismet: id, operation byte, atronach", new PK_CS_ActiveOrChangeKismet { KismetId = 7, OperType = 1, AtronachId = 5 }, "07000000 01 05000000" },
        { "birth level reply", new PK_SC_levelUpBirth { AtronachId = 5, BirthId = 3, BirthLevel = 2 }, "0000 05000000 03000000 02000000" },
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public void Bodies_are_written_in_order_and_read_back(string what, KaNetPacket message, string hex) => AssertBodyRoundTrips(what, message, hex);

    [Theory]
    [InlineData("0000", 0)] // a length of 0 still leaves 18 and 3 records before the count
    [InlineData("0500", 2)]
    public void The_info_reply_always_reads_its_fixed_records_before_the_count(string length, int objects)
    {
        // Layout: the short 10001 (1127), the length, 18 records of 12 bytes, 3 ints, an int
        // count, then 8 bytes per object. The count is spliced in as one digit, so this works for
        // 0 to 9 objects.
        string hex = "1127" + length + Repeat("01000000 0200 03000000 0400", 18) + Repeat("06000000", 3)
            + $"0{objects}000000" + Repeat("08000000 09000000", objects);
        var reply = Read<PK_SC_MagicObjectInfo>(Hex(hex));
        Assert.Equal((1, (short)2, 3, (short)4), (reply.EquipObjectList[17]!.GroupId, reply.EquipObjectList[17]!.Type, reply.EquipObjectList[17]!.Pos, reply.EquipObjectList[17]!.Level));
        Assert.Equal(6, reply.ShowMagicObjectList[2]!.Type);
        Assert.Equal(objects, reply.MagicObjectListLen);
        Assert.All(reply.MagicObjectList, o => Assert.Equal((8, 9), (o.Type, o.Level)));
        // In the second case the length is 5 but the count is 2; equality here shows that both are
        // written back as read.
        Assert.Equal(Hex(hex), BodyOf(reply));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_bad_object_count_is_refused_with_the_type(int count)
    {
        using var log = new LogCapture();
        // The body stops at the count: 228 zero bytes (18 * 12 + 3 * 4) fill the fixed records, so
        // decoding reaches the count before it fails.
        var body = Hex("1127 0000" + Repeat("00", 18 * 12 + 3 * 4) + ToHex(BitConverter.GetBytes(count)));
        var (_, ok, _) = Decode(Frame(RuNetMsgType.SC_MagicObjectInfo, body));
        Assert.False(ok);
        Assert.Contains(log.Errors, e => e.Contains(((short)RuNetMsgType.SC_MagicObjectInfo).ToString()) && e.Contains(count.ToString()));
    }

    [Theory]
    [InlineData((short)10001, null, null)]
    [InlineData((short)20017, "SC_MagicObjectShow ResultCode Is 20017", null)]
    [InlineData((short)10006, "SC_MagicObjectShow ResultCode Is 10006", "Your bag is full.")]
    public void A_failing_code_shows_its_text_and_nothing_else(short code, string? warning, string? toast)
    {
        using var f = new TipsFixture();
        RuUIFrameworkHooks.Install();
        Read<PK_SC_MagicObjectShow>(Body(b => { b.WriteShort(code); b.WriteByte(1); b.WriteByte(2); b.WriteInt(3); })).ProcessMsg();
        // Whole lists are compared, so an extra log line or toast fails the test too.
        Assert.Equal(warning is null ? [] : [warning], f.Log.Lines.Select(l => l.Text));
        Assert.Equal(toast is null ? [] : [toast], f.Tips.Toasts.Select(t => t.Tips));
    }
}
