/*
 * A request without fields of its own: the message type is all it sets.
 */
using Game.Framework.Net;

namespace Game.Features.Player;

public sealed class PK_CS_PreSetInfo : KaNetPacket
{
    public PK_CS_PreSetInfo() : base(RuNetMsgType.CS_PreSetInfo) { }
}
