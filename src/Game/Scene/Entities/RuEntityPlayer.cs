using Game.Config;
using Game.VirtualServer;

namespace Game.Scene.Entities;

/// <summary>The controlled hero: the one user entity of a scene that the local player steers.</summary>
public sealed partial class RuEntityPlayer(int entityId, RuEntityType entityType, RuCampType campType, RuCharJob charJob, VSPlayerData playerData)
    : RuEntityUser(entityId, entityType, campType, charJob, playerData)
{
    /// <summary>The battle forwards a skill press after sending it, so a general attack briefly locks the joystick.</summary>
    public void OnClickSkillButton(int skillId) => SkillMgr?.OnClickSkillButton(skillId);
}
