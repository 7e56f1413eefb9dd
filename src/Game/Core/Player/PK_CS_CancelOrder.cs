/*
 * Asks the server to cancel one order, named by its channel and order guid.
 */
namespace Game.Core.Player;

[KaWireRecord]
public sealed partial class PK_CS_CancelOrder : KaNetPacket
{
    public PK_CS_CancelOrder() : base(RuNetMsgType.CS_CancelOrder) { }

    public PK_CS_CancelOrder(short channel, long orderGuid) : this()
    {
        Channel = channel;
        OrderGuid = orderGuid;
    }

    /// <summary>
    /// A short here, while PK_CS_ReqOrder holds its channel as an int.
    /// </summary>
    public short Channel { get; set; }
    public long OrderGuid { get; set; }
}
