using Game.Framework.Net.Records;

namespace Game.Framework.Net.Messages;

/// <summary>The result of a profession test with its rewards.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ProfTestSettlement)]
public sealed class PK_SC_ProfTestSettlement() : KaNetReply(RuNetMsgType.SC_ProfTestSettlement)
{
    public sbyte BattleResult;
    public long Exp;
    public long Gold;
    public RuNetstAwardBagItemVo[] AwardItemList = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        BattleResult = wire.Sbyte(BattleResult);
        Exp = wire.Long(Exp);
        Gold = wire.Long(Gold);
        AwardItemList = wire.List(AwardItemList);
    }
}
