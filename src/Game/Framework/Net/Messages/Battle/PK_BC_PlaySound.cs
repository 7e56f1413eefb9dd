/*
 * Plays a sound by id for an entity, without a position or volume.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PlaySound)]
[KaWireRecord]
public sealed partial class PK_BC_PlaySound : KaNetPacket
{
    public int EntityId;
    public int SoundId;

    public PK_BC_PlaySound() : base(RuNetMsgType.BC_PlaySound) { }
}
