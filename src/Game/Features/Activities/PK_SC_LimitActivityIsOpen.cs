namespace Game.Features.Activities;

/// <summary>A limited activity opened (1) or closed, and when it opened (seconds since 1970, UTC).</summary>
[KaNetMsgPortal(RuNetMsgType.SC_LimitActivityIsOpen)]
[KaWireRecord]
public sealed partial class PK_SC_LimitActivityIsOpen() : KaNetReply(RuNetMsgType.SC_LimitActivityIsOpen)
{
    public int LimitActivieId { get; set; }
    public sbyte IsOpen { get; set; }
    public long OpenTime { get; set; }
}
