namespace Game.Scene.Battle.Messages;

/// <summary>Opens the box a magic globe holds.</summary>
public sealed class PK_CS_PlayerOpenBox() : KaNetPacket(RuNetMsgType.CS_PlayerOpenBox)
{
    public int EntityId;

    public override void Serialize(KaWire wire) => EntityId = wire.Int(EntityId);
}
