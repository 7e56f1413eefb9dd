namespace Game.Scene.Battle.Messages;

/// <summary>Asks the server to pass the hero's following partner on; the frame alone carries the request.</summary>
public sealed class PK_CS_ShowPartnerSync : KaNetPacket
{
    public PK_CS_ShowPartnerSync() : base(RuNetMsgType.CS_ShowPartnerSync) { }
}
