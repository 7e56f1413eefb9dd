namespace Game.Framework.Net.Messages.Battle;

/// <summary>The damage ranking of a battleground, best first; a count below 1 reads as no records.</summary>
[KaNetMsgPortal(RuNetMsgType.BC_BattleGroundFamilyRank)]
public sealed partial class PK_BC_BattleGroundFamilyRank : KaNetPacket
{
    public int RankListLength;
    public List<RankValue> RankList = new();

    public PK_BC_BattleGroundFamilyRank() : base(RuNetMsgType.BC_BattleGroundFamilyRank) { }

    public override void Serialize(KaWire wire)
    {
        RankListLength = wire.Int(RankList.Count);
        wire.List(RankList, RankListLength);
    }

    [KaWireRecord]
    public sealed partial class RankValue : RuNetBase
    {
        public long PlayerGUID;
        /// <summary>Share of all damage dealt, 0 to 1.</summary>
        public float DamagePercent;
    }
}
