using Game.Platform;

namespace Game.Tests.Player;

/// <summary>A channel bridge that takes every moment and records the reports it sends.</summary>
internal sealed class RecordingPlatform : PlatformSDK
{
    public readonly List<SubmitRoleInfoReason> Sent = new();

    protected override bool IsSubmitRoleInfo(SubmitRoleInfoReason reason) => true;

    protected override void DoSubmit(SubmitRoleInfoReason reason) => Sent.Add(reason);
}
