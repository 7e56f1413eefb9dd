using Game.VirtualServer;

namespace Game.Scene.Battle.Messages;

/// <summary>The player records of the room; a count below 1 means none.</summary>
[KaNetMsgPortal(RuNetMsgType.BC_UserData)]
public sealed class PK_BC_UserData : KaNetPacket
{
    public int PlayerNum;
    public List<VSPlayerData> PlayerDatas = new();

    public PK_BC_UserData() : base(RuNetMsgType.BC_UserData) { }

    public override void Serialize(KaWire wire)
    {
        PlayerNum = wire.Int(PlayerDatas.Count);
        wire.List(PlayerDatas, PlayerNum);
    }
}
