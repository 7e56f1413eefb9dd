/*
 * Plays a particle effect at a position and rotation in the scene, so no entity is named as its
 * owner.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PlayPublicParticle)]
[KaWireRecord]
public sealed partial class PK_BC_PlayPublicParticle : KaNetPacket
{
    public int ParticleResId;
    public float LifeTime;
    public Vector3 Pos;
    public Vector3 Rot;

    public PK_BC_PlayPublicParticle() : base(RuNetMsgType.BC_PlayPublicParticle) { }
}
