namespace Tools.Crawler;

/// <summary>
/// What a screen showed at one frame: the game state, its shown panels by name, what a player can press on it (each
/// control's path, marked "(off)" when disabled), type into and scroll, the tips and requests so far, its drawn
/// picture and where the camera stood.
/// </summary>
internal sealed record ScreenState(
    string GameState, IReadOnlySet<string> Panels, IReadOnlySet<string> Controls, IReadOnlySet<string> TextFields, IReadOnlySet<string> Lists,
    int Tips, int Requests, PicturePrint Picture, string Camera)
{
    /// <summary>What a player can use on this screen that <paramref name="before"/> did not have: panels, controls, fields or lists.</summary>
    public Reach NewSince(ScreenState before, IReadOnlySet<string> liveControls) => new(
        [.. Panels.Except(before.Panels)],
        [.. Controls.Except(before.Controls).Where(c => !liveControls.Contains(c))],
        [.. TextFields.Except(before.TextFields)],
        [.. Lists.Except(before.Lists)]);

    /// <summary>The key of what a player can do here, by which a screen reached twice (on another road, at another level) is pressed once.</summary>
    public string Key => $"{GameState}|{string.Join('+', Panels)}|{string.Join(';', Controls.Order(StringComparer.Ordinal))}|{string.Join(';', TextFields.Order(StringComparer.Ordinal))}|{string.Join(';', Lists.Order(StringComparer.Ordinal))}";

    /// <summary>The same panels, controls and drawn panels as <paramref name="home"/>, but for what changes there by itself.</summary>
    public bool Stands(ScreenState home, IReadOnlySet<string> live, IReadOnlySet<string> liveControls) =>
        GameState == home.GameState && Panels.SetEquals(home.Panels)
        && Controls.Where(c => !liveControls.Contains(c)).ToHashSet().SetEquals(home.Controls.Where(c => !liveControls.Contains(c)))
        && !Picture.DiffersFrom(home.Picture, live, panelsOnly: true);
}
