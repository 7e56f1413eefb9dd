/*
 * Reports the start of the battle along with an integer error code.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BattleStart)]
[KaWireRecord]
public sealed partial class PK_BC_BattleStart : KaNetPacket
{
    public int ErrCode;

    public PK_BC_BattleStart() : base(RuNetMsgType.BC_BattleStart) { }
}
