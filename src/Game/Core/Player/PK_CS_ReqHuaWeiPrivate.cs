/*
 * A request without fields of its own: the message type says it all.
 */
namespace Game.Core.Player;

public sealed class PK_CS_ReqHuaWeiPrivate : KaNetPacket
{
    public PK_CS_ReqHuaWeiPrivate() : base(RuNetMsgType.CS_ReqHuaWeiPrivate) { }
}
