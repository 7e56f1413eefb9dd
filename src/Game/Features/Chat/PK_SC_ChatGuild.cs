namespace Game.Features.Chat;

/// <summary>The family's chat history, oldest first.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ChatGuild)]
public sealed class PK_SC_ChatGuild : KaNetReply
{
    public PK_SC_ChatGuild() : base(RuNetMsgType.SC_ChatGuild) { }

    public RuNetstChatInfo[] GuildChatList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        GuildChatList = wire.List(GuildChatList);
    }
}
