namespace Game.Framework.Net.Records;

/// <summary>An activated mount id.</summary>
public sealed class RuNetstRideId : RuNetBase
{
    public const int Size = 4;

    public RuNetstRideId() { }

    public RuNetstRideId(int id)
    {
        Id = id;
    }

    public int Id { get; set; }

    public override void WriteByte(KaByteBuffer buffer) => buffer.WriteInt(Id);

    public override void ReadByte(KaByteBuffer buffer) => Id = buffer.ReadInt();
}
