/*
 * Reports an entity's attack mode as a signed byte, with a 16-bit result code ahead of it.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharChangeAttackMode)]
[KaWireRecord]
public sealed partial class PK_BC_CharChangeAttackMode : KaNetPacket
{
    public short ResultCode;
    public int EntityID;
    public sbyte PKMode;

    public PK_BC_CharChangeAttackMode() : base(RuNetMsgType.BC_CharChangeAttackMode) { }
}
