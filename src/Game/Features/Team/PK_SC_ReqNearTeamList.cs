namespace Game.Features.Team;

/// <summary>Teams near the hero.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqNearTeamList)]
public sealed class PK_SC_ReqNearTeamList : KaNetReply
{
    public PK_SC_ReqNearTeamList() : base(RuNetMsgType.SC_ReqNearTeamList) { }

    public int NearTeamInfoListLen { get; private set; }
    public RuTeamRecord[] NearTeamInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        NearTeamInfoList = wire.List(NearTeamInfoList);
        NearTeamInfoListLen = NearTeamInfoList.Length;
    }
}
