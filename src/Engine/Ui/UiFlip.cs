/*
 * Lists the mirroring choices: none, one axis, or both.
 */
namespace Engine.Ui;

public enum UiFlip
{
    Nothing,
    Horizontally,
    Vertically,
    Both,
}
