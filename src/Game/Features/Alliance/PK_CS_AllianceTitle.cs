namespace Game.Features.Alliance;

/// <summary>The alliance name and suffix the starter chose.</summary>
public sealed class PK_CS_AllianceTitle() : KaNetPacket(RuNetMsgType.CS_AllianceTitle)
{
    public string AllianceTitle { get; set; } = "";
    public string AllianceLastTitle { get; set; } = "";

    public override void Serialize(KaWire wire)
    {
        AllianceTitle = wire.String(AllianceTitle, AllianceWire.TitleBytes);
        AllianceLastTitle = wire.String(AllianceLastTitle, AllianceWire.LastTitleBytes);
    }
}
