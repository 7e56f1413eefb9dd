namespace Game.Framework.Net.Records;

public sealed class RuNetstRoleFightData : RuNetBase
{
    public const int Size = 17;

    public RuNetstRoleFightData() { }

    public RuNetstRoleFightData(sbyte pkMode, float postionX, float postionY, float postionZ, int hpValue)
    {
        PkMode = pkMode;
        PostionX = postionX;
        PostionY = postionY;
        PostionZ = postionZ;
        HpValue = hpValue;
    }

    public sbyte PkMode { get; set; }
    public float PostionX { get; set; }
    public float PostionY { get; set; }
    public float PostionZ { get; set; }
    public int HpValue { get; set; }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteSbyte(PkMode);
        buffer.WriteFloat(PostionX);
        buffer.WriteFloat(PostionY);
        buffer.WriteFloat(PostionZ);
        buffer.WriteInt(HpValue);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        PkMode = buffer.ReadSbyte();
        PostionX = buffer.ReadFloat();
        PostionY = buffer.ReadFloat();
        PostionZ = buffer.ReadFloat();
        HpValue = buffer.ReadInt();
    }
}
