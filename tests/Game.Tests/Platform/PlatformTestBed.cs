using Game.Framework;
using Game.Platform;
using Game.Tests.Framework;

namespace Game.Tests.Platform;

/// <summary>A headless game with its state machine started and a bridge over a recording platform side.</summary>
public sealed class PlatformTestBed : IDisposable
{
    public readonly TestGame Game = new();
    public readonly LogCapture Log = new();
    public RecordingPlatformSide Side { get; private set; } = null!;
    public PlatformSDK Sdk { get; private set; } = null!;

    public PlatformTestBed() => Game.Game.FsmManager.Start();

    /// <summary>A bridge on <paramref name="channel"/>, whose activity lists "_GetChannel" and <paramref name="methods"/>.</summary>
    public PlatformSDK Channel(ChannelType channel, params string[] methods) =>
        Over(new RecordingPlatformSide { Channel = (int)channel, Methods = ["_GetChannel", .. methods] });

    public PlatformSDK Over(RecordingPlatformSide side)
    {
        Side = side;
        Sdk = PlatformSDK.Create(side);
        return Sdk;
    }

    /// <summary>Puts the game in <paramref name="state"/> through the global state, which may lead anywhere.</summary>
    public void InState(KaFsmStateType state)
    {
        Game.Game.FsmManager.ChangeState(KaFsmStateType.System);
        Game.Game.FsmManager.ChangeState(state);
    }

    public KaFsmStateType State => Game.Game.FsmManager.CurState;

    public void Dispose()
    {
        Log.Dispose();
        Game.Dispose();
    }
}
