/*
 * Carries one player's alliance fields; Serialize passes each property's current value to the wire
 * and stores what comes back, so the order of calls is the layout of the body.
 */
namespace Game.Core.Town;

/// <summary>A player's sworn alliance: its name, the name suffix and the member count.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SyncAllianceInfo)]
public sealed class PK_SC_SyncAllianceInfo : KaNetReply
{
    public const int AllianceNameBytes = 10;
    /// <summary>
    /// The limits 10 and 4 equal those PK_SC_TownEnterInfo uses for the same two strings.
    /// </summary>
    public const int AllianceLastTitleBytes = 4;

    public PK_SC_SyncAllianceInfo() : base(RuNetMsgType.SC_SyncAllianceInfo) { }

    public long PlayerID { get; set; }
    public string AllianceName { get; set; } = "";
    public string AllianceLastTitle { get; set; } = "";
    public sbyte AllianceCount { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        PlayerID = wire.Long(PlayerID);
        AllianceName = wire.String(AllianceName, AllianceNameBytes);
        AllianceLastTitle = wire.String(AllianceLastTitle, AllianceLastTitleBytes);
        AllianceCount = wire.Sbyte(AllianceCount);
    }
}
