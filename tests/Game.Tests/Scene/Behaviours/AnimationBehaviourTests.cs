/*
 * Runs the swinging and spinning behaviours in a headless engine and checks the offsets, positions
 * and rotations they end up with. Each test builds its objects, fills in the behaviour's fields
 * right after adding it, and only then steps the host, so the first frame already sees the
 * finished set-up. The time scale and the shared random stream are static state that outlives a
 * test.
 */
using System.Numerics;
using Engine;
using Engine.Mathematics;
using Game.Scene.Behaviours;

namespace Game.Tests.Scene.Behaviours;

public sealed class AnimationBehaviourTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose()
    {
        // The spin test sets this static scale to 0; left there, it would carry over into whatever
        // runs next.
        Time.TimeScale = 1f;
        _host.Dispose();
    }

    private (RuBhvPingPongPosition Swing, Transform[] Groups) Group(params int[] seeds)
    {
        var groups = seeds.Select((_, i) => new GameObject($"Leaf{i}").Transform).ToArray();
        var swing = new GameObject("Tree").AddComponent<RuBhvPingPongPosition>();
        swing.useGroup = true;
        swing.randomStart = true;
        swing.groups = groups;
        swing.seeds = seeds;
        return (swing, groups);
    }

    [Fact]
    public void Random_starts_repeat_per_seed_and_leave_the_shared_generator_alone()
    {
        SharedRandom.Stream.Reseed(5);
        var (first, firstGroups) = Group(7, 8, 7);
        var (second, secondGroups) = Group(7, 8, 7);
        _host.Step();
        Assert.Equal(first.TimeOffsets, second.TimeOffsets);
        // Entries 0 and 2 both have seed 7, so their offsets must match although they belong to
        // different groups.
        Assert.Equal(first.TimeOffsets[0], first.TimeOffsets[2]);
        Assert.Equal(firstGroups[1].LocalPosition, secondGroups[1].LocalPosition);
        // A new stream seeded with 5 gives its first value here, and the shared one matches only
        // if nothing drew from it after Reseed(5).
        Assert.Equal(new RandomStream(5).Value, SharedRandom.Stream.Value);
        Assert.All(firstGroups, g => Assert.InRange(g.LocalPosition.Y, -1f, 1f));
    }

    [Fact]
    public void A_spin_goes_on_at_time_scale_zero_and_groups_use_their_factors()
    {
        var spinner = new GameObject("Fan").AddComponent<RuBhvRotate>();
        spinner.rotateXYZ = new Vector3(0f, 1f, 0f);
        var groups = new[] { new GameObject("A").Transform, new GameObject("B").Transform };
        var grouped = new GameObject("Wheels").AddComponent<RuBhvRotate>();
        grouped.rotateXYZ = new Vector3(0f, 1f, 0f);
        grouped.useGroup = true;
        grouped.groups = groups;
        grouped.groupFactors = [1f, 2f];
        Time.TimeScale = 0f;
        _host.FrameDelta = 0.02f;
        _host.Step(5);
        float spun = MathEx.Angle(Quaternion.Identity, spinner.Transform.Rotation);
        // A spin multiplied by the zero time scale would leave 0 here; the lower bound of 3 rules
        // that out.
        Assert.InRange(spun, 3f, 5.001f);
        Assert.Equal(2f * MathEx.Angle(Quaternion.Identity, groups[0].Rotation), MathEx.Angle(Quaternion.Identity, groups[1].Rotation), 2);
    }
}
