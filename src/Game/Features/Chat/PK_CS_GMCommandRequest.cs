namespace Game.Features.Chat;

/// <summary>Asks for a game-master command's answer; the server pushes the reply on its own.</summary>
public sealed class PK_CS_GMCommandRequest() : KaNetPacket(RuNetMsgType.CS_GMCommandRequest)
{
    public override void Serialize(KaWire wire) { }
}
