namespace Game.Features.Team;

/// <summary>A member's answer to the start of an activity: 1 agrees, 0 refuses.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RecallStartActive)]
[KaWireRecord]
public sealed partial class PK_SC_RecallStartActive : KaNetReply
{
    public PK_SC_RecallStartActive() : base(RuNetMsgType.SC_RecallStartActive) { }

    public sbyte RecallState { get; set; }
    public long Guid { get; set; }
}
