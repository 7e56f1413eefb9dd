namespace Game.Config;

/// <summary>Closeness bands between friends, each with a damage percentage and a helper background.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgFriendlyLevel : KaAssetConfig<RuCfgFriendlyLevelTab>
{
    public const int Id = (int)RuConfigType.FriendlyLevel;
    public const int DefaultDamagePercent = 40;

    /// <summary>The background of the first band in the file that holds the closeness; empty, with an error, outside every band.</summary>
    public string GetHelperItemBgByClose(int close)
    {
        if (BandOf(close) is { } band) return band.HelperBg ?? "";
        KaDebug.LogError("failed find helper background");
        return "";
    }

    public int GetDamagePercentByClose(int close) => BandOf(close)?.Atk ?? DefaultDamagePercent;

    private RuCfgFriendlyLevelTab? BandOf(int close)
    {
        foreach (int key in GetTabKeys())
        {
            var row = (RuCfgFriendlyLevelTab)_tabs[key];
            if (row.Min <= close && close <= row.Max) return row;
        }
        return null;
    }
}
