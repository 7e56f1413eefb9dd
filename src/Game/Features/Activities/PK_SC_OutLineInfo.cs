namespace Game.Features.Activities;

/// <summary>The offline experience: the server's average level, the hero's creation time, the offline seconds left and used, and what can be taken.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_OutLineInfo)]
public sealed class PK_SC_OutLineInfo() : KaNetReply(RuNetMsgType.SC_OutLineInfo)
{
    public int ServerAverageLevel { get; set; }
    public long CreatHeroTime { get; set; }
    public long ResidueOutLineTime { get; set; }
    public long UseOutLineTime { get; set; }
    public long CanGetOutLineExp { get; set; }
    public AwardItemVo[] AwardItemList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        ServerAverageLevel = wire.Int(ServerAverageLevel);
        CreatHeroTime = wire.Long(CreatHeroTime);
        ResidueOutLineTime = wire.Long(ResidueOutLineTime);
        UseOutLineTime = wire.Long(UseOutLineTime);
        CanGetOutLineExp = wire.Long(CanGetOutLineExp);
        AwardItemList = wire.List(AwardItemList);
    }

    /// <summary>An item earned offline.</summary>
    public sealed class AwardItemVo : RuNetBase
    {
        public int ItemId { get; set; }
        public int ItemNum { get; set; }

        public override void Serialize(KaWire wire)
        {
            ItemId = wire.Int(ItemId);
            ItemNum = wire.Int(ItemNum);
        }
    }
}
