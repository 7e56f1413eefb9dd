/*
 * Sends the combo count as a plain number, without naming an entity.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_Combo)]
[KaWireRecord]
public sealed partial class PK_BC_Combo : KaNetPacket
{
    public int ComboCount;

    public PK_BC_Combo() : base(RuNetMsgType.BC_Combo) { }
}
