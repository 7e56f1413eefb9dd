/*
 * Updates an entity's SP, current and maximum, as 64-bit values where the MP message uses 32-bit
 * ones.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharChangeSp)]
[KaWireRecord]
public sealed partial class PK_BC_CharChangeSp : KaNetPacket
{
    public int EntityId;
    public long CurSp;
    public long MaxSp;

    public PK_BC_CharChangeSp() : base(RuNetMsgType.BC_CharChangeSp) { }
}
