namespace Game.Scene.Battle.Messages;

/// <summary>What an opened box gave: the bag, the slot and the count; the battle and secret-realm boxes answer alike.</summary>
public abstract class RuBoxOpenReply(RuNetMsgType msgType) : KaNetReply(msgType)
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
