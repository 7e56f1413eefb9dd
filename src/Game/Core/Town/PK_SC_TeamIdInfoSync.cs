namespace Game.Core.Town;

/// <summary>A player's team changed; routed to the battle, which hands it to that player's entity.</summary>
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
