using Game.Framework.Config;

namespace Game.Config;

/// <summary>One text shown to the player; the row id is the hash of its key.</summary>
public sealed class RuCfgLanguageTab : KaCfgTab
{
    /// <summary>The key the id was hashed from, kept so that a hash collision can name both keys.</summary>
    public string Key { get; private set; } = "";
    /// <summary>The text as written; escape pairs stay.</summary>
    public string? Dic { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "ID":
                Key = cell;
                Id = RuCfgLanguage.HashKey(cell);
                return true;
            case "Dic": Dic = cell; return true;
            default: return false;
        }
    }
}
