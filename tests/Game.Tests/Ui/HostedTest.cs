using Engine;
using Game.Tests.Framework;

namespace Game.Tests.Ui;

/// <summary>A headless world and the log of the test, for tests that build their nodes by hand.</summary>
public abstract class HostedTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();
    protected LogCapture Log { get; } = new();

    public void Dispose()
    {
        Log.Dispose();
        Host.Dispose();
    }
}
