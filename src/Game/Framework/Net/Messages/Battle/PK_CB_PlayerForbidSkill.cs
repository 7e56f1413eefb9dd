/*
 * Battle packet whose one field is the id of the skill to forbid.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerForbidSkill)]
[KaWireRecord]
public sealed partial class PK_CB_PlayerForbidSkill : KaNetPacket
{
    public int SkillId;

    public PK_CB_PlayerForbidSkill() : base(RuNetMsgType.CB_PlayerForbidSkill) { }
}
