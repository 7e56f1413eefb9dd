/*
 * Names the kinds of attack assistance by fixed numbers, None being the default.
 */
namespace Game.Config;

public enum RuAssistAttackType
{
    None = 0,
    MoveAndRotate = 1,
    Rotate = 2,
    Charge = 3,
}
