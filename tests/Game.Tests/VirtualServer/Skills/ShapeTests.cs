/*
 * Checks which points and bodies fall inside the skill shapes and the rectangle helper. Each test
 * makes an origin transform, hangs a shape on it by offset, size and angle, and asks whether a
 * target with a body radius is inside. Shapes face along +Z at yaw 0, so the expected values can
 * be worked out by hand from the sizes given.
 */
using System.Numerics;
using Engine;
using Game.Tests.Resources;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Skills;

public sealed class ShapeTests : IDisposable
{
    private readonly GameFixture _game = new();

    public void Dispose() => _game.Dispose();

    private static Transform Origin(float yaw = 0f, Vector3 position = default)
    {
        var origin = new GameObject("origin").Transform;
        (origin.Position, origin.EulerAngles) = (position, new Vector3(0, yaw, 0));
        return origin;
    }

    /// <summary>
    /// The circle reaches 3 + 0.6 = 3.6: a target at 3.5 is in and one at exactly 3.6 is out, while
    /// height 2 itself still counts. The 90 degree sector opens 45 to each side, so (3.2, 3) lies
    /// just outside and (3, 3.2) just inside.
    /// </summary>
    public static TheoryData<string, Vector3, float, bool> Cases => new()
    {
        { "circle", new(0, 2, 3.5f), 0.6f, true },
        { "circle", new(0, 2.1f, 3.5f), 0.6f, false },
        { "circle", new(0, 0, 3.6f), 0.6f, false },
        { "sector", new(3.2f, 0, 3), 0f, false },
        { "sector", new(3, 0, 3.2f), 0f, true },
        { "sector", new(0, 0, -1), 0f, false },
        { "sphere", new(0, 1.9f, 0), 0f, true },
        { "sphere", new(0, 2.1f, 0), 0f, false },
        { "rect", new(0, 0, 2), 0f, true },
        { "rect", new(1, 0, 0), 0f, true },
        { "rect", new(1.25f, 0, 2), 0.5f, false },
        { "rect", new(1.3f, 0, 4.3f), 0.5f, true },
        { "rect", new(0, 2.5f, 2), 0f, false },
        { "raised rect", new(0, 0, 2), 0f, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Shapes_take_in_targets_by_their_rules(string kind, Vector3 target, float bodyRadius, bool inside)
    {
        var origin = Origin();
        VSSkillShape shape = kind switch
        {
            "circle" => new VSSkillShapeCircle(origin, Vector3.Zero, 3, 2),
            "sector" => new VSSkillShapeSector(origin, Vector3.Zero, 5, 90, 2),
            "sphere" => new VSSkillShapeSphere(origin, Vector3.Zero, 2),
            "rect" => new VSSkillShapeRect(origin, Vector3.Zero, 4, 2, 2, false),
            _ => new VSSkillShapeRect(origin, new(0, 3, 0), 4, 2, 2, false),
        };
        Assert.Equal(inside, shape.IsInShape(target, bodyRadius));
    }

    [Fact]
    public void A_shape_follows_its_origin_as_it_turns()
    {
        var origin = Origin();
        var sector = new VSSkillShapeSector(origin, new(0, 0, 1), 3, 60, 2);
        Assert.True(sector.IsInShape(new(0, 0, 3), 0));
        origin.EulerAngles = new Vector3(0, 180, 0);
        Assert.False(sector.IsInShape(new(0, 0, 3), 0));
        // The centre turns with the origin to z = -1, two units from this point. An offset that
        // stayed at z = 1 would leave it four away, beyond the radius of 3.
        Assert.True(sector.IsInShape(new(0, 0, -3), 0));
    }

    /// <summary>
    /// Without a body, height is ignored. With one, the distance to a corner decides: (1.2, -0.2)
    /// is 0.28 from corner (1, 0) and in, while (1.5, 2) is out although the side is only 0.5 away.
    /// </summary>
    public static TheoryData<Vector3, float, bool> RectCases => new()
    {
        { new(1, 0, 2), 0f, true },
        { new(0, 50, 2), 0f, true },
        { new(1.5f, 0, 2), 1f, false },
        { new(1.2f, 0, -0.2f), 0.5f, true },
        { new(1.2f, 5, -0.2f), 0.5f, false },
    };

    [Theory]
    [MemberData(nameof(RectCases))]
    public void A_rectangle_judges_points_on_the_ground_and_bodies_by_its_corners(Vector3 point, float bodyRadius, bool inside)
    {
        var rect = new VSRect(Origin(), Vector3.Zero, 4, 2);
        rect.Caculate(false);
        Assert.Equal(inside, bodyRadius > 0 ? rect.IsInRect(point, bodyRadius) : rect.IsInRect(point));
    }

    [Fact]
    public void A_centred_rectangle_keeps_its_last_corners_once_its_origin_is_gone()
    {
        var origin = Origin(90f, new(10, 0, 0));
        var rect = new VSRect(origin, Vector3.Zero, 4, 2);
        rect.Caculate(true);
        Assert.Equal(8f, rect.Left.X, 4);
        Assert.Equal(12f, rect.LeftEnd.X, 4);
        EngineObject.DestroyImmediate(origin.GameObject);
        // Recalculating from a live origin without centring would put Left.X at 10, so 8 shows the
        // old corners were kept.
        rect.Caculate(false);
        Assert.Equal(8f, rect.Left.X, 4);
    }
}
