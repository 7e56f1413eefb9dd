/*
 * Updates an entity's move, attack and spell haste speeds together, so a change to one still
 * carries all three.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharDataChange)]
[KaWireRecord]
public sealed partial class PK_BC_CharDataChange : KaNetPacket
{
    public int EntityId;
    public float MoveSpeed;
    public float AttackSpeed;
    public float SpellHasteSpeed;

    public PK_BC_CharDataChange() : base(RuNetMsgType.BC_CharDataChange) { }
}
