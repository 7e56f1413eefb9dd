namespace Game.Core.Player;

/// <summary>Exchanges an amount of one currency for gold or auction gold.</summary>
public sealed class PK_CS_GoldExchange : KaNetPacket
{
    public PK_CS_GoldExchange() : base(RuNetMsgType.CS_GoldExchange) { }

    public sbyte ExType { get; set; }
    public int SrcNum { get; set; }

    public override void Serialize(KaWire wire)
    {
        ExType = wire.Sbyte(ExType);
        SrcNum = wire.Int(SrcNum);
    }
}
