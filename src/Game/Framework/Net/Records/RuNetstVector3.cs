namespace Game.Framework.Net.Records;

/// <summary>A position.</summary>
public sealed class RuNetstVector3 : RuNetBase
{
    public const int Size = 12;

    public RuNetstVector3() { }

    public RuNetstVector3(float postionX, float postionY, float postionZ)
    {
        PostionX = postionX;
        PostionY = postionY;
        PostionZ = postionZ;
    }

    public float PostionX { get; set; }
    public float PostionY { get; set; }
    public float PostionZ { get; set; }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteFloat(PostionX);
        buffer.WriteFloat(PostionY);
        buffer.WriteFloat(PostionZ);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        PostionX = buffer.ReadFloat();
        PostionY = buffer.ReadFloat();
        PostionZ = buffer.ReadFloat();
    }
}
