using Game.Framework.Net.Records;

namespace Game.Framework.Net.Messages.Battle;

/// <summary>A kill in a camp fight, with the camps' running kill totals when present.</summary>
[KaNetMsgPortal(RuNetMsgType.BC_PlayerKilled)]
public sealed class PK_BC_PlayerKilled : KaNetPacket
{
    public int KillerEntityID;
    public int DeadEntityID;
    public int CampCount;
    public List<CampKillCount> CampKillCounts = new();

    public PK_BC_PlayerKilled() : base(RuNetMsgType.BC_PlayerKilled) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(KillerEntityID);
        buffer.WriteInt(DeadEntityID);
        buffer.WriteByte((byte)CampKillCounts.Count);
        foreach (var camp in CampKillCounts) camp.WriteByte(buffer);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        KillerEntityID = buffer.ReadInt();
        DeadEntityID = buffer.ReadInt();
        CampCount = buffer.ReadByte();
        buffer.EnsureListFits(CampCount, CampKillCount.Size);
        CampKillCounts.AddRange(RuNetBase.ReadArray<CampKillCount>(buffer, CampCount));
    }

    public sealed class CampKillCount : RuNetBase
    {
        public const int Size = 5;

        public CampKillCount() { }

        public CampKillCount(sbyte campType, int count)
        {
            CampType = campType;
            Count = count;
        }

        /// <summary>Bright 0, Dark 1, OutLands 2.</summary>
        public sbyte CampType;
        public int Count;

        public override void WriteByte(KaByteBuffer buffer)
        {
            buffer.WriteSbyte(CampType);
            buffer.WriteInt(Count);
        }

        public override void ReadByte(KaByteBuffer buffer)
        {
            CampType = buffer.ReadSbyte();
            Count = buffer.ReadInt();
        }
    }
}
