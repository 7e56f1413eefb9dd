/*
 * Battle packet that asks to use a skill, with an operation type and one integer parameter.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerUseSkill)]
[KaWireRecord]
public sealed partial class PK_CB_PlayerUseSkill : KaNetPacket
{
    public int SkillId;
    public sbyte OperateType;
    public int OperateParam0;

    public PK_CB_PlayerUseSkill() : base(RuNetMsgType.CB_PlayerUseSkill) { }
}
