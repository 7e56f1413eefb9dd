namespace Game.Features.Chat;

/// <summary>Asks for a game-master command's answer; the server pushes the reply on its own.</summary>
[KaWireRecord]
public sealed partial class PK_CS_GMCommandRequest() : KaNetPacket(RuNetMsgType.CS_GMCommandRequest)
{
}
