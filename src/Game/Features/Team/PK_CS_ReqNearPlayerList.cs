namespace Game.Features.Team;

/// <summary>Asks for players that can be invited, of one <see cref="RuReqTeamType"/>.</summary>
public sealed class PK_CS_ReqNearPlayerList : KaNetPacket
{
    public PK_CS_ReqNearPlayerList() : base(RuNetMsgType.CS_ReqNearPlayerList) { }

    public sbyte ReqType;

    public override void Serialize(KaWire wire)
    {
        ReqType = wire.Sbyte(ReqType);
    }
}
