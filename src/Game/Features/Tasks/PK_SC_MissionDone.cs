namespace Game.Features.Tasks;

/// <summary>A finished task, confirmed; also one the server completed.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_MissionDone)]
public sealed class PK_SC_MissionDone : KaNetReply
{
    public PK_SC_MissionDone() : base(RuNetMsgType.SC_MissionDone) { }

    public sbyte MissionType { get; set; }
    public int MissionId { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        MissionType = wire.Sbyte(MissionType);
        MissionId = wire.Int(MissionId);
    }
}
