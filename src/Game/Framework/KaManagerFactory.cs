using Game.Framework.Audio;
using Game.Framework.Resources;

namespace Game.Framework;

/// <summary>How the game object constructs its eight managers; tests swap in recording doubles. The data manager is given the network manager made before it.</summary>
internal sealed class KaManagerFactory
{
    public static readonly KaManagerFactory Plain = new();

    public Func<KaNetManager> Net { get; init; } = static () => new KaNetManager();
    public Func<KaFsmManager> Fsm { get; init; } = static () => new KaFsmManager();
    public Func<KaResManager> Res { get; init; } = static () => new KaResManager();
    public Func<KaCfgManager> Cfg { get; init; } = static () => new KaCfgManager();
    public Func<KaAudioManager> Audio { get; init; } = static () => new KaAudioManager();
    public Func<KaUIManager> UI { get; init; } = static () => new KaUIManager();
    public Func<KaNetManager, KaDataManager> Data { get; init; } = static net => new KaDataManager(net);
    public Func<KaInvoke> Invoke { get; init; } = static () => new KaInvoke();
}
