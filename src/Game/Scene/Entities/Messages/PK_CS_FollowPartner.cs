namespace Game.Scene.Entities.Messages;

/// <summary>Asks to join the scene of the team member followed.</summary>
[KaWireRecord]
public sealed partial class PK_CS_FollowPartner : KaNetPacket
{
    public PK_CS_FollowPartner() : base(RuNetMsgType.CS_FollowPartner) { }

    /// <summary>The team member's player id.</summary>
    public long Guid;
}
