namespace Game.Features.Tasks;

/// <summary>Defined for the server, never sent by the client.</summary>
public sealed class PK_CS_DeleteMission : KaNetPacket
{
    public PK_CS_DeleteMission() : base(RuNetMsgType.CS_DeleteMission) { }
}
