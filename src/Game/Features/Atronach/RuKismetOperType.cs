/*
 * Numbers two kinds of kismet operation: activation 0, skill change 1.
 */
namespace Game.Features.Atronach;

public enum RuKismetOperType
{
    KismetActive = 0,
    KismetChangeSkill = 1,
}
