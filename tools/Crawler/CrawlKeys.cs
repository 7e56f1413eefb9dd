using Engine.Input;

namespace Tools.Crawler;

/// <summary>
/// The keys a player has, as docs/keys.md lists them: on a road's own screen all of them (Escape and Enter; the
/// letters, the hub's, the fight's and the walk's keys among them; the cast keys 1 to 5; Space, Tab and Left Shift;
/// the arrows; Page Up and Down; and ",", ".", "=" and "-"); on a screen a press opened, the keys a panel answers
/// (Enter, Space, Page Up and Down, ",", ".", "=" and "-"; Escape is judged as the screen comes) and the bag's key,
/// which stands for the hub's and the fight's keys, that no panel over them lets through.
/// </summary>
internal static class CrawlKeys
{
    public static IReadOnlyList<KeyCode> All { get; } =
    [
        KeyCode.Escape, KeyCode.Return,
        .. Enumerable.Range(0, 26).Select(static i => KeyCode.A + i),
        KeyCode.Alpha1, KeyCode.Alpha2, KeyCode.Alpha3, KeyCode.Alpha4, KeyCode.Alpha5,
        KeyCode.Space, KeyCode.Tab, KeyCode.LeftShift,
        KeyCode.UpArrow, KeyCode.DownArrow, KeyCode.LeftArrow, KeyCode.RightArrow,
        KeyCode.PageUp, KeyCode.PageDown,
        KeyCode.Comma, KeyCode.Period, KeyCode.Equals, KeyCode.Minus,
    ];

    public static IReadOnlyList<KeyCode> OfPanels { get; } =
    [
        KeyCode.Return, KeyCode.Space, KeyCode.PageUp, KeyCode.PageDown, KeyCode.Comma, KeyCode.Period, KeyCode.Equals, KeyCode.Minus, KeyCode.B,
    ];
}
