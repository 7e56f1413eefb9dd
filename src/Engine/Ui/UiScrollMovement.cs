/*
 * UiScrollView derives its movable axes from these; Unrestricted allows both.
 */
namespace Engine.Ui;

public enum UiScrollMovement
{
    Horizontal,
    Vertical,
    Unrestricted,
}
