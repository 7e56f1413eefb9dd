namespace Game.Features.Tasks;

/// <summary>A reward task replaced by another, with the new refresh count.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RefreshMission)]
[KaWireRecord]
public sealed partial class PK_SC_RefreshMission : KaNetReply
{
    public PK_SC_RefreshMission() : base(RuNetMsgType.SC_RefreshMission) { }

    public int MissionId { get; set; }
    public int NewMissionId { get; set; }
    public short RefreshTime { get; set; }
}
