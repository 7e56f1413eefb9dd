/*
 * Decodes the team list: the reply head, an update type, then a counted list of fixed-size member
 * records. ReadByte fills the packet, and each MemberInfo reads and writes its own fields in one
 * shared order.
 */
using Game.Framework.Net.Records;

namespace Game.Framework.Net.Messages;

/// <summary>The members of the player's team.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetMemberInfo)]
public sealed class PK_SC_GetMemberInfo : KaNetReply
{
    public PK_SC_GetMemberInfo() : base(RuNetMsgType.SC_GetMemberInfo) { }

    public sbyte UpdateType { get; private set; }
    public int MemberInfoListLen { get; private set; }
    public MemberInfo[] MemberInfoList { get; private set; } = [];

    /// <summary>
    /// The base must read first, because the reply head precedes these fields in the buffer.
    /// </summary>
    public override void ReadByte(KaByteBuffer buffer)
    {
        base.ReadByte(buffer);
        UpdateType = buffer.ReadSbyte();
        // ReadList is given the bytes per record, so MemberInfo.Size has to match what
        // MemberInfo.ReadByte consumes.
        MemberInfoList = RuNetBase.ReadList<MemberInfo>(buffer, MemberInfo.Size);
        // Taken from the decoded array, so the two agree after a read.
        MemberInfoListLen = MemberInfoList.Length;
    }

    public sealed class MemberInfo : RuNetBase
    {
        /// <summary>
        /// Sum of the fields in bytes: 8 for the GUID, 25 for the name, 5 ints at 4 each and 3
        /// sbytes make 56. Adding or widening a field means changing this too.
        /// </summary>
        public const int Size = 56;
        public const int NameBytes = 25;

        public MemberInfo() { }

        public MemberInfo(long guid, string name, sbyte prof, int level, int peakLevel, sbyte vipLevel, int power,
            int mapId, int battlegroundId, sbyte isonline)
        {
            Guid = guid;
            Name = name;
            Prof = prof;
            Level = level;
            PeakLevel = peakLevel;
            VipLevel = vipLevel;
            Power = power;
            MapID = mapId;
            BattlegroundID = battlegroundId;
            Isonline = isonline;
        }

        public long Guid { get; set; }
        public string Name { get; set; } = string.Empty;
        public sbyte Prof { get; set; }
        public int Level { get; set; }
        public int PeakLevel { get; set; }
        public sbyte VipLevel { get; set; }
        /// <summary>Fight power.</summary>
        public int Power { get; set; }
        public int MapID { get; set; }
        public int BattlegroundID { get; set; }
        public sbyte Isonline { get; set; }

        /// <summary>
        /// Fields have no tags on the wire, so order and widths must mirror ReadByte exactly; one
        /// swapped pair would shift or mix up the values after it.
        /// </summary>
        public override void WriteByte(KaByteBuffer buffer)
        {
            buffer.WriteLong(Guid);
            buffer.WriteUTF(Name, NameBytes);
            buffer.WriteSbyte(Prof);
            buffer.WriteInt(Level);
            buffer.WriteInt(PeakLevel);
            buffer.WriteSbyte(VipLevel);
            buffer.WriteInt(Power);
            buffer.WriteInt(MapID);
            buffer.WriteInt(BattlegroundID);
            buffer.WriteSbyte(Isonline);
        }

        public override void ReadByte(KaByteBuffer buffer)
        {
            Guid = buffer.ReadLong();
            // Reads the same 25-byte width that WriteByte uses, which keeps Prof and the later
            // fields aligned.
            Name = buffer.ReadUTF(NameBytes);
            Prof = buffer.ReadSbyte();
            Level = buffer.ReadInt();
            PeakLevel = buffer.ReadInt();
            VipLevel = buffer.ReadSbyte();
            Power = buffer.ReadInt();
            MapID = buffer.ReadInt();
            BattlegroundID = buffer.ReadInt();
            Isonline = buffer.ReadSbyte();
        }
    }
}
