namespace Game.Features.Team;

/// <summary>Asks for players that can be invited, of one <see cref="RuReqTeamType"/>.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ReqNearPlayerList : KaNetPacket
{
    public PK_CS_ReqNearPlayerList() : base(RuNetMsgType.CS_ReqNearPlayerList) { }

    public sbyte ReqType;
}
