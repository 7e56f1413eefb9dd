/*
 * Selects which colour and sprite UiButton.Apply shows; Normal, being zero, is the initial state.
 */
namespace Engine.Ui;

public enum UiButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}
