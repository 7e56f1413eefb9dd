/*
 * Checks that battle packets are read from and written to the exact bytes of the wire format, that
 * broken list counts are refused, and how a failed reply is reported. Bodies are written as hex
 * strings, decoded with Hex, and read into a packet through a buffer. The round-trip test finds
 * each packet class by its name, so one table can serve requests and replies alike.
 */
using Game.Core.Bag;
using Game.Features.Dungeon;
using Game.Framework.Net;
using Game.Scene.Battle.Messages;
using Game.Tests.Ui.Tips;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Scene.Battle;

public sealed class BattleMessageCodecTests
{
    /// <summary>
    /// Little-endian short: bytes 11 27 are 0x2711, which is 10001. The "1627" in the potion row is
    /// 0x2716, or 10006, so a body with a failure code is covered too.
    /// </summary>
    private const string Ok = "1127";

    // Each body in hex: the result code first for replies, then the fields in wire order.
    public static TheoryData<string, string> Bodies => new()
    {
        { nameof(PK_SC_OpenTreasureMap), Ok + "0A000000" + "02" },
        { nameof(PK_SC_BattleRelive), Ok + "01" + "03000000" },
        { nameof(PK_SC_LoadFinish), Ok },
        { nameof(PK_SC_PlayerOpenBox), Ok },
        { nameof(PK_SC_OpenBattleBox), Ok + "02" + "0400" + "09000000" },
        { nameof(PK_SC_MapInfo), Ok + "02000000" + "E9030000" + "010001" + "EA030000" + "000000" },
        { nameof(PK_SC_RemoteBattleStart), Ok + "01" + "1F" + "07000000" + "A1860100" + "02000000" },
        { nameof(PK_SC_ChangeSubLine), Ok },
        { nameof(PK_SC_OpenSecretBattleBox), Ok + "01" + "0100" + "05000000" },
        { nameof(PK_SC_BattleLeave), Ok },
        { nameof(PK_SC_RemoteBattleRelive), Ok + "00" + "02000000" },
        { nameof(PK_SC_RemotePlayerUsePotion), "1627" },
        { nameof(PK_SC_WorldBattleInfo), Ok + "05" + "02" },
        { nameof(PK_SC_BattleState), Ok + "01" + "02" + "03" },
        { nameof(PK_SC_RequestExpGroundState), Ok + "58020000" + "0100000000000000" + "0200000000000000" + "0300000000000000" + "0400000000000000" },
        { nameof(PK_SC_GetExpGroundTime), Ok + "10000000" + "01" + "02" },
        { nameof(PK_SC_OpenCloseExpGroundTime), Ok + "01" },
        { nameof(PK_SC_RequestExpGroundItem), Ok + "01000000" + "2A000000" + "03000000" },
        { nameof(PK_CS_OpenTreasureMap), "" },
        { nameof(PK_CS_BattleRelive), "01" },
        { nameof(PK_CS_LoadFinish), "" },
        { nameof(PK_CS_PlayerOpenBox), "FBFFFFFF" },
        { nameof(PK_CS_OpenBattleBox), "02000000" },
        { nameof(PK_CS_MapInfo), "" },
        { nameof(PK_CS_RemoteBattleStart), "" },
        { nameof(PK_CS_ChangeSubLine), "03000000" },
        { nameof(PK_CS_OpenSecretBattleBox), "01000000" },
        { nameof(PK_CS_BattleLeave), "00000000" + "01" },
        { nameof(PK_CS_RemoteBattleRelive), "00" },
        { nameof(PK_CS_RemotePlayerUsePotion), "" },
        { nameof(PK_CS_WorldBattleInfo), "" },
        { nameof(PK_CS_BattleState), "" },
        { nameof(PK_CS_CompleteNoviceLevel), "" },
        { nameof(PK_CS_RequestExpGroundState), "" },
        { nameof(PK_CS_GetExpGroundTime), "01" },
        { nameof(PK_CS_OpenCloseExpGroundTime), "00" },
        { nameof(PK_CS_RequestExpGroundItem), "" },
    };

    /// <summary>
    /// Finds the class by its simple name. Single throws if no type or more than one type in the
    /// assembly has that name, and the class needs a parameterless constructor.
    /// </summary>
    private static KaNetPacket Make(string name) =>
        (KaNetPacket)Activator.CreateInstance(typeof(PK_SC_BattleState).Assembly.GetTypes().Single(t => t.Name == name))!;

    /// <summary>
    /// Reads the body, then writes the packet again and compares the hex. In the map row, count 2
    /// is followed by ids 1001 (E9030000) and 1002 (EA030000), each with three flag bytes.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bodies))]
    public void Every_request_and_reply_round_trips_byte_for_byte(string name, string hex)
    {
        var packet = Make(name);
        var body = Hex(hex);
        var input = BufferOf(body);
        packet.ReadByte(input);
        // Nothing may be left unread; otherwise a field missing from both reading and writing
        // could go unnoticed.
        Assert.Equal(0, input.ReadableBytes);
        Assert.Equal(hex, ToHex(BodyOf(packet)));
        // Ties the class name to its message type: the part after "PK_" must equal TypeName.
        Assert.Equal(name, "PK_" + packet.TypeName);
    }

    /// <summary>
    /// The three box flags have a fixed number and no count of their own, so each map takes 4 + 3 =
    /// 7 bytes. A map count of zero must give an empty list rather than null.
    /// </summary>
    [Fact]
    public void Map_info_reads_its_boxes_without_a_count_and_an_empty_list_as_empty()
    {
        var info = Read<PK_SC_MapInfo>(Hex(Ok + "01000000" + "E9030000" + "010001"));
        var map = Assert.Single(info.MapInfoList);
        Assert.Equal((1, 1001), (info.MapInfoListLen, map.MapID));
        Assert.Equal(new sbyte[] { 1, 0, 1 }, map.IsOpenBoxCommon);
        var empty = Read<PK_SC_MapInfo>(Hex(Ok + "00000000"));
        Assert.Equal(0, empty.MapInfoListLen);
        Assert.Empty(empty.MapInfoList);
    }

    /// <summary>
    /// The counts are -1, 9 and int.MaxValue. The second case is followed by only 7 bytes, one map
    /// record where nine would need 63; for the profession entries, at 2 bytes each, 18 would be
    /// needed. The count must be checked against the remaining bytes before it sizes a list.
    /// </summary>
    [Theory]
    [InlineData("FFFFFFFF")]
    [InlineData("09000000E9030000010001")]
    [InlineData("FFFFFF7F")]
    public void A_count_that_is_negative_or_more_than_the_body_holds_is_refused_before_allocating(string list)
    {
        Assert.Throws<InvalidDataException>(() => Read<PK_SC_MapInfo>(Hex(Ok + list)));
        Assert.Throws<InvalidDataException>(() => Read<PK_SC_ProfTestState>(Hex(Ok + list)));
    }

    /// <summary>
    /// Code 10006 has a text, so it is both logged and shown as a toast. 12345 has none and is only
    /// logged, and the success code 10001 does neither.
    /// </summary>
    [Theory]
    [InlineData((short)10006, "Your bag is full.")]
    [InlineData((short)12345, null)]
    [InlineData((short)10001, null)]
    public void A_failed_reply_is_logged_and_hinted_only_with_its_code_s_text(short code, string? toast)
    {
        using var f = new TipsFixture();
        // The body of this reply is nothing but its code, so the two bytes of the short are enough
        // to read it.
        var reply = Read<PK_SC_BattleLeave>(BitConverter.GetBytes(code));
        reply.ProcessMsg();
        Assert.Equal(code != 10001, f.Log.Has($"SC_BattleLeave ResultCode Is {code}"));
        Assert.Equal(toast is null ? [] : [toast], f.Tips.Toasts.Select(t => t.Tips));
    }
}
