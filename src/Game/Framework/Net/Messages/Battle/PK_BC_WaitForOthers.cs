namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_WaitForOthers)]
public sealed class PK_BC_WaitForOthers : KaNetPacket
{
    public float NeedWaitTime;

    public PK_BC_WaitForOthers() : base(RuNetMsgType.BC_WaitForOthers) { }

    public override void Serialize(KaWire wire) => NeedWaitTime = wire.Float(NeedWaitTime);
}
