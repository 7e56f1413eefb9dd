namespace Game.Scene.Battle.Messages;

/// <summary>Opens a settlement box of a local battle.</summary>
public sealed class PK_CS_OpenBattleBox() : KaNetPacket(RuNetMsgType.CS_OpenBattleBox)
{
    public int BattleBoxType;

    public override void Serialize(KaWire wire) => BattleBoxType = wire.Int(BattleBoxType);
}
