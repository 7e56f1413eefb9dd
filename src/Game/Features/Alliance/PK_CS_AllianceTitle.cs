namespace Game.Features.Alliance;

/// <summary>The alliance name and suffix the starter chose.</summary>
[KaWireRecord]
public sealed partial class PK_CS_AllianceTitle() : KaNetPacket(RuNetMsgType.CS_AllianceTitle)
{
    [KaWire(Width = AllianceWire.TitleBytes)]
    public string AllianceTitle { get; set; } = "";
    [KaWire(Width = AllianceWire.LastTitleBytes)]
    public string AllianceLastTitle { get; set; } = "";
}
