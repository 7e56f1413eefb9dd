using Game.Scene.Battle;

namespace Game.Platform;

/// <summary>Reports every story map played to the channel: 1 won, 0 lost.</summary>
public sealed class PlatformMissionHearer : KaDataHearer
{
    public PlatformMissionHearer() =>
        Hears<RuSceneRequests.EventStoryMissionPlayed>(played => PlatformSDK.Instance.OnMissionCallBack(played.MissionId, played.Won ? 1 : 0));
}
