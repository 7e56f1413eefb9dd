/*
 * Plays a particle effect on an entity's body, chosen by resource id, with a lifetime and the body
 * part type.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PlayBodyParticle)]
[KaWireRecord]
public sealed partial class PK_BC_PlayBodyParticle : KaNetPacket
{
    public int EntityID;
    public int ParticleResId;
    public float LifeTime;
    public int PartsType;

    public PK_BC_PlayBodyParticle() : base(RuNetMsgType.BC_PlayBodyParticle) { }
}
