namespace Game.Framework.Net.Messages;

public sealed class PK_CG_Ping : KaNetPacket
{
    public PK_CG_Ping() : base(RuNetMsgType.CG_Ping) { }

    public int ClientTime { get; set; }

    public override void Serialize(KaWire wire) => ClientTime = wire.Int(ClientTime);
}
