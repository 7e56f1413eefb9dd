namespace Game.Features.Team;

/// <summary>Teams that pursue the sub-activity asked for.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetTargetActiveTeam)]
public sealed class PK_SC_GetTargetActiveTeam : KaNetReply
{
    public PK_SC_GetTargetActiveTeam() : base(RuNetMsgType.SC_GetTargetActiveTeam) { }

    public int TargetTeamInfoListLen { get; private set; }
    public RuTeamRecord[] TargetTeamInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        TargetTeamInfoList = wire.List(TargetTeamInfoList);
        TargetTeamInfoListLen = TargetTeamInfoList.Length;
    }
}
