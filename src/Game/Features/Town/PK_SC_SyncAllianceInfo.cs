using Game.Features.Alliance;
using Game.Framework.Net;

namespace Game.Features.Town;

/// <summary>A player's alliance name, suffix and member count; the battle and the friend module both read it.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SyncAllianceInfo)]
public sealed class PK_SC_SyncAllianceInfo : KaNetReply
{
    public PK_SC_SyncAllianceInfo() : base(RuNetMsgType.SC_SyncAllianceInfo) { }

    /// <summary>Whose alliance this is.</summary>
    public long PlayerID { get; set; }
    public string AllianceName { get; set; } = "";
    public string AllianceLastTitle { get; set; } = "";
    public sbyte AllianceCount { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        PlayerID = wire.Long(PlayerID);
        AllianceName = wire.String(AllianceName, AllianceWire.TitleBytes);
        AllianceLastTitle = wire.String(AllianceLastTitle, AllianceWire.LastTitleBytes);
        AllianceCount = wire.Sbyte(AllianceCount);
    }
}
