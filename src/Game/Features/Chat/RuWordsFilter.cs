using Game.Config;
using Game.Framework;

namespace Game.Features.Chat;

/// <summary>The forbidden words of the bad-word table, gathered once the tables are loaded.</summary>
public static class RuWordsFilter
{
    private static readonly KaWorldLocal<List<string>> Words = new(static () => new List<string>());

    /// <summary>The words gathered by the last <see cref="InitFilters"/>.</summary>
    public static IReadOnlyList<string> FilterWords => Words.Value;

    /// <summary>Rebuilds the word list from the bad-word table; empty words are left out.</summary>
    public static void InitFilters()
    {
        var words = Words.Value;
        words.Clear();
        if (KaGame.Instance.CfgManager.GetConfig<RuCfgBadWorlds>(RuCfgBadWorlds.Id) is not { } table) return;
        foreach (int id in table.GetTabKeys())
            if (table.TryGetTab(id)?.world is { Length: > 0 } word) words.Add(word);
    }
}
