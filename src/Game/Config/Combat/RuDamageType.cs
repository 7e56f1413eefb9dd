/*
 * Kinds of damage that a trap row or bullet damage cell names.
 */
namespace Game.Config;

public enum RuDamageType
{
    None = 0,
    Physic = 1,
    Cold = 2,
    Fire = 3,
    Light = 4,
    Poison = 5,
    Fofa = 6,
    Daofa = 7,
    Hundun = 8,
    Hunpo = 9,
}
