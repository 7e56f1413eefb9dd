using Game.Framework.Net.Records;

namespace Game.Framework.Net.Messages.Battle;

/// <summary>The damage ranking of a battleground, best first; a count below 1 reads as no records.</summary>
[KaNetMsgPortal(RuNetMsgType.BC_BattleGroundFamilyRank)]
public sealed class PK_BC_BattleGroundFamilyRank : KaNetPacket
{
    public int RankListLength;
    public List<RankValue> RankList = new();

    public PK_BC_BattleGroundFamilyRank() : base(RuNetMsgType.BC_BattleGroundFamilyRank) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(RankList.Count);
        foreach (var rank in RankList) rank.WriteByte(buffer);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        RankListLength = buffer.ReadInt();
        if (RankListLength < 1) return;
        buffer.EnsureListFits(RankListLength, RankValue.Size);
        RankList.AddRange(RuNetBase.ReadArray<RankValue>(buffer, RankListLength));
    }

    public sealed class RankValue : RuNetBase
    {
        public const int Size = 12;

        public long PlayerGUID;
        /// <summary>Share of all damage dealt, 0 to 1.</summary>
        public float DamagePercent;

        public override void WriteByte(KaByteBuffer buffer)
        {
            buffer.WriteLong(PlayerGUID);
            buffer.WriteFloat(DamagePercent);
        }

        public override void ReadByte(KaByteBuffer buffer)
        {
            PlayerGUID = buffer.ReadLong();
            DamagePercent = buffer.ReadFloat();
        }
    }
}
