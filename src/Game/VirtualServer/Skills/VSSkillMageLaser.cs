using Game.Config;

namespace Game.VirtualServer;

/// <summary>A special skill kind: the mage's beam, stopped by walls. Until its own behaviour comes it casts as a common skill.</summary>
[VSSkillPortal((int)RuSkillScriptType.MageLaser)]
public class VSSkillMageLaser : VSSkillGeneral;
