/*
 * Carries the three values that make up a player's alliance label, keyed by PlayerID. The town's
 * player record holds the same three, so a change of width or type here concerns
 * PK_SC_TownEnterInfo too.
 */
namespace Game.Scene.Battle.Messages;

/// <summary>A player's sworn alliance: its name, the name suffix and the member count.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SyncAllianceInfo)]
[KaWireRecord]
public sealed partial class PK_SC_SyncAllianceInfo : KaNetReply
{
    public const int AllianceNameBytes = 10;
    /// <summary>
    /// A width of 4 bytes, not 4 characters.
    /// </summary>
    public const int AllianceLastTitleBytes = 4;

    public PK_SC_SyncAllianceInfo() : base(RuNetMsgType.SC_SyncAllianceInfo) { }

    public long PlayerID { get; set; }
    [KaWire(Width = AllianceNameBytes)]
    public string AllianceName { get; set; } = "";
    [KaWire(Width = AllianceLastTitleBytes)]
    public string AllianceLastTitle { get; set; } = "";
    public sbyte AllianceCount { get; set; }
}
