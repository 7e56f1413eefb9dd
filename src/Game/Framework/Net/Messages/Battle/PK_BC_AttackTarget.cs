/*
 * Links an attacked entity to a one-byte hurt reason and the config id that goes with it.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_AttackTarget)]
[KaWireRecord]
public sealed partial class PK_BC_AttackTarget : KaNetPacket
{
    public int EntityId;
    public byte HurtReason;
    public int ConfigId;

    public PK_BC_AttackTarget() : base(RuNetMsgType.BC_AttackTarget) { }
}
