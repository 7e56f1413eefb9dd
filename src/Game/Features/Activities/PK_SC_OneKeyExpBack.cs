namespace Game.Features.Activities;

/// <summary>Every entry's experience was taken back: the experience gained in all.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_OneKeyExpBack)]
[KaWireRecord]
public sealed partial class PK_SC_OneKeyExpBack() : KaNetReply(RuNetMsgType.SC_OneKeyExpBack)
{
    public long ExpNum { get; set; }
}
