/*
 * Plays a skill's animation on an entity, with the animation name held to a width of 50 bytes.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PlaySkillAnim)]
[KaWireRecord]
public sealed partial class PK_BC_PlaySkillAnim : KaNetPacket
{
    public const int AnimBytes = 50;

    public int EntityId;
    public int SkillId;
    [KaWire(Width = AnimBytes)]
    public string Anim = string.Empty;

    public PK_BC_PlaySkillAnim() : base(RuNetMsgType.BC_PlaySkillAnim) { }
}
