using Game.Framework;
using Game.Framework.Config;

namespace Game.Config;

/// <summary>The game servers; the login module replaces the rows with the downloaded server list.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgServer : KaAssetConfig<RuCfgServerTab>
{
    public const int Id = 100005;

    /// <summary>
    /// Takes the rows of a downloaded server list. A text that yields no server leaves the rows held so far in
    /// place and answers false, so a failed download never empties the list.
    /// </summary>
    public bool TryReplace(string text)
    {
        var downloaded = new RuCfgServer();
        downloaded.ParseDataFromCustomData(text);
        if (downloaded.GetTabCount() == 0)
        {
            KaDebug.LogError("The downloaded server list holds no server; the previous list stays.");
            return false;
        }
        ClearData();
        foreach (int key in downloaded.GetTabKeys())
        {
            _tabs.Add(key, downloaded._tabs[key]);
            _keys.Add(key);
        }
        return true;
    }
}
