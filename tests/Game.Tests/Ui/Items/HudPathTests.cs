/*
 * Checks RuUIHudPath by itself on a headless host, with no game or panel: its computed positions,
 * the choice between offset and limit, and its default curves.
 */
using System.Numerics;
using Engine;
using Game.Ui.Items;

namespace Game.Tests.Ui.Items;

public sealed class HudPathTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Each axis moves at speed times time and stops at its own limit: after 1, x would be -50 and
    /// is held at -30, while y is 20 and still under 40.
    /// </summary>
    [Theory]
    [InlineData(1f, -30f, 20f)]
    [InlineData(3f, -30f, 40f)]
    [InlineData(0.5f, -25f, 10f)]
    public void MathPathsGrowAtTheirSpeedAndStopAtTheLimit(float time, float x, float y)
    {
        var path = new GameObject("Hud").AddComponent<RuUIHudPath>();
        path.OffsetSpeed = new Vector2(-50, 20);
        path.MaxOffset = new Vector2(-30, 40);
        Assert.Equal(new Vector3(x, y, 0), path.GetPos(time));
    }

    /// <summary>
    /// Zero counts as not forward: of 3 and 5, only a positive direction gives 3.
    /// </summary>
    [Theory]
    [InlineData(1f, 3f)]
    [InlineData(0f, 5f)]
    [InlineData(-1f, 5f)]
    public void OnlyAForwardMotionTakesTheSmallerOfOffsetAndLimit(float forward, float result) =>
        Assert.Equal(result, RuUIHudPath.MinOrMax(3, 5, forward));

    [Fact]
    public void TheDefaultCurvesGrowInAQuarterSecondAndFadeFromTheFirstToTheThird()
    {
        var path = new GameObject("Hud").AddComponent<RuUIHudPath>();
        Assert.Equal(Vector3.One, path.GetScale(0.25f));
        Assert.Equal(1f, path.GetAlpha(0.9f));
        Assert.Equal(0f, path.GetAlpha(3f));
        path.Type = RuUIHudPath.HudPathType.Curve;
        Assert.Equal(new Vector3(40, 40, 0), path.GetPos(3f));
        // A cast value of 7 gives a zero offset instead of throwing.
        path.Type = (RuUIHudPath.HudPathType)7;
        Assert.Equal(Vector3.Zero, path.GetPos(1f));
    }
}
