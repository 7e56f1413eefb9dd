namespace Game.Features.Achievement;

/// <summary>Wears a title (status 0) or takes the worn one off (status 1).</summary>
public sealed class PK_CS_TitleShowInfo() : KaNetPacket(RuNetMsgType.CS_TitleShowInfo)
{
    public int TitleId { get; set; }
    public sbyte TitleShowStatus { get; set; }

    public override void Serialize(KaWire wire)
    {
        TitleId = wire.Short(TitleId);
        TitleShowStatus = wire.Sbyte(TitleShowStatus);
    }
}
