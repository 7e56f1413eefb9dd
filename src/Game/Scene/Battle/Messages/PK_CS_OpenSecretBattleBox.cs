namespace Game.Scene.Battle.Messages;

/// <summary>Opens a settlement box of a battle of the battle server.</summary>
public sealed class PK_CS_OpenSecretBattleBox() : KaNetPacket(RuNetMsgType.CS_OpenSecretBattleBox)
{
    public int BoxType;

    public override void Serialize(KaWire wire) => BoxType = wire.Int(BoxType);
}
