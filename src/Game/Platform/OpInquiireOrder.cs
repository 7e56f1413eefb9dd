namespace Game.Platform;

/// <summary>The SDK asks the logic server to confirm an order, through the module that takes the orders.</summary>
public sealed class OpInquiireOrder : KaDataOperate
{
    public short Channel;
    public long OrderGuid;
    public string? ExtraData;
}
