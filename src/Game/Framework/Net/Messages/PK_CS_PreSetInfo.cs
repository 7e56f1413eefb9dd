/*
 * Request that adds no fields; PK_SC_PreSetInfo carries the presets.
 */
namespace Game.Framework.Net.Messages;

public sealed class PK_CS_PreSetInfo : KaNetPacket
{
    public PK_CS_PreSetInfo() : base(RuNetMsgType.CS_PreSetInfo) { }
}
