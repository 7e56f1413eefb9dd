namespace Game.Features.Dungeon;

/// <summary>The request of the server's push of the same name: empty, declared, never sent by the client.</summary>
public sealed class PK_CS_EnterTown : KaNetPacket
{
    public PK_CS_EnterTown() : base(RuNetMsgType.CS_EnterTown) { }
}
