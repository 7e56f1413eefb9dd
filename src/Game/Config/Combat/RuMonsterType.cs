/*
 * Kinds of monster, 1 to 6; Max sits one above the last.
 */
namespace Game.Config;

public enum RuMonsterType
{
    None = 0,
    General = 1,
    Champion = 2,
    BlueElite = 3,
    YellowElite = 4,
    Boss = 5,
    Box = 6,
    Max = 7,
}
