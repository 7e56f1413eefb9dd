namespace Game.Features.Activities;

/// <summary>The request of the server's push of the same name: empty, declared, never sent by the client.</summary>
public sealed class PK_CS_DiamondChard : KaNetPacket
{
    public PK_CS_DiamondChard() : base(RuNetMsgType.CS_DiamondChard) { }
}
