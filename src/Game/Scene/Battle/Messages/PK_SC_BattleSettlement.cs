namespace Game.Scene.Battle.Messages;

/// <summary>The end of a story dungeon or another in-process battle: the result, the stars and the rewards.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BattleSettlement)]
[KaWireRecord]
public sealed partial class PK_SC_BattleSettlement : KaNetReply
{
    public PK_SC_BattleSettlement() : base(RuNetMsgType.SC_BattleSettlement) { }

    /// <summary>A settlement as the in-process room gives it.</summary>
    public PK_SC_BattleSettlement(RuPKResultCode resultCode, sbyte battleResult, sbyte battleStar, RuNetstAwardBagItemVo[] awardItemList) : this()
    {
        ResultCode = (short)resultCode;
        BattleResult = battleResult;
        BattleStar = battleStar;
        AwardItemList = awardItemList;
    }

    public sbyte BattleResult { get; private set; }
    public sbyte BattleStar { get; private set; }
    public RuNetstAwardBagItemVo[] AwardItemList { get; private set; } = [];
}
