namespace Game.Framework.Net.Messages;

/// <summary>What a secret realm's box gave: the bag, the slot and the count.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_OpenSecretBattleBox)]
public sealed class PK_SC_OpenSecretBattleBox() : KaNetReply(RuNetMsgType.SC_OpenSecretBattleBox)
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
