namespace Game.Features.Dungeon;

/// <summary>The request of the server's push of the same name: empty, declared, never sent by the client.</summary>
public sealed class PK_CS_PvpMatching : KaNetPacket
{
    public PK_CS_PvpMatching() : base(RuNetMsgType.CS_PvpMatching) { }
}
