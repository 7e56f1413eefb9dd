/*
 * Brings a settlement's result, experience, gold and awarded items. Serialize serves both reading
 * and writing, so its statement order is the wire order.
 */
using Game.Framework.Net.Records;

namespace Game.Framework.Net.Messages;

[KaNetMsgPortal(RuNetMsgType.SC_GuardSGSettlement)]
public sealed class PK_SC_GuardSGSettlement : KaNetReply
{
    public PK_SC_GuardSGSettlement() : base(RuNetMsgType.SC_GuardSGSettlement) { }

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
        // Mirrors the array's length after the list has passed; it is not a separate wire field in
        // this method.
        AwardItemListLen = AwardItemList.Length;
    }
}
