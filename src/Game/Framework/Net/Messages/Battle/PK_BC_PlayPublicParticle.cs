using System.Numerics;

namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PlayPublicParticle)]
public sealed class PK_BC_PlayPublicParticle : KaNetPacket
{
    public int ParticleResId;
    public float LifeTime;
    public Vector3 Pos;
    public Vector3 Rot;

    public PK_BC_PlayPublicParticle() : base(RuNetMsgType.BC_PlayPublicParticle) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(ParticleResId);
        buffer.WriteFloat(LifeTime);
        buffer.WriteVector3(Pos);
        buffer.WriteVector3(Rot);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        ParticleResId = buffer.ReadInt();
        LifeTime = buffer.ReadFloat();
        Pos = buffer.ReadVector3();
        Rot = buffer.ReadVector3();
    }
}
