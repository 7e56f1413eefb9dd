/*
 * Answers on connection timing with the battle time as a double and a send time as a float.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_Ping)]
[KaWireRecord]
public sealed partial class PK_BC_Ping : KaNetPacket
{
    public double BattleTime;
    public float SendTime;

    public PK_BC_Ping() : base(RuNetMsgType.BC_Ping) { }
}
