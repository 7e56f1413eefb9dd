namespace Game.Framework.Net.Messages.Battle;

/// <summary>The receiving player's six active skills after the skill page changed.</summary>
[KaNetMsgPortal(RuNetMsgType.BC_PlayerChangeSkillPage)]
[KaWireRecord]
public sealed partial class PK_BC_PlayerChangeSkillPage : KaNetPacket
{
    [KaWireCount(RuNetstSkillPage.MainSkillCount)]
    public RuNetstMainSkill?[] MainSkills = new RuNetstMainSkill?[RuNetstSkillPage.MainSkillCount];

    public PK_BC_PlayerChangeSkillPage() : base(RuNetMsgType.BC_PlayerChangeSkillPage) { }
}
