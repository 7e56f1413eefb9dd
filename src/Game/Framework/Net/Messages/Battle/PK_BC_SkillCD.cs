/*
 * Updates the current cooldown of one skill, keyed by entity id and skill id together.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_SkillCD)]
[KaWireRecord]
public sealed partial class PK_BC_SkillCD : KaNetPacket
{
    public int EntityId;
    public int SkillId;
    public float CurCD;

    public PK_BC_SkillCD() : base(RuNetMsgType.BC_SkillCD) { }
}
