namespace Game.Features.Alliance;

/// <summary>The ranking's outcome: the alliance's name, size and suffix and the player's own place.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AllianceSort)]
[KaWireRecord]
public sealed partial class PK_SC_AllianceSort : KaNetReply
{
    public PK_SC_AllianceSort() : base(RuNetMsgType.SC_AllianceSort) { }

    [KaWire(Width = AllianceWire.TitleBytes)]
    public string AllianceName { get; set; } = "";
    public int AllianceNum { get; set; }
    [KaWire(Width = AllianceWire.LastTitleBytes)]
    public string AllianceLastName { get; set; } = "";
    public int AllianceIndex { get; set; }
}
