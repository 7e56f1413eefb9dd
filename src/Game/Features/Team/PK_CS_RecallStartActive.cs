namespace Game.Features.Team;

/// <summary>A member's answer to the start of an activity: 1 agrees, 0 refuses.</summary>
public sealed class PK_CS_RecallStartActive : KaNetPacket
{
    public PK_CS_RecallStartActive() : base(RuNetMsgType.CS_RecallStartActive) { }

    public sbyte RecallState;

    public override void Serialize(KaWire wire)
    {
        RecallState = wire.Sbyte(RecallState);
    }
}
