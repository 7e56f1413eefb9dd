/*
 * Carries the single text of SC_GMCommandReply, which has a wire width of MsgBytes and starts
 * empty, not null.
 */
namespace Game.Features.Chat;

/// <summary>A game-master command's answer.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GMCommandReply)]
[KaWireRecord]
public sealed partial class PK_SC_GMCommandReply : KaNetReply
{
    public const int MsgBytes = 223;

    public PK_SC_GMCommandReply() : base(RuNetMsgType.SC_GMCommandReply) { }

    [KaWire(Width = MsgBytes)]
    public string Msg { get; set; } = "";
}
