namespace Game.Features.Team;

/// <summary>One matching request: thirty goal slots, empty ones travelling as zeros, no count.</summary>
public sealed class PK_CS_MatchTeamActive : KaNetPacket
{
    public const int SlotCount = 30;

    public PK_CS_MatchTeamActive() : base(RuNetMsgType.CS_MatchTeamActive) { }

    public TeamActiveInfo[] TeamActiveInfoList = new TeamActiveInfo[SlotCount];

    public override void Serialize(KaWire wire) => TeamActiveInfoList = wire.Records(TeamActiveInfoList, SlotCount);

    public sealed class TeamActiveInfo : RuNetBase
    {
        public TeamActiveInfo() { }

        public TeamActiveInfo(int activeId, int subTargetId)
        {
            ActiveId = activeId;
            SubTargetID = subTargetId;
        }

        public int ActiveId { get; set; }
        public int SubTargetID { get; set; }

        public override void Serialize(KaWire wire)
        {
            ActiveId = wire.Int(ActiveId);
            SubTargetID = wire.Int(SubTargetID);
        }
    }
}
