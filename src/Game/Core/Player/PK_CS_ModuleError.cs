/*
 * Declares no fields of its own, so only the message type distinguishes it.
 */
namespace Game.Core.Player;

public sealed class PK_CS_ModuleError : KaNetPacket
{
    public PK_CS_ModuleError() : base(RuNetMsgType.CS_ModuleError) { }
}
