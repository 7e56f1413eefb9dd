namespace Game.Config;

/// <summary>
/// Every text the client shows, by the hash of its key. A text is shown only through <see cref="FindText"/> or
/// <see cref="TryGetText"/>, which turn its "\n" pairs into line breaks; a row's <see cref="RuCfgLanguageTab.Dic"/>
/// is the text as written.
/// </summary>
[KaConfigPortal(Id)]
public sealed class RuCfgLanguage : KaAssetConfig<RuCfgLanguageTab>
{
    public const int Id = (int)RuConfigType.Language;
    private const string InvalidDic = "Invalid Dic ";

    private readonly HashSet<string> _misfits = new(StringComparer.Ordinal);
    private bool _toldLacking;

    /// <summary>
    /// Raised once, with the key, at the first key the client names and the table lacks: a key in the client's code or
    /// in a packaged table's cell, both shipped with this table and checked against it, so its lack is damage. An empty
    /// key is the caller's fault, not the table's; silent look-ups and keys from server messages never raise it.
    /// </summary>
    public event Action<string>? Lacking;

    /// <summary>h = h × 31 + c over the key's UTF-16 units, wrapping in 32 bits.</summary>
    public static int HashKey(string key)
    {
        int hash = 0;
        foreach (char unit in key)
            hash = unchecked(hash * 31 + unit);
        return hash;
    }

    /// <summary>The text of a key, or "Invalid Dic " and the key after the warnings.</summary>
    public string GetLanguage(string key) => FindText(key) ?? InvalidDic + key;

    /// <summary>The row of a key the client names; none, after a warning, for a key the table lacks.</summary>
    public RuCfgLanguageTab? Find(string? key) => Find(key, tellLacking: true);

    /// <summary>
    /// The row of a key that arrived in a server message; none, after the same warning, for a key the table lacks.
    /// The server may name a key of a newer table, so its lack says nothing of this one and never tells it damaged.
    /// </summary>
    public RuCfgLanguageTab? FindServerKey(string? key) => Find(key, tellLacking: false);

    /// <summary>The text of a key that arrived in a server message, as shown; none, after a warning, when lacking.</summary>
    public string? FindServerText(string? key) => Shown(FindServerKey(key));

    private RuCfgLanguageTab? Find(string? key, bool tellLacking)
    {
        key ??= "";
        if (TryGetTab(HashKey(key)) is { } tab) return tab;
        KaDebug.LogWarning("Not found language key {0}", key);
        if (tellLacking && key.Length > 0 && !_toldLacking && Lacking is { } lacking)
        {
            _toldLacking = true;
            lacking(key);
        }
        return null;
    }

    /// <summary>The text of a key as shown; none, after a warning, for a key the table lacks.</summary>
    public string? FindText(string? key) => Shown(Find(key));

    /// <summary>The text of a key as shown; none, silently, for a key the table lacks (a reply code, a text keyed by itself).</summary>
    public string? TryGetText(string key) => Shown(TryGetTab(HashKey(key)));

    /// <summary>Every row's text as shown, for a check over all of them (the letters a font must draw).</summary>
    public IEnumerable<string> AllShownTexts()
    {
        foreach (var id in GetTabKeys())
            if (Shown(TryGetTab(id)) is { } text) yield return text;
    }

    /// <summary>Every key of the table, as written: the system's own texts among them, which stand where a row is missing.</summary>
    public IEnumerable<string> AllKeys()
    {
        foreach (var id in GetTabKeys())
            if (TryGetTab(id) is { } tab) yield return tab.Key;
    }

    // A table cell holds no line break, so a text's breaks are written "\n".
    private static string? Shown(RuCfgLanguageTab? tab) => tab?.Dic?.Replace("\\n", "\n");

    /// <summary>
    /// Whether <paramref name="text"/> is told for the first time as a text whose placeholders do not fit its arguments:
    /// each such row warns once.
    /// </summary>
    public bool IsFirstMisfit(string text) => _misfits.Add(text);

    // Lookups stay keyed by the hash; a second key of the same hash is named beside the first before the table drops it.
    protected override void OnTabRepeated(RuCfgLanguageTab first, RuCfgLanguageTab later)
    {
        if (first.Key != later.Key)
            KaDebug.LogError("Language keys {0} and {1} share the hash {2}; {1} shows the text of {0}.", first.Key, later.Key, later.Id);
    }
}
