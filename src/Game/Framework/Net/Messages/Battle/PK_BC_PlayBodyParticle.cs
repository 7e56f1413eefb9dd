namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PlayBodyParticle)]
public sealed class PK_BC_PlayBodyParticle : KaNetPacket
{
    public int EntityID;
    public int ParticleResId;
    public float LifeTime;
    public int PartsType;

    public PK_BC_PlayBodyParticle() : base(RuNetMsgType.BC_PlayBodyParticle) { }

    public override void Serialize(KaWire wire)
    {
        EntityID = wire.Int(EntityID);
        ParticleResId = wire.Int(ParticleResId);
        LifeTime = wire.Float(LifeTime);
        PartsType = wire.Int(PartsType);
    }
}
