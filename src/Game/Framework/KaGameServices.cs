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
}
