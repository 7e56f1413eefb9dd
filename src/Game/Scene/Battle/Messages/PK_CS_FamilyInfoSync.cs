namespace Game.Scene.Battle.Messages;

/// <summary>The request of the server's push of the same name: empty, declared, never sent by the client.</summary>
public sealed class PK_CS_FamilyInfoSync : KaNetPacket
{
    public PK_CS_FamilyInfoSync() : base(RuNetMsgType.CS_FamilyInfoSync) { }
}
