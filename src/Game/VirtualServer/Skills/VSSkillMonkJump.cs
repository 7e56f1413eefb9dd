using Game.Config;

namespace Game.VirtualServer;

/// <summary>A special skill kind: the monk's leap at the enemies ahead. Until its own behaviour comes it casts as a common skill.</summary>
[VSSkillPortal((int)RuSkillScriptType.MonkJump)]
public class VSSkillMonkJump : VSSkillGeneral;
