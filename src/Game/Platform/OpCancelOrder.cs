namespace Game.Platform;

/// <summary>The channel cancelled the payment of an order: handed to the module that takes the orders.</summary>
public sealed class OpCancelOrder : KaDataOperate
{
    public short Channel;
    public long OrderGuid;
}
