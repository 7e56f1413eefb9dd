/*
 * Asks the server to activate one atronach; OpActiveAtronach sends it.
 */
namespace Game.Features.Atronach;

[KaWireRecord]
public sealed partial class PK_CS_ActiveAtronach : KaNetPacket
{
    public PK_CS_ActiveAtronach() : base(RuNetMsgType.CS_ActiveAtronach) { }

    public int AtronachId;
}
