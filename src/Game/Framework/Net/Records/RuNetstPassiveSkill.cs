namespace Game.Framework.Net.Records;

public sealed class RuNetstPassiveSkill : RuNetBase
{
    public const int Size = 4;

    public RuNetstPassiveSkill() { }

    public RuNetstPassiveSkill(int passiveId)
    {
        PassiveId = passiveId;
    }

    public int PassiveId { get; set; }

    public override void WriteByte(KaByteBuffer buffer) => buffer.WriteInt(PassiveId);

    public override void ReadByte(KaByteBuffer buffer) => PassiveId = buffer.ReadInt();
}
