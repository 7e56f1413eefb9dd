using Game.Framework.Audio;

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
}
