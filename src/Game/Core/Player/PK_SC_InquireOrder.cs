using Game.Platform;

namespace Game.Core.Player;

/// <summary>The server's verdict on an order it was asked to confirm.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_InquireOrder)]
public sealed class PK_SC_InquireOrder : KaNetReply
{
    public PK_SC_InquireOrder() : base(RuNetMsgType.SC_InquireOrder) { }

    public InquireOrderType Status { get; private set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        Status = (InquireOrderType)wire.Short((short)Status);
    }
}
