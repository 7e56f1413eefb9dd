namespace Game.Core.Bag;

/// <summary>The reels the hero has learned.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_CastingReelInfo)]
public sealed class PK_SC_CastingReelInfo() : KaNetReply(RuNetMsgType.SC_CastingReelInfo)
{
    public CastingReelInfoVo[] CastingReelInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        CastingReelInfoList = wire.List(CastingReelInfoList);
    }

    public sealed class CastingReelInfoVo : RuNetBase
    {
        public int ReelID { get; set; }

        public override void Serialize(KaWire wire) => ReelID = wire.Int(ReelID);
    }
}
