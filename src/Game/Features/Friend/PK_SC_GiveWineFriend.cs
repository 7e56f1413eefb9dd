namespace Game.Features.Friend;

/// <summary>The intimacy with the friend after the wine.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GiveWineFriend)]
public sealed class PK_SC_GiveWineFriend : KaNetReply
{
    public PK_SC_GiveWineFriend() : base(RuNetMsgType.SC_GiveWineFriend) { }

    public int Close { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        Close = wire.Int(Close);
    }
}
