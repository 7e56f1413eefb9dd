namespace Game.Features.Activities;

/// <summary>The offline experience: the server's average level, the hero's creation time, the offline seconds left and used, and what can be taken.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_OutLineInfo)]
[KaWireRecord]
public sealed partial class PK_SC_OutLineInfo() : KaNetReply(RuNetMsgType.SC_OutLineInfo)
{
    public int ServerAverageLevel { get; set; }
    public long CreatHeroTime { get; set; }
    public long ResidueOutLineTime { get; set; }
    public long UseOutLineTime { get; set; }
    public long CanGetOutLineExp { get; set; }
    public AwardItemVo[] AwardItemList { get; set; } = [];

    /// <summary>An item earned offline.</summary>
    [KaWireRecord]
    public sealed partial class AwardItemVo : RuNetBase
    {
        public int ItemId { get; set; }
        public int ItemNum { get; set; }
    }
}
