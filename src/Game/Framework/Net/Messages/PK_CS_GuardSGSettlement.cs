/*
 * Request that adds no fields; SC_GuardSGSettlement is the matching settlement type.
 */
namespace Game.Framework.Net.Messages;

public sealed class PK_CS_GuardSGSettlement : KaNetPacket
{
    public PK_CS_GuardSGSettlement() : base(RuNetMsgType.CS_GuardSGSettlement) { }
}
