/*
 * Checks with plain points which places count as inside the circle, sector, sphere and rectangle
 * that skills search. Each shape is built on the transform of a caster at the origin facing +z,
 * and IsInShape gets a point and the radius of the body standing there.
 */
using System.Numerics;
using Engine;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Skills;

public sealed class SkillShapeTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the host is up before the caster object below is
    /// created.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly Transform _origin = new GameObject("Caster").Transform;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Radius 3 and body 0.6 reach to 3.6: a distance of 3.5 is in, 3.6 itself is out. The height
    /// limit of 2 still counts as inside.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 3.5f, 0.6f, true)]
    [InlineData(0, 2.1f, 3.5f, 0.6f, false)]
    [InlineData(0, 0, 3.6f, 0.6f, false)]
    public void A_circle_is_a_cylinder_widened_by_the_body_radius_in_the_ground_plane(float x, float y, float z, float body, bool inside) =>
        Assert.Equal(inside, new VSSkillShapeCircle(_origin, Vector3.Zero, 3, 2).IsInShape(new Vector3(x, y, z), body));

    /// <summary>
    /// Ninety degrees open 45 to each side: (3, 3.2) lies about 43 degrees off the facing, (3.2, 3)
    /// about 47.
    /// </summary>
    [Theory]
    [InlineData(3.2f, 0, 3, false)]
    [InlineData(3, 0, 3.2f, true)]
    [InlineData(0, 0, -1, false)]
    public void A_sector_opens_along_the_origins_facing(float x, float y, float z, bool inside) =>
        Assert.Equal(inside, new VSSkillShapeSector(_origin, Vector3.Zero, 5, 90, 4).IsInShape(new Vector3(x, y, z), 0));

    [Theory]
    [InlineData(1.9f, true)]
    [InlineData(2.1f, false)]
    public void A_sphere_has_no_height_band(float height, bool inside) =>
        Assert.Equal(inside, new VSSkillShapeSphere(_origin, Vector3.Zero, 2).IsInShape(new Vector3(0, height, 0), 0));

    /// <summary>
    /// The body radius of 0.3 counts near a corner: (1.2, 4.1) is about 0.22 from the corner (1,
    /// 4).
    /// </summary>
    [Theory]
    [InlineData(false, 0, 3.9f, true)]
    [InlineData(false, 0, -0.5f, false)]
    [InlineData(true, 0, -1.9f, true)]
    [InlineData(false, 1.2f, 2, false)]
    [InlineData(false, 1.2f, 4.1f, true)]
    public void A_rectangle_runs_along_the_facing_from_its_centre_point_or_around_it(bool centred, float x, float z, bool inside) =>
        Assert.Equal(inside, new VSSkillShapeRect(_origin, Vector3.Zero, 4, 2, 1, centred).IsInShape(new Vector3(x, 0, z), 0.3f));

    [Fact]
    public void A_rectangle_takes_its_height_band_from_the_origin_not_from_its_raised_centre_point()
    {
        var raised = new VSSkillShapeRect(_origin, new Vector3(0, 3, 0), 4, 2, 1, false);
        Assert.True(raised.IsInShape(new Vector3(0, 0.5f, 2), 0));
        Assert.False(raised.IsInShape(new Vector3(0, 3, 2), 0));
    }

    [Fact]
    public void A_shape_follows_its_origin_when_it_turns()
    {
        var sector = new VSSkillShapeSector(_origin, Vector3.Zero, 5, 90, 4);
        var ahead = new Vector3(0, 0, 3);
        Assert.True(sector.IsInShape(ahead, 0));
        _origin.EulerAngles = new Vector3(0, 180, 0);
        Assert.False(sector.IsInShape(ahead, 0));
        Assert.True(sector.IsInShape(-ahead, 0));
    }
}
