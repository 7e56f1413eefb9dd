namespace Game.Scene.Battle.Messages;

/// <summary>Opens a settlement box of a battle of the battle server.</summary>
[KaWireRecord]
public sealed partial class PK_CS_OpenSecretBattleBox() : KaNetPacket(RuNetMsgType.CS_OpenSecretBattleBox)
{
    public int BoxType;
}
