namespace Game.Framework.Net.Records;

public sealed class RuNetstByteEx : RuNetBase
{
    public const int Size = 1;

    public RuNetstByteEx() { }

    public RuNetstByteEx(sbyte data)
    {
        Data = data;
    }

    public sbyte Data { get; set; }

    public override void WriteByte(KaByteBuffer buffer) => buffer.WriteSbyte(Data);

    public override void ReadByte(KaByteBuffer buffer) => Data = buffer.ReadSbyte();
}
