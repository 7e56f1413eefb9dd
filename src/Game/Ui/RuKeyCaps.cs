using Engine.Input;

namespace Game.Ui;

/// <summary>The short name a key hint's keycap shows: "Esc", "PgUp", "Space", "B", "1".</summary>
public static class RuKeyCaps
{
    public static string Label(KeyCode key) => key switch
    {
        KeyCode.Escape => "Esc",
        KeyCode.PageUp => "PgUp",
        KeyCode.PageDown => "PgDn",
        KeyCode.Return => "Enter",
        KeyCode.Backspace => "Bksp",
        KeyCode.Delete => "Del",
        KeyCode.LeftShift or KeyCode.RightShift => "Shift",
        KeyCode.Insert => "Ins",
        // As the keys' own caps print them: a lone comma or full stop reads as a blank cap.
        KeyCode.Comma => "<,",
        KeyCode.Period => ">.",
        KeyCode.Minus => "-",
        KeyCode.Equals => "=",
        KeyCode.Slash => "/",
        KeyCode.BackQuote => "`",
        KeyCode.UpArrow => "Up",
        KeyCode.DownArrow => "Down",
        KeyCode.LeftArrow => "Left",
        KeyCode.RightArrow => "Right",
        >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => ((int)(key - KeyCode.Alpha0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => key.ToString(),
    };
}
