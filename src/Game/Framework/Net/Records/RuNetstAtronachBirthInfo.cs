namespace Game.Framework.Net.Records;

public sealed class RuNetstAtronachBirthInfo : RuNetBase
{
    public const int Size = 8;

    public RuNetstAtronachBirthInfo() { }

    public RuNetstAtronachBirthInfo(int birthLevel, int birthId)
    {
        BirthLevel = birthLevel;
        BirthId = birthId;
    }

    public int BirthLevel { get; set; }
    public int BirthId { get; set; }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(BirthLevel);
        buffer.WriteInt(BirthId);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        BirthLevel = buffer.ReadInt();
        BirthId = buffer.ReadInt();
    }
}
