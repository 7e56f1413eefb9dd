/*
 * Carries the room's player records with a hand-written body: an int count, then that many
 * VSPlayerData records back to back.
 */
using Game.VirtualServer;

namespace Game.Framework.Net.Messages.Battle;

/// <summary>The player records of the room; a count below 1 means none.</summary>
[KaNetMsgPortal(RuNetMsgType.BC_UserData)]
public sealed class PK_BC_UserData : KaNetPacket
{
    public int PlayerNum;
    public List<VSPlayerData> PlayerDatas = new();

    public PK_BC_UserData() : base(RuNetMsgType.BC_UserData) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        // The count comes from the list, not PlayerNum, which only ReadByte sets.
        buffer.WriteInt(PlayerDatas.Count);
        foreach (var data in PlayerDatas) data.WriteByte(buffer);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        PlayerNum = buffer.ReadInt();
        if (PlayerNum < 1) return;
        // Checks the count against VSPlayerData.WireSize before any record is created.
        buffer.EnsureListFits(PlayerNum, VSPlayerData.WireSize);
        for (int i = 0; i < PlayerNum; i++)
        {
            var data = new VSPlayerData();
            data.ReadByte(buffer);
            PlayerDatas.Add(data);
        }
    }
}
