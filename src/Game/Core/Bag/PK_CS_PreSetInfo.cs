/*
 * An empty request that carries only its message type, CS_PreSetInfo.
 */
namespace Game.Core.Bag;

public sealed class PK_CS_PreSetInfo : KaNetPacket
{
    public PK_CS_PreSetInfo() : base(RuNetMsgType.CS_PreSetInfo) { }
}
