/*
 * Announces the start of a PVP fight, with a one-byte battle result field.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PVPStart)]
[KaWireRecord]
public sealed partial class PK_BC_PVPStart : KaNetPacket
{
    public byte BattleResult;

    public PK_BC_PVPStart() : base(RuNetMsgType.BC_PVPStart) { }
}
