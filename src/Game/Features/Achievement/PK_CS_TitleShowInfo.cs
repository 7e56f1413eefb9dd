namespace Game.Features.Achievement;

/// <summary>Wears a title (status 0) or takes the worn one off (status 1).</summary>
[KaWireRecord]
public sealed partial class PK_CS_TitleShowInfo() : KaNetPacket(RuNetMsgType.CS_TitleShowInfo)
{
    [KaWire(As = typeof(short))]
    public int TitleId { get; set; }
    public sbyte TitleShowStatus { get; set; }
}
