/*
 * Four directions along two axes; an unset value is LeftToRight.
 */
namespace Engine.Ui;

public enum UiProgressDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
