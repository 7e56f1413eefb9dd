namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_Ping)]
public sealed class PK_BC_Ping : KaNetPacket
{
    public double BattleTime;
    public float SendTime;

    public PK_BC_Ping() : base(RuNetMsgType.BC_Ping) { }

    public override void Serialize(KaWire wire)
    {
        BattleTime = wire.Double(BattleTime);
        SendTime = wire.Float(SendTime);
    }
}
