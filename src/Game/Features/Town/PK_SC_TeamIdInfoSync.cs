/*
 * Carries a player's id and team id; Serialize handles the base reply first, then the long and the
 * int, an order the wire format depends on.
 */
using Game.Framework.Net;

namespace Game.Features.Town;

/// <summary>The team a player now belongs to.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_TeamIdInfoSync)]
public sealed class PK_SC_TeamIdInfoSync : KaNetReply
{
    public PK_SC_TeamIdInfoSync() : base(RuNetMsgType.SC_TeamIdInfoSync) { }

    public long PlayerID { get; set; }
    public int TeamId { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        PlayerID = wire.Long(PlayerID);
        TeamId = wire.Int(TeamId);
    }
}
