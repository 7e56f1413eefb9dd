namespace Game.Features.Chat;

/// <summary>A chat line the server hands out on a channel, the sender's own included.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ChatReply)]
[KaWireRecord]
public sealed partial class PK_SC_ChatReply : KaNetReply
{
    public PK_SC_ChatReply() : base(RuNetMsgType.SC_ChatReply) { }

    /// <summary>The chat reply names its result code so.</summary>
    public short ErrCode { get => ResultCode; set => ResultCode = value; }
    [KaWire(As = typeof(sbyte))]
    public RuChatChannelType Channel { get; set; }
    /// <summary>1 when the hero sent the line (a private line only counts then).</summary>
    public sbyte IsSender { get; set; }
    public int TeamID { get; set; }
    public RuNetstChatInfo ChatInfo { get; set; } = new();
}
