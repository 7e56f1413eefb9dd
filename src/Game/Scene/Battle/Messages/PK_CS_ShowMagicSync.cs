namespace Game.Scene.Battle.Messages;

/// <summary>The look-sync request; the server syncs looks unasked, so the client never sends it.</summary>
public sealed class PK_CS_ShowMagicSync : KaNetPacket
{
    public PK_CS_ShowMagicSync() : base(RuNetMsgType.CS_ShowMagicSync) { }
}
