/*
 * KaDesktopInput casts these to the engine's button index, so numbers matter.
 */
namespace Game.Scene.Input;

public enum KaMouseType
{
    Left = 0,
    Right = 1,
    Middle = 2,
}
