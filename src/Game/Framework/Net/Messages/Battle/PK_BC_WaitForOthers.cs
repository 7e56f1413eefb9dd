/*
 * Battle packet with one float, the time still to wait for others.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_WaitForOthers)]
[KaWireRecord]
public sealed partial class PK_BC_WaitForOthers : KaNetPacket
{
    public float NeedWaitTime;

    public PK_BC_WaitForOthers() : base(RuNetMsgType.BC_WaitForOthers) { }
}
