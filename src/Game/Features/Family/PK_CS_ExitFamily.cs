/*
 * Carries no fields: the message type alone is the whole request.
 */
namespace Game.Features.Family;

/// <summary>Leaves the family.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ExitFamily : KaNetPacket
{
    public PK_CS_ExitFamily() : base(RuNetMsgType.CS_ExitFamily) { }
}
