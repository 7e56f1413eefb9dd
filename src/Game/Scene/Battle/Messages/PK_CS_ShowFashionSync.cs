namespace Game.Scene.Battle.Messages;

/// <summary>Asks the server to pass the hero's shown fashion and wing on; the frame alone carries the request.</summary>
public sealed class PK_CS_ShowFashionSync : KaNetPacket
{
    public PK_CS_ShowFashionSync() : base(RuNetMsgType.CS_ShowFashionSync) { }
}
