namespace Game.Features.Team;

/// <summary>Removes a member from the team.</summary>
[KaWireRecord]
public sealed partial class PK_CS_kickOutPlayer : KaNetPacket
{
    public PK_CS_kickOutPlayer() : base(RuNetMsgType.CS_kickOutPlayer) { }

    public long Guid;
}
