/*
 * Tests the numeric helpers: rounding, clamping, bit packing, random sources, bit masks, bounding
 * boxes and splines. Most cases call one helper with values whose result can be worked out by
 * hand. The headless host gives each test a fresh engine, which the box tests need for their
 * transforms and which also restarts the bell-shaped random sequence. Tests on the shared random
 * source reseed it first so that their samples repeat.
 */
using System.Numerics;
using Engine;
using Engine.Mathematics;
using Game.Framework.Utils;

namespace Game.Tests.Framework.Utils;

public sealed class KaMathTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _host.Dispose();
    }

    [Theory]
    [InlineData(0.5, 0.0)]
    [InlineData(1.5, 2.0)]
    [InlineData(2.5, 2.0)]
    [InlineData(3.5, 4.0)]
    [InlineData(-0.5, -0.0)]
    [InlineData(-1.5, -2.0)]
    [InlineData(-2.5, -2.0)]
    [InlineData(2.6, 3.0)]
    [InlineData(-2.6, -3.0)]
    [InlineData(2.4, 2.0)]
    public void Round_takes_halves_to_the_even_neighbour(double value, double expected)
    {
        double rounded = KaMath.Round(value);
        Assert.Equal(expected, rounded);
        // 0.0 and -0.0 compare as equal, so the sign needs its own check; -0.5 must round to
        // negative zero.
        Assert.Equal(double.IsNegative(expected), double.IsNegative(rounded));
    }

    /// <summary>
    /// The first row has min above max, which makes the order of tests visible: 5 exceeds the max
    /// of 0 and gives 0, whereas testing min first would give 10.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 0, 0)]
    [InlineData(5, 0, 10, 5)]
    [InlineData(-1, 0, 10, 0)]
    [InlineData(11, 0, 10, 10)]
    public void Clamp_tests_max_first(double value, double min, double max, double expected) =>
        Assert.Equal(expected, KaMath.Clamp(value, min, max));

    /// <summary>
    /// x fills the upper 32 bits and z the lower 32. Each word holds the absolute value with its
    /// top bit as the sign, so -1 becomes 0x80000001 and not the two's complement 0xFFFFFFFF.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 0x0000_0001_8000_0001L)]
    [InlineData(-2, 3, unchecked((long)0x8000_0002_0000_0003UL))]
    [InlineData(0, 0, 0L)]
    public void Convert_packs_sign_magnitude_words(int x, int z, long expected) => Assert.Equal(expected, KaMath.Convert(x, z));

    [Fact]
    public void GetBit_reads_the_index_modulo_32()
    {
        Assert.Equal(1, KaMath.GetBit(0b100, 2));
        // 34 modulo 32 is 2, so this reads the same set bit as the line above.
        Assert.Equal(1, KaMath.GetBit(0b100, 34));
        Assert.Equal(0, KaMath.GetBit(0b100, 1));
    }

    [Fact]
    public void Random_points_keep_to_their_rings()
    {
        SharedRandom.Reseed(7);
        for (int i = 0; i < 500; i++)
        {
            var circle = KaMath.GetRandomCirclePos(3f);
            // With radius 3 the points stay between 1 and 3 from the centre, so none falls in the
            // middle. The small margins absorb float rounding.
            Assert.InRange(circle.Length(), 1f - 1e-4f, 3f + 1e-4f);
            Assert.Equal(0f, circle.Y);
            Assert.True(KaMath.GetRandomSemicirclePos(3f).Z >= -1e-5f);
            Assert.InRange(KaMath.GetRandomTorusPos(1.5f, 4.5f).Length(), 1.5f - 1e-4f, 4.5f + 1e-4f);
        }
    }

    [Fact]
    public void Chance_is_a_probability()
    {
        SharedRandom.Reseed(11);
        int hits = 0;
        for (int i = 0; i < 2000; i++)
        {
            Assert.False(KaRandom.Chance(0f));
            Assert.True(KaRandom.Chance(1f));
            if (KaRandom.Chance(0.3f)) hits++;
        }
        // The expected count is 2000 * 0.3 = 600, and the limits allow 20 percent either way. The
        // fixed seed keeps the count the same on each run.
        Assert.InRange(hits, 480, 720);
    }

    [Fact]
    public void Equal_seeds_give_equal_sequences()
    {
        var a = new KaRandom(42);
        var b = new KaRandom(42);
        var first = Enumerable.Range(0, 20).Select(_ => a.Range(0, 100)).ToArray();
        Assert.Equal(first, Enumerable.Range(0, 20).Select(_ => b.Range(0, 100)));
        // The upper bound of Range is exclusive, so 99 is the largest value.
        Assert.All(first, v => Assert.InRange(v, 0, 99));
    }

    [Fact]
    public void The_bell_sequence_is_the_same_in_every_run()
    {
        // The first sample by hand: 61829450 advanced by one xorshift step, added with wrap-around.
        uint seed = KaGaussRandom.InitialSeed, next = seed;
        double expected = 0;
        // One sample is the sum of three terms, each the wrapped sum of the old and new seed read
        // as a signed int and scaled to about -1 to 1. That is why a sample lies between -3 and 3.
        for (int i = 0; i < 3; i++)
        {
            next = seed;
            next ^= next << 13;
            next ^= next >> 17;
            next ^= next << 5;
            expected += unchecked((int)(seed + next)) / 2147483647.0;
            seed = next;
        }
        double first = KaGaussRandom.Random();
        Assert.Equal(expected, first);
        // Creating a new host puts the sequence back to its initial seed, so the first sample
        // appears again.
        using (new HeadlessHost()) Assert.Equal(first, KaGaussRandom.Random());
        Assert.InRange(KaGaussRandom.Random(), -3.0, 3.0);
    }

    [Fact]
    public void Mask_bits_open_close_reverse_and_refuse_out_of_range()
    {
        KaMask32 mask = 0;
        mask.Open(18);
        mask.Open(19);
        mask.Reverse(0);
        mask.Close(19);
        // Bits 18 and 19 are opened, bit 0 is flipped on and 19 is closed, leaving 262144 + 1.
        Assert.Equal((1 << 18) | 1, (int)mask);
        Assert.Equal(1, mask.Test(18));
        Assert.Equal(0, mask.Test(19));
        // Bit 31 is the sign bit of the underlying int, and Test must still return 1 for it.
        mask.Open(31);
        Assert.Equal(1, mask.Test(31));

        // An index outside 0 to 31 gives -1 when tested and leaves the mask alone when opened;
        // both calls log an error.
        Assert.Equal(-1, mask.Test(32));
        int before = mask;
        mask.Open(-1);
        Assert.Equal(before, (int)mask);
        Assert.Equal(["The bit 32 is out of range [0, 31]", "The bit -1 is out of range [0, 31]"], _log.Errors);
    }

    [Fact]
    public void Boxes_overlap_when_they_touch_and_not_once_the_owner_is_gone()
    {
        var a = new GameObject("a");
        var b = new GameObject("b");
        b.Transform.Position = new Vector3(1f, 0f, 0f);
        var boxA = new KaAABB(a.Transform, Vector3.Zero, Vector3.One);
        var boxB = new KaAABB(b.Transform, Vector3.Zero, Vector3.One);
        // Boxes are centred on their owners, so with size 1 they span -0.5 to 0.5 and 0.5 to 1.5
        // and share the face at 0.5. Moving b to 1.01 opens a gap of 0.01.
        Assert.True(KaAABB.TestAABB(boxA, boxB));
        b.Transform.Position = new Vector3(1.01f, 0f, 0f);
        Assert.False(KaAABB.TestAABB(boxA, boxB));
        b.Transform.Position = new Vector3(0.5f, 0.2f, -0.3f);
        Assert.True(KaAABB.TestAABB(boxA, boxB));
        EngineObject.Destroy(b);
        Assert.False(KaAABB.TestAABB(boxA, boxB));

        Assert.Equal(4f, new KaAABB(a.Transform, Vector3.Zero, new Vector3(1f, 2f, 0.5f)).Range);
        Assert.Equal(0f, new KaAABB(a.Transform, Vector3.Zero, Vector3.Zero).Range);
        // Negative sizes give a range of 0, the same as an empty box.
        Assert.Equal(0f, new KaAABB(a.Transform, Vector3.Zero, new Vector3(-1f, -2f, -3f)).Range);
        var offset = new KaAABB(a.Transform, new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 2f));
        Assert.Equal(new Vector3(-1f, 0f, -1f), offset.Min);
        Assert.Equal(new Vector3(1f, 2f, 1f), offset.Max);
    }

    [Fact]
    public void Splines_pass_their_control_points()
    {
        Vector3 p0 = Vector3.Zero, p1 = new(0, 1, 0), p2 = new(1, 1, 0), p3 = new(1, 0, 0);
        // At 0.5 the weights are 1/8, 3/8, 3/8 and 1/8, so x is 3/8 + 1/8 = 0.5 and y is 3/8 + 3/8
        // = 0.75.
        Assert.Equal(new Vector3(0.5f, 0.75f, 0f), KaSplineMaker.Bezier(p0, p1, p2, p3, 0.5f));
        Assert.Equal(p0, KaSplineMaker.Bezier(p0, p1, p2, p3, 0f));
        Assert.Equal(p3, KaSplineMaker.Bezier(p0, p1, p2, p3, 1f));
        var same = new Vector3(2, 3, 4);
        Assert.True(Vector3.Distance(same, KaSplineMaker.Bezier(same, same, same, same, 0.37f)) < 1e-5f);

        Vector3 a = new(-1, 5, 2), b = new(0, 1, 0), c = new(3, 2, 1), d = new(4, 0, 7);
        // The curve runs only between the two middle points, from b at 0 to c at 1; a and d just
        // shape it.
        Assert.Equal(b, KaSplineMaker.CatmullRom(a, b, c, d, 0f));
        Assert.True(Vector3.Distance(c, KaSplineMaker.CatmullRom(a, b, c, d, 1f)) < 1e-5f);
        foreach (float t in new[] { 0.25f, 0.5f, 0.8f })
        {
            // Evenly spaced points on a line must give even motion, so the x value is 1 + t.
            var linear = KaSplineMaker.CatmullRom(new(0, 0, 0), new(1, 0, 0), new(2, 0, 0), new(3, 0, 0), t);
            Assert.True(Vector3.Distance(new Vector3(1f + t, 0, 0), linear) < 1e-5f);
        }
    }
}
