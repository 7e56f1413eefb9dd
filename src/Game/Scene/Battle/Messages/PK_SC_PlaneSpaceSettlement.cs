namespace Game.Scene.Battle.Messages;

[KaNetMsgPortal(RuNetMsgType.SC_PlaneSpaceSettlement)]
public sealed class PK_SC_PlaneSpaceSettlement : KaNetReply
{
    public PK_SC_PlaneSpaceSettlement() : base(RuNetMsgType.SC_PlaneSpaceSettlement) { }

    public sbyte BattleResult { get; private set; }
    public int AwardItemListLen { get; private set; }
    public RuNetstItemInfo[] AwardItemList { get; private set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        BattleResult = wire.Sbyte(BattleResult);
        AwardItemList = wire.List(AwardItemList);
        AwardItemListLen = AwardItemList.Length;
    }
}
