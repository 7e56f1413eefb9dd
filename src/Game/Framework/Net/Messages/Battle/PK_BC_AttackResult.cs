/*
 * Reports the outcome of an entity's attack as a one-byte result code.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_AttackResult)]
[KaWireRecord]
public sealed partial class PK_BC_AttackResult : KaNetPacket
{
    public int EntityId;
    public byte Result;

    public PK_BC_AttackResult() : base(RuNetMsgType.BC_AttackResult) { }
}
