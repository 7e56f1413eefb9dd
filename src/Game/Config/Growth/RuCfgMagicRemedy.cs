using Game.Framework.Resources;

namespace Game.Config;

/// <summary>The pills of the magic lines by item id, also found by line and pill slot.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgMagicRemedy : KaAssetConfig<RuCfgMagicRemedyTab>
{
    public const int Id = (int)RuConfigType.MagicRemedy;

    private const int SlotsPerLine = 100;

    private readonly Dictionary<int, RuCfgMagicRemedyTab> _useWayStoreTabs = new();

    /// <summary>The pill of that line's slot (1 to 3), or none, silently.</summary>
    public RuCfgMagicRemedyTab? GetTabByUseWay(int magicType, int slot) =>
        _useWayStoreTabs.GetValueOrDefault(magicType * SlotsPerLine + slot);

    protected override bool OnPrepare(object? asset, KaAssetState state)
    {
        if (!base.OnPrepare(asset, state)) return false;
        _useWayStoreTabs.Clear();
        foreach (int key in _keys)
        {
            var tab = (RuCfgMagicRemedyTab)_tabs[key];
            // One pill per slot: the first row of a use way serves it, a later one is reported.
            if (!_useWayStoreTabs.TryAdd(tab.UseWay, tab))
                KaDebug.LogError("Magic remedy {0} repeats use way {1} of remedy {2}", tab.Id, tab.UseWay, _useWayStoreTabs[tab.UseWay].Id);
        }
        return true;
    }
}
