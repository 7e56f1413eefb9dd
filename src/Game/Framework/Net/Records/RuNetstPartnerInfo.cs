namespace Game.Framework.Net.Records;

/// <summary>A partner in one of a player's three fight slots; an <see cref="Id"/> of 0 or less is an empty slot.</summary>
public sealed class RuNetstPartnerInfo : RuNetBase
{
    public const int Size = 36;
    public const int SkillCount = 4;

    public RuNetstPartnerInfo() { }

    public RuNetstPartnerInfo(int id, int starLevel, int level, int realm, int realmFloor, int[] partnerSkillId)
    {
        Id = id;
        StarLevel = starLevel;
        Level = level;
        Realm = realm;
        RealmFloor = realmFloor;
        PartnerSkillId = partnerSkillId;
    }

    public int Id { get; set; }
    public int StarLevel { get; set; }
    public int Level { get; set; }
    public int Realm { get; set; }
    public int RealmFloor { get; set; }
    public int[] PartnerSkillId { get; set; } = new int[SkillCount];

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(Id);
        buffer.WriteInt(StarLevel);
        buffer.WriteInt(Level);
        buffer.WriteInt(Realm);
        buffer.WriteInt(RealmFloor);
        WriteInts(buffer, PartnerSkillId, SkillCount);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        Id = buffer.ReadInt();
        StarLevel = buffer.ReadInt();
        Level = buffer.ReadInt();
        Realm = buffer.ReadInt();
        RealmFloor = buffer.ReadInt();
        PartnerSkillId = ReadInts(buffer, SkillCount);
    }
}
