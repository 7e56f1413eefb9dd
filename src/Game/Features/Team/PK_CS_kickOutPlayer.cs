namespace Game.Features.Team;

/// <summary>Removes a member from the team.</summary>
public sealed class PK_CS_kickOutPlayer : KaNetPacket
{
    public PK_CS_kickOutPlayer() : base(RuNetMsgType.CS_kickOutPlayer) { }

    public long Guid;

    public override void Serialize(KaWire wire)
    {
        Guid = wire.Long(Guid);
    }
}
