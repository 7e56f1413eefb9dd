namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_SyncRoomInfo)]
public sealed class PK_BC_SyncRoomInfo : KaNetPacket
{
    public int TotalMonsterPower;

    public PK_BC_SyncRoomInfo() : base(RuNetMsgType.BC_SyncRoomInfo) { }

    public override void Serialize(KaWire wire) => TotalMonsterPower = wire.Int(TotalMonsterPower);
}
