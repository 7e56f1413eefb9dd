namespace Game.Config;

/// <summary>The word filter's forbidden words, read by ids 1 to the row count.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgBadWorlds : KaAssetConfig<RuCfgBadWorldsTab>
{
    public const int Id = (int)RuConfigType.BadWorlds;

    /// <summary>The words of rows 1 to the row count, in id order; a missing or empty row gives none.</summary>
    public IEnumerable<string> Words()
    {
        var count = GetTabCount();
        for (var id = 1; id <= count; id++)
            if (TryGetTab(id) is RuCfgBadWorldsTab { world: { Length: > 0 } word }) yield return word;
    }
}
