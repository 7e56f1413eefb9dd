namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_Ping)]
public sealed class PK_CB_Ping : KaNetPacket
{
    public float SendTime;
    public int Frame;

    public PK_CB_Ping() : base(RuNetMsgType.CB_Ping) { }

    public override void Serialize(KaWire wire)
    {
        SendTime = wire.Float(SendTime);
        Frame = wire.Int(Frame);
    }
}
