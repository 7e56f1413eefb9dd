using Game.Framework.Resources;

namespace Game.States;

/// <summary>
/// A language table that lacks a key the client names, in its code or in a packaged table's cell, is a damaged file:
/// those keys ship with the table (a content test holds the code's), so the player is told on the damaged-files screen
/// rather than shown raw keys. A key a server message names (a mail's template, a reply code) may be a newer table's:
/// it shows as lacking and never reaches this watch.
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
