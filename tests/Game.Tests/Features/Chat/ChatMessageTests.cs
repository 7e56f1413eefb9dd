/*
 * Pins the byte layout of the chat, announcement, emoticon and GM reply packets. BodyOf writes a
 * packet out and Read parses a body back, so a test either measures the body, looks at its raw
 * bytes or makes a round trip. Text travels in fields of fixed width, so a body's size does not
 * follow the length of its text. Lists travel as a count followed by entries of fixed size.
 */
using System.Text;
using Game.Config;
using Game.Features.Chat;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Net.Records;
using Game.Scene.Battle.Messages;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Chat;

public class ChatMessageTests
{
    private static RuNetstChatInfo Line(string content = "hi") => new(0, 7, 2, "Ada", content, 1_700_000_000);

    /// <summary>
    /// A list body is 2 bytes of result code, 4 of count and then the entries: two chat lines of
    /// 366 bytes give 6 + 732 = 738. The chat reply puts 8 bytes ahead of its one line, hence 374.
    /// </summary>
    public static TheoryData<string, KaNetPacket, int> Sizes => new()
    {
        { "chat request", new PK_CS_ChatRequest { Channel = RuChatChannelType.World, Content = "hi" }, 330 },
        { "chat reply", new PK_SC_ChatReply { ChatInfo = Line() }, 374 },
        { "gm reply", new PK_SC_GMCommandReply { Msg = "ok" }, 225 },
        { "family history of two", new PK_SC_ChatGuild { GuildChatList = [Line(), Line()] }, 6 + 2 * 366 },
        { "emoticon", new PK_SC_PlayEmoticon { RoleID = 1, EmoticonID = 2 }, 12 },
        { "announcements of three", new PK_SC_AnnouncementQueue { AnnouncementItemList = [new(1, 2, "a"), new(3, 4, "b"), new(0, 0, "c")] }, 6 + 3 * 140 },
        { "system request", new PK_CS_ChatSystem { ChatEvent = 5, EventParams = "x" }, 72 },
        { "system line", new PK_SC_ChatSystem { Name = "Ada", EventParams = "x" }, 156 },
        { "battle emoticon", new PK_CB_PlayerPlayEmoticon { EmoticonID = 3 }, 2 },
        { "battle emoticon shown", new PK_BC_PlayerPlayEmoticon { EntityID = 3, EmoticonID = 4 }, 7 },
        { "empty requests", new PK_CS_ChatGuild(), 0 },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Each_body_has_its_size(string @case, KaNetPacket packet, int bytes)
    {
        Assert.True(bytes == BodyOf(packet).Length, @case);
    }

    /// <summary>
    /// The content field is 320 bytes wide and starts at byte 10. Of 400 characters, 319 fill bytes
    /// 10 to 328, and byte 329 stays zero to end the text.
    /// </summary>
    [Fact]
    public void A_long_content_goes_out_cut_to_319_bytes_and_a_nul()
    {
        var body = BodyOf(new PK_CS_ChatRequest { Channel = RuChatChannelType.Private, IsAudio = 0, PlayerID = 9, Content = new string('x', 400) });
        // Numbers go out low byte first, so player id 9 is 09 followed by seven zero bytes.
        Assert.Equal("0300" + "0900000000000000", ToHex(body.AsSpan(0, 10)));
        Assert.All(body.AsSpan(10, 319).ToArray(), b => Assert.Equal((byte)'x', b));
        Assert.Equal(0, body[329]);
    }

    [Fact]
    public void A_chat_reply_reads_its_code_as_ErrCode_and_its_line_whole()
    {
        var sent = new PK_SC_ChatReply { ErrCode = 10002, Channel = RuChatChannelType.Team, IsSender = 1, TeamID = 6, ChatInfo = Line("[url=x]raw[/url]") };
        var back = Read<PK_SC_ChatReply>(BodyOf(sent));
        Assert.Equal(((short)10002, false, RuChatChannelType.Team, (sbyte)1, 6), (back.ErrCode, back.IsSuccess, back.Channel, back.IsSender, back.TeamID));
        Assert.Equal(("Ada", "[url=x]raw[/url]", 1_700_000_000L), (back.ChatInfo.Sender, back.ChatInfo.Content, back.ChatInfo.Time));
    }

    [Fact]
    public void A_system_line_and_an_announcement_read_back_in_order()
    {
        var line = Read<PK_SC_ChatSystem>(BodyOf(new PK_SC_ChatSystem
        {
            ChatType = RuChatChannelType.World, PlayerID = 5, Name = "Bob", VipLevel = 3, Time = 9, ChatEvent = 5, EventType = 0, EventParams = "7_701_go",
        }));
        Assert.Equal((RuChatChannelType.World, 5L, "Bob", 3, 9L, 5, "7_701_go"), (line.ChatType, line.PlayerID, line.Name, line.VipLevel, line.Time, line.ChatEvent, line.EventParams));
        var item = Assert.Single(Read<PK_SC_AnnouncementQueue>(BodyOf(new PK_SC_AnnouncementQueue { AnnouncementItemList = [new(12, 34, "words_more#3")] })).AnnouncementItemList);
        Assert.Equal((12, 34L, "words_more#3"), (item.AnnouceId, item.RoleID, item.Paramters));
    }

    /// <summary>
    /// The body ends right after the count, so a count of -1 or of a million has no entries behind
    /// it and must raise InvalidDataException. Zero is valid and gives an empty list.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(1_000_000)]
    public void A_count_the_body_cannot_hold_is_refused_and_zero_reads_empty(int count)
    {
        byte[] Body0() => Body(b => { b.WriteShort(10001); b.WriteInt(count); });
        if (count == 0)
        {
            Assert.Empty(Read<PK_SC_ChatGuild>(Body0()).GuildChatList);
            Assert.Empty(Read<PK_SC_AnnouncementQueue>(Body0()).AnnouncementItemList);
            return;
        }
        Assert.Throws<InvalidDataException>(() => Read<PK_SC_ChatGuild>(Body0()));
        Assert.Throws<InvalidDataException>(() => Read<PK_SC_AnnouncementQueue>(Body0()));
    }

    /// <summary>
    /// Reading does not depend on a closing nul: 223 bytes behind the 2-byte code fill the 225-byte
    /// body to its last byte, and the whole text comes back.
    /// </summary>
    [Fact]
    public void A_text_filled_to_its_width_reads_all_its_bytes()
    {
        var body = BodyOf(new PK_SC_GMCommandReply());
        Encoding.UTF8.GetBytes(new string('m', 223)).CopyTo(body, 2);
        Assert.Equal(223, Read<PK_SC_GMCommandReply>(body).Msg.Length);
    }
}
