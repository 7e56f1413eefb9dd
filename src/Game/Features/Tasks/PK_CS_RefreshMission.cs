namespace Game.Features.Tasks;

/// <summary>Asks to replace a reward task.</summary>
public sealed class PK_CS_RefreshMission : KaNetPacket
{
    public PK_CS_RefreshMission() : base(RuNetMsgType.CS_RefreshMission) { }

    public int MissionId { get; set; }

    public override void Serialize(KaWire wire)
    {
        MissionId = wire.Int(MissionId);
    }
}
