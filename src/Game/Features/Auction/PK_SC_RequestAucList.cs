namespace Game.Features.Auction;

/// <summary>A search batch was taken; 0 asks for the next one.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RequestAucList)]
public sealed class PK_SC_RequestAucList : KaNetReply
{
    public PK_SC_RequestAucList() : base(RuNetMsgType.SC_RequestAucList) { }

    public int IsContinueRequ { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        IsContinueRequ = wire.Sbyte(IsContinueRequ);
    }
}
