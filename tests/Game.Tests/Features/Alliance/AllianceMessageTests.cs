/*
 * Pins the byte layout of the alliance packets. One theory checks the size of each body and that
 * it reads back whole; the remaining tests compare exact bytes, to catch swapped or misplaced
 * fields that a size check would miss. Numbers are little-endian, and the lists have a fixed count
 * of slots, so unused slots are still written as zeros.
 */
using Game.Features.Alliance;
using Game.Framework.Net;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Alliance;

public class AllianceMessageTests
{
    /// <summary>
    /// Sizes are body bytes. The invitation is a 4-byte flag plus eight 8-byte ids, 68; a vote list
    /// is a 2-byte result code plus eight slots of 20 bytes, 162.
    /// </summary>
    public static TheoryData<string, KaNetPacket, int> Sizes => new()
    {
        { "title", new PK_CS_AllianceTitle(), 14 },
        { "invitation: eight slots", new PK_CS_AllianceInvite { PlayerList = Slots<PK_CS_AllianceInvite.PlayerVo>() }, 68 },
        { "check", new PK_CS_AllianceCheckFriend(), 5 },
        { "pay", new PK_CS_AlliancePay(), 4 },
        { "order: eight slots", new PK_CS_AllianceSort { PlayerList = Slots<PK_CS_AllianceSort.PlayerVo>() }, 68 },
        { "answer to an invitation", new PK_CS_AllianceInviteResult(), 17 },
        { "add-new list request", new PK_CS_AllianceAddNewList(), 0 },
        { "agree to a newcomer", new PK_CS_AllianceAgreeAddNew(), 8 },
        { "agree to an expulsion", new PK_CS_AllianceAgreeDel(), 8 },
        { "propose an expulsion", new PK_CS_AllianceStartDel(), 8 },
        { "check answer: eight slots each way", new PK_SC_AllianceCheckFriend
            { PlayerList = Slots<PK_SC_AllianceCheckFriend.PlayerVo>(), CheckList = Slots<PK_SC_AllianceCheckFriend.AllianceCheckFriendList>() }, 578 },
        { "order answer", new PK_SC_AllianceSort(), 24 },
        { "invitation answer", new PK_SC_AllianceInviteResult(), 10 },
        { "invitation received", new PK_SC_AllianceReceiveInvite(), 18 },
        { "add-new list", new PK_SC_AllianceAddNewList { PlayerList = Slots<PK_SC_AllianceAddNewList.PlayerVo>() }, 162 },
        { "delete list", new PK_SC_AllianceDelList { PlayerList = Slots<PK_SC_AllianceDelList.PlayerVo>() }, 162 },
        { "auto fill answer", new PK_SC_AllianceAutoFillClose(), 2 },
    };

    /// <summary>
    /// Builds a separate object for each slot, so setting the id of one leaves the others at zero.
    /// </summary>
    private static T[] Slots<T>() where T : new() => [.. Enumerable.Range(0, AllianceWire.Slots).Select(_ => new T())];

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Bodies_have_their_wire_sizes_and_read_back_whole(string what, KaNetPacket message, int size) =>
        AssertBodySizeRoundTrips(what, message, size);

    [Fact]
    public void A_vote_list_reads_each_proposal_s_player_time_and_agreements_in_slot_order()
    {
        string slot(long guid, long time, int agree) =>
            ToHex(BitConverter.GetBytes(guid)) + ToHex(BitConverter.GetBytes(time)) + ToHex(BitConverter.GetBytes(agree));
        // The bytes 11 27 are the result code 10001, low byte first. Only slot 1 of the eight is
        // filled, and the same body is read as both list types because their layouts match.
        var body = Hex("1127" + slot(0, 0, 0) + slot(7, 1_700_000_000, 3) + string.Concat(Enumerable.Repeat(slot(0, 0, 0), 6)));
        var proposals = Read<PK_SC_AllianceAddNewList>(body);
        Assert.Equal((7L, 1_700_000_000L, 3), (proposals.PlayerList[1].Guid, proposals.PlayerList[1].Time, proposals.PlayerList[1].AgreeNum));
        var deletes = Read<PK_SC_AllianceDelList>(body);
        Assert.Equal((7L, 1_700_000_000L, 3), (deletes.PlayerList[1].Guid, deletes.PlayerList[1].Time, deletes.PlayerList[1].AgreeNum));
        Assert.Equal(10001, deletes.ResultCode);
    }

    [Fact]
    public void Requests_with_slots_write_the_room_flag_before_the_ids()
    {
        var invite = new PK_CS_AllianceInvite { IsEnterRoom = 1, PlayerList = Slots<PK_CS_AllianceInvite.PlayerVo>() };
        invite.PlayerList[0].Guid = 5;
        Assert.Equal("01000000" + "0500000000000000" + string.Concat(Enumerable.Repeat("0000000000000000", 7)), ToHex(BodyOf(invite)));
    }

    /// <summary>
    /// An ideograph here takes three UTF-8 bytes, so three make nine and the closing zero fills the
    /// ten-byte field. A fourth would need twelve, and is dropped whole rather than split.
    /// </summary>
    [Theory]
    [InlineData("天下一", "E5A4A9E4B88BE4B88000")]
    [InlineData("天下一统", "E5A4A9E4B88BE4B88000")]
    public void A_title_of_three_ideographs_fits_and_a_fourth_is_cut(string title, string field)
    {
        Assert.Equal(field + "54610000", ToHex(BodyOf(new PK_CS_AllianceTitle { AllianceTitle = title, AllianceLastTitle = "Ta" })));
    }
}
