namespace Game.Scene.Battle.Messages;

/// <summary>Asks the server to pass the hero's shown title on; the frame alone carries the request.</summary>
public sealed class PK_CS_ShowTitleSync : KaNetPacket
{
    public PK_CS_ShowTitleSync() : base(RuNetMsgType.CS_ShowTitleSync) { }
}
