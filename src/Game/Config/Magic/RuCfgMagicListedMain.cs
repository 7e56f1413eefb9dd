using Game.Framework.Resources;

namespace Game.Config;

/// <summary>A main table whose panel lists the stages of "type" 1, the normal keys, in file order.</summary>
public abstract class RuCfgMagicListedMain<TTable, TTab> : RuCfgMagicMain<TTable, TTab>
    where TTable : RuCfgMagicListedMain<TTable, TTab>
    where TTab : RuCfgMagicMainTab, new()
{
    private readonly List<int> _normalKeys = new();
    private readonly IReadOnlyList<int> _normalKeysView;

    protected RuCfgMagicListedMain() => _normalKeysView = _normalKeys.AsReadOnly();

    /// <summary>A read-only view: a panel that sorts the stages sorts its own copy.</summary>
    public IReadOnlyList<int> GetNormalKeys() => _normalKeysView;

    public static IReadOnlyList<float> GetUIModulePos(int id) => UIPosition(Row(id));

    public static float GetUIModuleScale(int id) => UIScale(Row(id));

    protected override bool OnPrepare(object? asset, KaAssetState state)
    {
        if (!base.OnPrepare(asset, state)) return false;
        _normalKeys.Clear();
        foreach (int key in _keys)
            if (((TTab)_tabs[key]).IsNormal)
                _normalKeys.Add(key);
        return true;
    }
}
