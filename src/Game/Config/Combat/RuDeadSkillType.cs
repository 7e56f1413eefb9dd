/*
 * What a dying monster sets off: nothing, a trap or another monster.
 */
namespace Game.Config;

public enum RuDeadSkillType
{
    None = 0,
    CreateTrap = 1,
    CreateMonster = 2,
}
