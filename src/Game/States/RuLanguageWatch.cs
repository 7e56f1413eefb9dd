using Game.Framework.Resources;

namespace Game.States;

/// <summary>
/// A language table that lacks a text the game asks for is a damaged file: the packaged table holds every key the
/// game's code names (a content test holds it), so the player is told on the damaged-files screen rather than shown
/// raw keys. A reply code the table has no row for is the server's, asked silently, and keeps its generic fallback.
/// </summary>
public sealed class RuLanguageWatch : IRuFileCheck
{
    public void Watch(RuDamagedFiles damaged)
    {
        var configs = KaGame.Instance.CfgManager;
        configs.Answered += (id, result) =>
        {
            if (id != RuCfgLanguage.Id || result != KaResult.OK || configs.GetConfig<RuCfgLanguage>(id) is not { } language) return;
            language.Lacking += key =>
            {
                var file = RuDamagedFiles.FileOf(RuCfgLanguage.Id);
                KaDebug.LogError("{0} has no text for the key {1} that the game asks for; the file is damaged.", file, key);
                damaged.Tell(file);
            };
        };
    }
}
