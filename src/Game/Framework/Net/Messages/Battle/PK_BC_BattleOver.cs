/*
 * Announces the end of the battle with its result as one byte.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BattleOver)]
[KaWireRecord]
public sealed partial class PK_BC_BattleOver : KaNetPacket
{
    public byte BattleResult;

    public PK_BC_BattleOver() : base(RuNetMsgType.BC_BattleOver) { }
}
