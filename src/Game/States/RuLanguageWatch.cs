namespace Game.States;

/// <summary>
/// A language table that lacks a text the game asks for is a damaged file: the packaged table holds every key the
/// game's code names (a content test holds it), so the player is told on the damaged-files screen rather than shown
/// raw keys. A reply code the table has no row for is the server's, asked silently, and keeps its generic fallback.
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
