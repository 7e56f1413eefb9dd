using Game.Framework.Resources;

namespace Game.Config;

/// <summary>The bonuses that each book's collection value unlocks, grouped by book in file order.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgEquipBookAttribute : KaAssetConfig<RuCfgEquipBookAttributeTab>
{
    public const int Id = (int)RuConfigType.EquipBookAttribute;

    private readonly Dictionary<int, List<RuCfgEquipBookAttributeTab>> _equipBooksTabs = new();

    /// <summary>A new list of the book's bonuses that the value has reached; none for a book without bonuses.</summary>
    public List<RuCfgEquipBookAttributeTab>? GetAdjustTabs(int bookId, int collectValue) =>
        _equipBooksTabs.TryGetValue(bookId, out var rows) ? rows.FindAll(row => row.CollectValue <= collectValue) : null;

    protected override bool OnPrepare(object? asset, KaAssetState state)
    {
        if (!base.OnPrepare(asset, state)) return false;
        _equipBooksTabs.Clear();
        foreach (int key in _keys)
        {
            var tab = (RuCfgEquipBookAttributeTab)_tabs[key];
            if (!_equipBooksTabs.TryGetValue(tab.Belong, out var rows))
                _equipBooksTabs.Add(tab.Belong, rows = new List<RuCfgEquipBookAttributeTab>());
            rows.Add(tab);
        }
        return true;
    }
}
