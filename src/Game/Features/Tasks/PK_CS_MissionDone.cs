namespace Game.Features.Tasks;

/// <summary>Reports a task whose objective the client completed itself (a dialog chain, an action).</summary>
[KaWireRecord]
public sealed partial class PK_CS_MissionDone : KaNetPacket
{
    public PK_CS_MissionDone() : base(RuNetMsgType.CS_MissionDone) { }

    public sbyte MissionType { get; set; }
    public int MissionId { get; set; }
}
