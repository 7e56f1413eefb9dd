/*
 * Checks how a data module remembers whether the server refused a request. A small module
 * registers one refusal record, replies are fed to it through OnDataReceive, and the tests read
 * the record's code, its answered state and how often it raised Changed. A reply matters only if
 * it is the request's own reply type or a generic error that names the request.
 */
using Game.Core.Player;
using Game.Features.Auction;
using Game.Features.Friend;
using Game.Framework;
using Game.Framework.Net;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Framework;

/// <summary>A module's record of how the server last answered a kind of request: by its own reply's code, or by the generic refusal naming it.</summary>
public sealed class KaRefusalTests
{
    [KaDataType((RuDataType)72)]
    private sealed class Lists : KaDataModule
    {
        public readonly KaRefusal Equip;
        public int Heard;

        public Lists()
        {
            // NoGoods is given as a code that counts as an answer, so a reply carrying it clears
            // the refusal instead of setting one.
            Equip = RefusalOf(RuNetMsgType.CS_GetEquipInfo, PK_SC_GetEquipInfo.NoGoods);
            Equip.Changed += () => Heard++;
        }

        /// <summary>
        /// Lets a test send through the module, which is what puts a record back to waiting.
        /// </summary>
        public void Ask(KaNetPacket request) => Send(request);
    }

    /// <summary>
    /// Builds the generic refusal; AnsweredRequest ties it to one request, and a record for any
    /// other request must ignore it.
    /// </summary>
    private static PK_SC_ModuleError ModuleError(short code, RuNetMsgType answered)
    {
        var error = ReplyOf<PK_SC_ModuleError>(code);
        error.AnsweredRequest = (short)answered;
        return error;
    }

    /// <summary>
    /// Each row gives the replies in order and the code left at the end, where null means not
    /// refused. The later reply wins: 10007 followed by a generic 10002 leaves 10002, and 10002
    /// followed by the success 10001 leaves null.
    /// </summary>
    public static TheoryData<string, KaNetPacket[], short?> Answers() => new()
    {
        { "its own reply's failure code", [ReplyOf<PK_SC_GetEquipInfo>(10007)], 10007 },
        { "the generic refusal naming it", [ModuleError(10002, RuNetMsgType.CS_GetEquipInfo)], 10002 },
        { "the generic refusal of another request", [ModuleError(10002, RuNetMsgType.CS_GetMaterialInfo)], null },
        { "another request's own refusal", [ReplyOf<PK_SC_RecommendList>(10007)], null },
        { "its list's own code for none, an answer", [ReplyOf<PK_SC_GetEquipInfo>(10007), ReplyOf<PK_SC_GetEquipInfo>(PK_SC_GetEquipInfo.NoGoods)], null },
        { "a success after a refusal", [ModuleError(10002, RuNetMsgType.CS_GetEquipInfo), ReplyOf<PK_SC_GetEquipInfo>(10001)], null },
        { "a second refusal, with its own code", [ReplyOf<PK_SC_GetEquipInfo>(10007), ModuleError(10002, RuNetMsgType.CS_GetEquipInfo)], 10002 },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void The_last_answer_to_the_request_decides_and_each_is_told(string _, KaNetPacket[] replies, short? refused)
    {
        var lists = new Lists();
        foreach (var reply in replies) lists.OnDataReceive(reply);

        Assert.Equal(refused, lists.Equip.Code);
        // Every reply that concerns the request is told, successes included, so 10007 followed by
        // NoGoods is heard twice although the code ends as null.
        Assert.Equal(replies.Count(r => r is PK_SC_GetEquipInfo or PK_SC_ModuleError { AnsweredRequest: (short)RuNetMsgType.CS_GetEquipInfo }), lists.Heard);
    }

    [Fact]
    public void A_list_waits_from_each_ask_of_its_kind_to_the_next_answer()
    {
        var lists = new Lists();
        Assert.False(lists.Equip.IsAnswered);

        lists.OnDataReceive(ReplyOf<PK_SC_GetEquipInfo>(10007));
        Assert.True(lists.Equip.IsAnswered);

        // Asking for something else must not disturb this record.
        lists.Ask(new PK_CS_GetMaterialInfo());
        Assert.True(lists.Equip.IsAnswered);

        lists.Ask(new PK_CS_GetEquipInfo());
        Assert.False(lists.Equip.IsAnswered);
        // While the new ask is waiting, the earlier code stays readable; only the next answer
        // replaces it.
        Assert.Equal((short)10007, lists.Equip.Code);

        lists.OnDataReceive(ReplyOf<PK_SC_GetEquipInfo>(PK_SC_GetEquipInfo.NoGoods));
        Assert.True(lists.Equip.IsAnswered);
        Assert.Null(lists.Equip.Code);
    }
}
