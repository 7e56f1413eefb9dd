namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PlayBodyParticle)]
public sealed class PK_BC_PlayBodyParticle : KaNetPacket
{
    public int EntityID;
    public int ParticleResId;
    public float LifeTime;
    public int PartsType;

    public PK_BC_PlayBodyParticle() : base(RuNetMsgType.BC_PlayBodyParticle) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityID);
        buffer.WriteInt(ParticleResId);
        buffer.WriteFloat(LifeTime);
        buffer.WriteInt(PartsType);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityID = buffer.ReadInt();
        ParticleResId = buffer.ReadInt();
        LifeTime = buffer.ReadFloat();
        PartsType = buffer.ReadInt();
    }
}
