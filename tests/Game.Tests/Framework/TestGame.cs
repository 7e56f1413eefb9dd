using Engine;
using Game.Framework;

namespace Game.Tests.Framework;

/// <summary>A headless host whose game object has its managers but no started starter; the network is faked.</summary>
public sealed class TestGame : IDisposable
{
    public readonly HeadlessHost Host = new();
    public readonly FakeNetManager Net = new();

    public TestGame()
    {
        var go = new GameObject("Starter");
        go.SetActive(false);
        var starter = go.AddComponent<KaStarter>();
        KaGame.Instance.Initialize(starter, new KaManagerFactory { Net = () => Net });
    }

    public KaGame Game => KaGame.Instance;

    public void Dispose() => Host.Dispose();
}
