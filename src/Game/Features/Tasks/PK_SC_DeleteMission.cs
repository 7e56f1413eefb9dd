namespace Game.Features.Tasks;

/// <summary>The server removed a task.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_DeleteMission)]
public sealed class PK_SC_DeleteMission : KaNetReply
{
    public PK_SC_DeleteMission() : base(RuNetMsgType.SC_DeleteMission) { }

    public sbyte MissionType { get; set; }
    public int MissionId { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        MissionType = wire.Sbyte(MissionType);
        MissionId = wire.Int(MissionId);
    }
}
