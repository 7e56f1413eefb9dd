namespace Game.States;

/// <summary>
/// A language table that lacks a key the client names, in its code or in a packaged table's cell, is a damaged file:
/// those keys ship with the table (a content test holds the code's), so the player is told on the damaged-files screen
/// rather than shown raw keys. A key a server message names (a mail's template, a reply code) may be a newer table's:
/// it shows as lacking and never reaches this watch.
/// </summary>
public static class RuLanguageWatch
{
    /// <summary>Ends the road on the damaged-files screen at the first key <paramref name="language"/> lacks.</summary>
    public static void Watch(RuCfgLanguage language) => language.OnLacking = key =>
    {
        var file = RuFsmStateDamaged.FileOf(RuCfgLanguage.Id);
        KaDebug.LogError("{0} has no text for the key {1} that the game asks for; the file is damaged.", file, key);
        // On the next frame: the screen that asked finishes building before the game lets go of its panels.
        World.Current.MainThread.Post(() => RuFsmStateDamaged.Show(file));
    };
}
