namespace Game.Features.Tasks;

/// <summary>Reports a task whose objective the client completed itself (a dialog chain, an action).</summary>
public sealed class PK_CS_MissionDone : KaNetPacket
{
    public PK_CS_MissionDone() : base(RuNetMsgType.CS_MissionDone) { }

    public sbyte MissionType { get; set; }
    public int MissionId { get; set; }

    public override void Serialize(KaWire wire)
    {
        MissionType = wire.Sbyte(MissionType);
        MissionId = wire.Int(MissionId);
    }
}
