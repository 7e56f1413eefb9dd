/*
 * Carries the title id a player shows, keyed by player id; Serialize handles the base reply's
 * fields first, then these two.
 */
namespace Game.Core.Town;

/// <summary>The title a player shows over the head.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ShowTitleSync)]
public sealed class PK_SC_ShowTitleSync : KaNetReply
{
    public PK_SC_ShowTitleSync() : base(RuNetMsgType.SC_ShowTitleSync) { }

    public long PlayerID { get; set; }
    public int ShowTitleId { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        PlayerID = wire.Long(PlayerID);
        ShowTitleId = wire.Int(ShowTitleId);
    }
}
