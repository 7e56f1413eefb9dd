namespace Game.Features.Team;

/// <summary>A member's answer to the start of an activity: 1 agrees, 0 refuses.</summary>
[KaWireRecord]
public sealed partial class PK_CS_RecallStartActive : KaNetPacket
{
    public PK_CS_RecallStartActive() : base(RuNetMsgType.CS_RecallStartActive) { }

    public sbyte RecallState;
}
