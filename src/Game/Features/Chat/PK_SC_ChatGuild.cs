/*
 * Carries the lines of SC_ChatGuild as an array that starts empty, so readers can loop without a
 * null check.
 */
namespace Game.Features.Chat;

/// <summary>The family's chat history, oldest first.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ChatGuild)]
[KaWireRecord]
public sealed partial class PK_SC_ChatGuild : KaNetReply
{
    public PK_SC_ChatGuild() : base(RuNetMsgType.SC_ChatGuild) { }

    public RuNetstChatInfo[] GuildChatList { get; set; } = [];
}
