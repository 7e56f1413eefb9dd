namespace Game.Core.Player;

/// <summary>Exchanges an amount of one currency for gold or auction gold.</summary>
[KaWireRecord]
public sealed partial class PK_CS_GoldExchange : KaNetPacket
{
    public PK_CS_GoldExchange() : base(RuNetMsgType.CS_GoldExchange) { }

    public sbyte ExType { get; set; }
    public int SrcNum { get; set; }
}
