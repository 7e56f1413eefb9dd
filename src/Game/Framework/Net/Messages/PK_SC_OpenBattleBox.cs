namespace Game.Framework.Net.Messages;

/// <summary>What a battle box gave: the bag, the slot and the count.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_OpenBattleBox)]
public sealed class PK_SC_OpenBattleBox() : KaNetReply(RuNetMsgType.SC_OpenBattleBox)
{
    public sbyte BagType;
    public short BagIndex;
    public int ItemNum;

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        BagType = wire.Sbyte(BagType);
        BagIndex = wire.Short(BagIndex);
        ItemNum = wire.Int(ItemNum);
    }
}
