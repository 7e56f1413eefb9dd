namespace Game.Core.Player;

/// <summary>Spins the lucky-diamond turntable: the row id of the spin.</summary>
[KaWireRecord]
public sealed partial class PK_CS_LuckyDiamond : KaNetPacket
{
    public PK_CS_LuckyDiamond() : base(RuNetMsgType.CS_LuckyDiamond) { }

    public int Id { get; set; }
}
