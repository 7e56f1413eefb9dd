/*
 * Starts an entity's skill, with its rune, attack index, total cooldown and consumed value;
 * PK_BC_SkillCD carries the current cooldown.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_SkillStart)]
[KaWireRecord]
public sealed partial class PK_BC_SkillStart : KaNetPacket
{
    public int EntityId;
    public int SkillId;
    public int RuneId;
    public int AttackIndex;
    public float TotalCD;
    public float ConsumeValue;

    public PK_BC_SkillStart() : base(RuNetMsgType.BC_SkillStart) { }
}
