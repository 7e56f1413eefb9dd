/*
 * Decodes hand-written hex into packets, encodes them again and compares the text, so a field that
 * changes width, order or sign shows up as a differing byte. The tests share no state. Single
 * messages go through one helper, while the wrapper tests keep the decoded object to check its
 * inner request as well. The last theory starts from a message type instead of bytes and needs the
 * request registry to build it.
 */
using Game.Core.Bag;
using Game.Features.Friend;
using Game.Framework.Net;
using Game.Framework.Net.Messages;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Net;

/// <summary>Requests and gateway bodies read back from their bytes and written again, byte for byte.</summary>
public class RequestRoundTripTests
{
    /// <summary>
    /// The comparison with the result is case-sensitive, so expected hex must use uppercase digits.
    /// </summary>
    private static string RoundTrip<T>(string hex) where T : KaNetPacket, new() => ToHex(BodyOf(Read<T>(Hex(hex))));

    /// <summary>
    /// The flag comes first, then eight bytes: FE is -2 as a signed byte, and the all-FF row fills
    /// the whole eight-byte field.
    /// </summary>
    [Theory]
    [InlineData("FE" + "0500000000000000")]
    [InlineData("01" + "0700000000000000")]
    [InlineData("00" + "FFFFFFFFFFFFFFFF")]
    public void All_or_one_flags_keep_their_signed_byte(string hex)
    {
        Assert.Equal(hex, RoundTrip<PK_CS_AddFriendConfirm>(hex));
        Assert.Equal(hex, RoundTrip<PK_CS_AddFriendReject>(hex));
        Assert.Equal(hex, RoundTrip<PK_CS_DeleteEnemy>(hex));
        Assert.Equal(hex, RoundTrip<PK_CS_DelBlackList>(hex));
        // Matching bytes alone would not reveal the sign, since 254 and -2 both encode as FE; this
        // checks the decoded value.
        Assert.Equal((sbyte)Hex(hex)[0], Read<PK_CS_AddFriendConfirm>(Hex(hex)).AddAll);
    }

    [Fact]
    public void The_detail_request_reads_its_preset_as_a_signed_byte()
    {
        var detail = Read<PK_CS_PlayerInfoDetail>(Hex("0200000000000000" + "FD"));
        Assert.Equal((RuPresetFunction)(-3), detail.PresetFunc);
        Assert.Equal("0200000000000000FD", ToHex(BodyOf(detail)));
    }

    /// <summary>
    /// Each row is a little-endian two-byte id (E605 is 0x05E6, 1510), a four-byte body length,
    /// then that many body bytes.
    /// </summary>
    [Theory]
    [InlineData("E605" + "00000000")]            // 1510, an empty request
    [InlineData("FB03" + "01000000" + "FE")]     // 1019 with its relive mode
    [InlineData("2304" + "00000000")]            // 1059, an empty request
    public void The_logic_wrapper_reads_back_every_request(string hex)
    {
        var wrapper = Read<PK_CG_Data2GameServer>(Hex(hex));
        Assert.Equal(wrapper.PackageID, wrapper.Msg!.MsgType);
        Assert.Equal(hex, ToHex(BodyOf(wrapper)));
    }

    [Fact]
    public void The_gateway_notice_keeps_the_bytes_it_does_not_read()
    {
        // The length 3 counts the trailing bytes 112233, which must survive re-encoding.
        const string hex = "1127" + "03000000" + "112233";
        Assert.Equal(hex, RoundTrip<PK_GC_Data2Client>(hex));
    }

    public static TheoryData<RuNetMsgType> DeclaredOnly() =>
    [
        RuNetMsgType.CS_EnterTown, RuNetMsgType.CS_TownEnterInfo, RuNetMsgType.CS_TownLeaveInfo, RuNetMsgType.CS_TownPosInfo,
        RuNetMsgType.CS_SecretBattleSettlement, RuNetMsgType.CS_TrialsRound, RuNetMsgType.CS_TrialsMapSettlement,
        RuNetMsgType.CS_ProfTestState, RuNetMsgType.CS_ProfTestSettlement, RuNetMsgType.CS_ShowAwardList, RuNetMsgType.CS_GetTeamInfo,
        RuNetMsgType.CS_BeinvitedTeamInfo, RuNetMsgType.CS_kickedOutTeam, RuNetMsgType.CS_TeamIdInfoSync, RuNetMsgType.CS_TeamEnterBattle,
        RuNetMsgType.CS_PvpMatching, RuNetMsgType.CS_ChargeInfo, RuNetMsgType.CS_DiamondChard, RuNetMsgType.CS_ChargeSuccess,
        RuNetMsgType.CS_FamilyMemberInfo, RuNetMsgType.CS_FamilyInfoSync, RuNetMsgType.CS_ClearFamilyMember,
        RuNetMsgType.CS_FamilyFightOver, RuNetMsgType.CS_FamilyFightGetSupport,
    ];

    [Theory]
    [MemberData(nameof(DeclaredOnly))]
    public void Requests_the_client_never_sends_are_declared_with_empty_bodies(RuNetMsgType type)
    {
        var request = KaNetRequests.Make((short)type);
        Assert.NotNull(request);
        // Class names must match the enum member exactly, including odd casing such as
        // CS_kickedOutTeam.
        Assert.Equal("PK_" + type, request!.GetType().Name);
        Assert.Empty(BodyOf(request));
        var wrapped = BodyOf(new PK_CG_Data2GameServer(request));
        // Reading back succeeds only if the wrapper can recreate the request from its id.
        Assert.Equal(ToHex(wrapped), ToHex(BodyOf(Read<PK_CG_Data2GameServer>(wrapped))));
    }
}
