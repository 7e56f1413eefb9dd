namespace Game.Scene.Battle.Messages;

/// <summary>Opens the box a magic globe holds.</summary>
[KaWireRecord]
public sealed partial class PK_CS_PlayerOpenBox() : KaNetPacket(RuNetMsgType.CS_PlayerOpenBox)
{
    public int EntityId;
}
