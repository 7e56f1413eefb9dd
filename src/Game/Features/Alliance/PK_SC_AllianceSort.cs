namespace Game.Features.Alliance;

/// <summary>The ranking's outcome: the alliance's name, size and suffix and the player's own place.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AllianceSort)]
public sealed class PK_SC_AllianceSort : KaNetReply
{
    public PK_SC_AllianceSort() : base(RuNetMsgType.SC_AllianceSort) { }

    public string AllianceName { get; set; } = "";
    public int AllianceNum { get; set; }
    public string AllianceLastName { get; set; } = "";
    public int AllianceIndex { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        AllianceName = wire.String(AllianceName, AllianceWire.TitleBytes);
        AllianceNum = wire.Int(AllianceNum);
        AllianceLastName = wire.String(AllianceLastName, AllianceWire.LastTitleBytes);
        AllianceIndex = wire.Int(AllianceIndex);
    }
}
