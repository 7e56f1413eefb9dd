namespace Game.Scene.Battle.Messages;

/// <summary>Opens a settlement box of a local battle.</summary>
[KaWireRecord]
public sealed partial class PK_CS_OpenBattleBox() : KaNetPacket(RuNetMsgType.CS_OpenBattleBox)
{
    public int BattleBoxType;
}
