namespace Game.Features.Team;

/// <summary>Hands the lead to a member.</summary>
public sealed class PK_CS_ChangeLeader : KaNetPacket
{
    public PK_CS_ChangeLeader() : base(RuNetMsgType.CS_ChangeLeader) { }

    public long Guid;

    public override void Serialize(KaWire wire)
    {
        Guid = wire.Long(Guid);
    }
}
