/*
 * Updates an entity's slaughter number, held as a signed 16-bit value and so at most 32767.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharChangeSlaughterNum)]
[KaWireRecord]
public sealed partial class PK_BC_CharChangeSlaughterNum : KaNetPacket
{
    public int EntityId;
    public short SlaughterNum;

    public PK_BC_CharChangeSlaughterNum() : base(RuNetMsgType.BC_CharChangeSlaughterNum) { }
}
