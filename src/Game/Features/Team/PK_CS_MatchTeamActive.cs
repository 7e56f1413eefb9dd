namespace Game.Features.Team;

/// <summary>One matching request: thirty goal slots, empty ones travelling as zeros, no count.</summary>
[KaWireRecord]
public sealed partial class PK_CS_MatchTeamActive : KaNetPacket
{
    public const int SlotCount = 30;

    public PK_CS_MatchTeamActive() : base(RuNetMsgType.CS_MatchTeamActive) { }

    [KaWireCount(nameof(SlotCount))]
    public TeamActiveInfo[] TeamActiveInfoList = new TeamActiveInfo[SlotCount];

    [KaWireRecord(Constructor = true)]
    public sealed partial class TeamActiveInfo : RuNetBase
    {
        public TeamActiveInfo() { }

        public int ActiveId { get; set; }
        public int SubTargetID { get; set; }
    }
}
