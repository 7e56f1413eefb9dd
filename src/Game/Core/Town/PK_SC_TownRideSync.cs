/*
 * Carries a player's id and a one-byte mounted flag; Serialize runs the base part first, then the
 * id, then the flag.
 */
namespace Game.Core.Town;

/// <summary>A player in town mounted (non-zero) or dismounted.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_TownRideSync)]
public sealed class PK_SC_TownRideSync : KaNetReply
{
    public PK_SC_TownRideSync() : base(RuNetMsgType.SC_TownRideSync) { }

    public long PlayerID { get; set; }
    public sbyte IsShow { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        PlayerID = wire.Long(PlayerID);
        IsShow = wire.Sbyte(IsShow);
    }
}
