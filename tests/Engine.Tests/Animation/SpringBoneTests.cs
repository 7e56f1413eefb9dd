/*
 * Drives a spring bone chain through the headless host in three phases: at rest, one frame after
 * the body jumps, and after 120 more frames.
 */
using System.Numerics;
using Engine.Animation;

namespace Engine.Tests.Animation;

public sealed class SpringBoneTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_chain_trails_a_sudden_move_and_settles_back_to_its_pose()
    {
        var body = new GameObject("Body");
        var hair = new GameObject("Hair", body.Transform);
        var tip = new GameObject("Tip", hair.Transform);
        tip.Transform.LocalPosition = new Vector3(0, -1, 0);
        var spring = body.AddComponent<SpringBone>();
        // Without gravity the rest pose is the authored one, so the tip can be compared with plain
        // offsets.
        spring.Gravity = Vector3.Zero;
        spring.Root = hair.Transform;

        _host.Step(5);
        Assert.True(Vector3.Distance(new Vector3(0, -1, 0), tip.Transform.Position) < 1e-4f);

        // A rigid tip would land at x = 2 with the body; after one frame it must trail by over
        // 0.05, still 1 unit from the hair.
        body.Transform.Position = new Vector3(2, 0, 0);
        _host.Step();
        Assert.True(tip.Transform.Position.X < 2f - 0.05f, $"tip at {tip.Transform.Position} did not lag");
        Assert.Equal(1f, Vector3.Distance(hair.Transform.Position, tip.Transform.Position), 3);

        _host.Step(120);
        Assert.True(Vector3.Distance(new Vector3(2, -1, 0), tip.Transform.Position) < 0.01f, $"tip settled at {tip.Transform.Position}");
    }
}
