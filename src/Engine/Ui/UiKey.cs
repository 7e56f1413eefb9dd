namespace Engine.Ui;

/// <summary>Keys the UI reacts to (text inputs, submit, cancel).</summary>
public enum UiKey
{
    None,
    Backspace,
    Delete,
    Enter,
    Escape,
    Tab,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
}
