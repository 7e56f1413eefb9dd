namespace Game.Features.Tasks;

/// <summary>Asks for the task list; defined for the server, never sent by the client.</summary>
public sealed class PK_CS_Mission : KaNetPacket
{
    public PK_CS_Mission() : base(RuNetMsgType.CS_Mission) { }
}
