/*
 * Carries the battle's pause state as a flag, so one message type covers pausing and resuming.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BattlePause)]
[KaWireRecord]
public sealed partial class PK_BC_BattlePause : KaNetPacket
{
    public bool IsPause;

    public PK_BC_BattlePause() : base(RuNetMsgType.BC_BattlePause) { }
}
