/*
 * Carries the auto-fight flag together with a one-byte result code for the switch.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_AutoFight)]
[KaWireRecord]
public sealed partial class PK_BC_AutoFight : KaNetPacket
{
    public byte Result;
    public bool IsAuto;

    public PK_BC_AutoFight() : base(RuNetMsgType.BC_AutoFight) { }
}
