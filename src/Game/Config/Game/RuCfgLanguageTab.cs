namespace Game.Config;

/// <summary>One text shown to the player; the row id is the hash of its key.</summary>
public sealed class RuCfgLanguageTab : KaCfgTab
{
    /// <summary>The key the id was hashed from, kept so that a hash collision can name both keys.</summary>
    public string Key { get; private set; } = "";
    /// <summary>The text as written; escape pairs stay.</summary>
    public string? Dic { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgLanguageTab> ColumnReaders = new()
    {
        { "ID", (t, c) => { t.Key = c.ToString(); t.Id = RuCfgLanguage.HashKey(t.Key); } },
        { "Dic", (t, c) => t.Dic = c.ToString() },
    };
}
