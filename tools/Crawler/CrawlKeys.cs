using Engine.Input;

namespace Tools.Crawler;

/// <summary>
/// The keys a player has, as docs/keys.md lists them, pressed on every screen: Escape and Enter; the letters (the
/// hub's, the fight's and the walk's keys among them); the cast keys 1 to 5; Space, Tab and Left Shift; the arrows;
/// Page Up and Down; and ",", ".", "=" and "-", which step a panel's objects and counts.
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
}
