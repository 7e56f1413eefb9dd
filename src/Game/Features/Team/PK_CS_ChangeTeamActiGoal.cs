namespace Game.Features.Team;

/// <summary>Sets the team goal; both ids 0 clear it.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ChangeTeamActiGoal : KaNetPacket
{
    public PK_CS_ChangeTeamActiGoal() : base(RuNetMsgType.CS_ChangeTeamActiGoal) { }

    public int TargetID;
    public int SubTargetID;
}
