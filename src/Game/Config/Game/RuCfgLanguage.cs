namespace Game.Config;

/// <summary>Every text the client shows, by the hash of its key.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgLanguage : KaAssetConfig<RuCfgLanguageTab>
{
    public const int Id = (int)RuConfigType.Language;
    private const string InvalidDic = "Invalid Dic ";

    /// <summary>h = h × 31 + c over the key's UTF-16 units, wrapping in 32 bits.</summary>
    public static int HashKey(string key)
    {
        int hash = 0;
        foreach (char unit in key)
            hash = unchecked(hash * 31 + unit);
        return hash;
    }

    /// <summary>The text of a key, or "Invalid Dic " and the key after the warnings.</summary>
    public string GetLanguage(string key)
    {
        if (GetTab(HashKey(key)) is { Dic: { } dic })
            return dic;
        KaDebug.LogWarning("Not found language key {0}", key);
        return InvalidDic + key;
    }

    /// <summary>The row of a key; none, after a warning, for a key the table lacks.</summary>
    public RuCfgLanguageTab? Find(string? key)
    {
        key ??= "";
        if (TryGetTab(HashKey(key)) is { } tab) return tab;
        KaDebug.LogWarning("Not found language key {0}", key);
        return null;
    }

    // Lookups stay keyed by the hash; a second key of the same hash is named beside the first before the table drops it.
    protected override void OnTabRepeated(RuCfgLanguageTab first, RuCfgLanguageTab later)
    {
        if (first.Key != later.Key)
            KaDebug.LogError("Language keys {0} and {1} share the hash {2}; {1} shows the text of {0}.", first.Key, later.Key, later.Id);
    }
}
