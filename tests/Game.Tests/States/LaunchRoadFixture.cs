using Engine.Application;
using Engine.Scenes;
using Game.Framework;
using Game.Platform;
using Game.Tests.Platform;
using Game.Tests.Resources;

namespace Game.Tests.States;

/// <summary>A game on the packaged content (or another) whose launch road runs, its scenes loadable and its bridge recorded.</summary>
public abstract class LaunchRoadFixture : GameFixture
{
    protected LaunchRoadFixture(params string[] channelMethods) : this(null, channelMethods)
    {
    }

    /// <summary>The same on the content and data folders <paramref name="options"/> names.</summary>
    protected LaunchRoadFixture(HostOptions? options, params string[] channelMethods) : base(options, launchRoad: true)
    {
        ComponentRegistry.Scan(typeof(KaStarter).Assembly);
        // The desktop's launch scene has no station: the packaged server and notice lists stand.
        Starter.StationType = RuServerStationType.None;
        Side = new RecordingPlatformSide { Channel = 0, Methods = ["_GetChannel", .. channelMethods] };
        PlatformSDK.Create(Side);
    }

    protected RecordingPlatformSide Side { get; }

    protected KaFsmManager Fsm => Game.FsmManager;
}
