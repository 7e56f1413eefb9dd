using Game.VirtualServer.Actions;

namespace Game.VirtualServer;

/// <summary>The tables the virtual server reads; none before the game has a configuration manager.</summary>
internal static class VSConfig
{
    public static T? Get<T>(int id) where T : KaAssetConfig => VSActionBridge.Config<T>(id);

    /// <summary>One row of a table, or none when the table or the row is missing.</summary>
    public static TTab? Row<TTab>(int configId, int key) where TTab : KaCfgTab, new() =>
        Get<KaAssetConfig<TTab>>(configId)?.TryGetTab(key);
}
