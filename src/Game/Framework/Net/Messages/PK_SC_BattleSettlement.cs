using Game.Framework.Net.Records;

namespace Game.Framework.Net.Messages;

/// <summary>The result of a story dungeon or another local battle, with its stars and rewards.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BattleSettlement)]
public sealed class PK_SC_BattleSettlement() : KaNetReply(RuNetMsgType.SC_BattleSettlement)
{
    public sbyte BattleResult;
    public sbyte BattleStar;
    public RuNetstAwardBagItemVo[] AwardItemList = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        BattleResult = wire.Sbyte(BattleResult);
        BattleStar = wire.Sbyte(BattleStar);
        AwardItemList = wire.List(AwardItemList);
    }
}
