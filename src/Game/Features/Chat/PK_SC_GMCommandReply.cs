namespace Game.Features.Chat;

/// <summary>A game-master command's answer.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GMCommandReply)]
public sealed class PK_SC_GMCommandReply : KaNetReply
{
    public const int MsgBytes = 223;

    public PK_SC_GMCommandReply() : base(RuNetMsgType.SC_GMCommandReply) { }

    public string Msg { get; set; } = "";

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        Msg = wire.String(Msg, MsgBytes);
    }
}
