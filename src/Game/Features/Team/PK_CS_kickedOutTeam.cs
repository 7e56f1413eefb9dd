namespace Game.Features.Team;

/// <summary>The request of the server's push of the same name: empty, declared, never sent by the client.</summary>
public sealed class PK_CS_kickedOutTeam : KaNetPacket
{
    public PK_CS_kickedOutTeam() : base(RuNetMsgType.CS_kickedOutTeam) { }
}
