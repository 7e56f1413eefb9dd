/*
 * Ends an entity's skill, with a flag that tells an interrupted skill from a completed one.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_SkillEnd)]
[KaWireRecord]
public sealed partial class PK_BC_SkillEnd : KaNetPacket
{
    public int EntityId;
    public int SkillId;
    public bool IsInterrupt;

    public PK_BC_SkillEnd() : base(RuNetMsgType.BC_SkillEnd) { }
}
