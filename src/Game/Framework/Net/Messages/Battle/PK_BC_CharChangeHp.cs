/*
 * Updates an entity's hit points as a float share, without the absolute current or maximum value.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharChangeHp)]
[KaWireRecord]
public sealed partial class PK_BC_CharChangeHp : KaNetPacket
{
    public int EntityId;
    public float HpPercent;

    public PK_BC_CharChangeHp() : base(RuNetMsgType.BC_CharChangeHp) { }
}
