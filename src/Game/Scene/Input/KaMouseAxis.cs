/*
 * Selects the mouse axis that KaDesktopInput.GetMouseAxis reads from the engine.
 */
namespace Game.Scene.Input;

public enum KaMouseAxis
{
    MouseX = 0,
    MouseY = 1,
    MouseScrollWheel = 2,
}
