/*
 * Request that adds no fields; its message type alone identifies it.
 */
namespace Game.Framework.Net.Messages;

public sealed class PK_CS_ReqHuaWeiPrivate : KaNetPacket
{
    public PK_CS_ReqHuaWeiPrivate() : base(RuNetMsgType.CS_ReqHuaWeiPrivate) { }
}
