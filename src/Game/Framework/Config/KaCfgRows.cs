namespace Game.Framework.Config;

/// <summary>
/// A table's rows in file order for <c>foreach</c> without an allocation, for walks that run every frame. The default
/// value (no table) walks nothing.
/// </summary>
public readonly struct KaCfgRows<TTab>(KaAssetConfig<TTab>? table) where TTab : KaCfgTab, new()
{
    public Enumerator GetEnumerator() => new(table);

    public struct Enumerator(KaAssetConfig<TTab>? table)
    {
        private int _index = -1;

        public TTab Current { get; private set; } = null!;

        public bool MoveNext()
        {
            if (table is null) return false;
            var keys = table.GetTabKeys();
            while (++_index < keys.Count)
                if (table.TryGetTab(keys[_index]) is { } row)
                {
                    Current = row;
                    return true;
                }
            return false;
        }
    }
}
