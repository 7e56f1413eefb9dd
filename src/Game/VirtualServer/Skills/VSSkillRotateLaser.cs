using Game.Config;

namespace Game.VirtualServer;

/// <summary>A special skill kind: the beam that sweeps around its caster. Until its own behaviour comes it casts as a common skill.</summary>
[VSSkillPortal((int)RuSkillScriptType.RotateLaser)]
public class VSSkillRotateLaser : VSSkillGeneral;
