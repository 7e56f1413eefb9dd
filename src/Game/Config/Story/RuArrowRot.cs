namespace Game.Config;

/// <summary>Direction of a guide step's pointing arrow; <see cref="Invaild"/> shows none.</summary>
public enum RuArrowRot
{
    Invaild = 0,
    UP = 1,
    DOWN = 2,
    LEFT = 3,
    RIGHT = 4,
    Max = 5,
}
