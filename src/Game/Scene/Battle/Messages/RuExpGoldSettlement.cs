namespace Game.Scene.Battle.Messages;

/// <summary>The body the profession test and the south gate end with: the result, experience and gold won, the rewards.</summary>
public abstract class RuExpGoldSettlement(RuNetMsgType msgType) : KaNetReply(msgType)
{
    public sbyte BattleResult { get; private set; }
    public long Exp { get; private set; }
    public long Gold { get; private set; }
    public int AwardItemListLen { get; private set; }
    public RuNetstAwardBagItemVo[] AwardItemList { get; private set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        BattleResult = wire.Sbyte(BattleResult);
        Exp = wire.Long(Exp);
        Gold = wire.Long(Gold);
        AwardItemList = wire.List(AwardItemList);
        AwardItemListLen = AwardItemList.Length;
    }
}
