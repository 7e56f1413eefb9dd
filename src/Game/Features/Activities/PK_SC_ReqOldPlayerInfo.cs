namespace Game.Features.Activities;

/// <summary>The returning-player rewards, with their progress and whether each was taken (1).</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqOldPlayerInfo)]
[KaWireRecord]
public sealed partial class PK_SC_ReqOldPlayerInfo() : KaNetReply(RuNetMsgType.SC_ReqOldPlayerInfo)
{
    public OldPlayerRewardInfo[] OldPlayerRewardInfoList { get; set; } = [];

    /// <summary>One reward.</summary>
    [KaWireRecord]
    public sealed partial class OldPlayerRewardInfo : RuNetBase
    {
        public int Id { get; set; }
        public int Progress { get; set; }
        public sbyte IsDone { get; set; }
    }
}
