namespace Game.Features.Activities;

/// <summary>Every entry's experience was taken back: the experience gained in all.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_OneKeyExpBack)]
public sealed class PK_SC_OneKeyExpBack() : KaNetReply(RuNetMsgType.SC_OneKeyExpBack)
{
    public long ExpNum { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        ExpNum = wire.Long(ExpNum);
    }
}
