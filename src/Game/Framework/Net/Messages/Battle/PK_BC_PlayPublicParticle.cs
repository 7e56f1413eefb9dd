namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PlayPublicParticle)]
public sealed class PK_BC_PlayPublicParticle : KaNetPacket
{
    public int ParticleResId;
    public float LifeTime;
    public Vector3 Pos;
    public Vector3 Rot;

    public PK_BC_PlayPublicParticle() : base(RuNetMsgType.BC_PlayPublicParticle) { }

    public override void Serialize(KaWire wire)
    {
        ParticleResId = wire.Int(ParticleResId);
        LifeTime = wire.Float(LifeTime);
        Pos = wire.Vector3(Pos);
        Rot = wire.Vector3(Rot);
    }
}
