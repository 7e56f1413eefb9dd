namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_TrapEvent)]
[KaWireRecord]
public sealed partial class PK_BC_TrapEvent : KaNetPacket
{
    public int EntityId;

    public PK_BC_TrapEvent() : base(RuNetMsgType.BC_TrapEvent) { }
}
