using Game.Config;

namespace Game.VirtualServer;

/// <summary>A special skill kind: the rain of marks that explode in turn. Until its own behaviour comes it casts as a common skill.</summary>
[VSSkillPortal((int)RuSkillScriptType.TufuLianShe)]
public class VSSkillTufuLianShe : VSSkillGeneral;
