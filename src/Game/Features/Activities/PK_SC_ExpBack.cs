namespace Game.Features.Activities;

/// <summary>One entry's experience was taken back.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ExpBack)]
[KaWireRecord]
public sealed partial class PK_SC_ExpBack() : KaNetReply(RuNetMsgType.SC_ExpBack)
{
    public sbyte ExpBackType { get; set; }
    public long ExpNum { get; set; }
}
