using System.Reflection;
using Game.Framework.Audio;
using Game.Framework.Resources;

namespace Game.Framework;

/// <summary>
/// The game's services as the modules, panels, rows and demonstrations reach them: through their base class, so that
/// a feature never names the game object itself.
/// </summary>
public abstract class KaGameServices
{
    protected static KaDataManager DataManager => KaGame.Instance.DataManager;
    protected static KaCfgManager CfgManager => KaGame.Instance.CfgManager;
    protected static KaUIManager UIManager => KaGame.Instance.UIManager;
    protected static KaAudioManager AudioManager => KaGame.Instance.AudioManager;
    protected static KaNetManager NetManager => KaGame.Instance.NetManager;

    /// <summary>
    /// The game's module of that class, the one way to reach a module; none while the game has not started or has no
    /// such module. A class with no base of its own names it <c>KaGameServices.Data&lt;T&gt;()</c>.
    /// </summary>
    public static T? Data<T>() where T : KaDataBase => KaGame.Instance.DataManager?.Get<T>();

    /// <summary>
    /// The game's table of that class, the one way to reach a table: once its load has ended well; none, silently,
    /// while it is missing, loading or failed. A class with no base of its own names it <c>KaGameServices.Table&lt;T&gt;()</c>.
    /// </summary>
    public static T? Table<T>() where T : KaAssetConfig =>
        KaGame.Instance.CfgManager is { } cfg && cfg.Result(TableIdOf<T>.Id) == KaResult.OK ? cfg.GetConfig<T>(TableIdOf<T>.Id) : null;

    private static class TableIdOf<T>
    {
        public static readonly int Id = Read();

        private static int Read()
        {
            if (typeof(T).GetCustomAttribute<KaConfigPortalAttribute>() is { } portal) return portal.Portal;
            KaDebug.LogError("Table {0} declares no config id.", typeof(T).Name);
            return -1;
        }
    }
}
