namespace Game.Features.Tasks;

/// <summary>Asks to replace a reward task.</summary>
[KaWireRecord]
public sealed partial class PK_CS_RefreshMission : KaNetPacket
{
    public PK_CS_RefreshMission() : base(RuNetMsgType.CS_RefreshMission) { }

    public int MissionId { get; set; }
}
