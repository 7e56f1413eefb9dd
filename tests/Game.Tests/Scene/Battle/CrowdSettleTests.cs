/*
 * Drives a RuCrowdSettle through scripted steps of joins and passing frames and counts how often
 * it compacts. Its two delegates leave the test in control: one counts calls, the other returns a
 * byte total that the test raises itself. The characters of a step join before its seconds run,
 * and one settler lives through all steps, so joins and calm time can carry over from one wave to
 * the next.
 */
using Game.Scene.Battle;

namespace Game.Tests.Scene.Battle;

public sealed class CrowdSettleTests
{
    private const float Frame = 1f / 30f;

    // Each step: characters that join, then seconds that pass a frame at a time, each frame allocating so many bytes.
    [Theory]
    [InlineData("a crowd that settles is compacted once", new[] { 25, 0 }, new[] { 4f, 10f }, new[] { 0, 0 }, 1)]
    [InlineData("one that keeps arriving waits until it stands", new[] { 20, 1 }, new[] { 2.5f, 2.5f }, new[] { 0, 0 }, 0)]
    [InlineData("a few at a time add up over waves", new[] { 10, 10 }, new[] { 4f, 4f }, new[] { 0, 0 }, 1)]
    [InlineData("too few never cost a compaction", new[] { RuCrowdSettle.JoinsToSettle - 1, 0 }, new[] { 60f, 60f }, new[] { 0, 0 }, 0)]
    [InlineData("a second crowd is compacted again", new[] { 20, 20 }, new[] { 4f, 4f }, new[] { 0, 0 }, 2)]
    [InlineData("frames still filling their pools hold it off", new[] { 20 }, new[] { 30f }, new[] { 4096 }, 0)]
    [InlineData("until they calm down", new[] { 20, 0 }, new[] { 30f, 4f }, new[] { 4096, 16 }, 1)]
    public void The_heap_is_compacted_once_a_grown_crowd_has_settled(string why, int[] joins, float[] seconds, int[] bytesAFrame, int compactions)
    {
        int made = 0;
        long allocated = 0;
        var settle = new RuCrowdSettle(() => made++, () => allocated);
        for (var step = 0; step < joins.Length; step++)
        {
            for (var i = 0; i < joins[step]; i++) settle.Joined();
            for (var t = 0f; t < seconds[step]; t += Frame)
            {
                // Raised before Update, so that the total it can read already holds this frame's
                // bytes.
                allocated += bytesAFrame[step];
                settle.Update(Frame);
            }
        }
        Assert.True(compactions == made, why);
        Assert.Equal(made, settle.Compactions);
    }
}
