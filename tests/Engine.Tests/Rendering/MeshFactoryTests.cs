/*
 * Checks the geometry MeshFactory builds: primitive shapes for size and winding, and ground grids
 * for vertex placement. The shapes are centred on the origin, which lets a triangle's own centre
 * serve as its outward direction.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class MeshFactoryTests
{
    [Theory]
    [InlineData(MeshShape.Box)]
    [InlineData(MeshShape.Sphere)]
    [InlineData(MeshShape.Capsule)]
    [InlineData(MeshShape.Cylinder)]
    [InlineData(MeshShape.Cone)]
    [InlineData(MeshShape.Plane)]
    public void Shapes_fit_their_size_and_face_outwards(MeshShape shape)
    {
        var size = new Vector3(2, 3, 2);
        var mesh = MeshFactory.Create(shape, size);

        Assert.True(mesh.IsValid(out var problem), problem);
        // A plane has no thickness, so its height of 3 is dropped from the expected bounds.
        var expected = shape == MeshShape.Plane ? size with { Y = 0 } : size;
        Assert.True(Vector3.Distance(mesh.Bounds.Size, expected) < 0.05f, $"{shape} bounds {mesh.Bounds.Size}");
        // Clockwise from the front: each triangle's winding normal points away from the centre.
        var v = mesh.Vertices;
        var t = mesh.Triangles;
        int outward = 0;
        for (int i = 0; i < t.Length; i += 3)
        {
            var n = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            var centre = (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3f;
            // Triangles with almost no area have no usable normal and are counted as passing. A
            // plane's centres lie in its own surface, so up is used instead.
            if (n.LengthSquared() < 1e-12f || Vector3.Dot(n, shape == MeshShape.Plane ? Vector3.UnitY : centre) > 0f) outward++;
        }
        Assert.Equal(t.Length / 3, outward);
    }

    [Fact]
    public void A_ground_follows_its_heights_and_a_broken_grid_is_refused_with_a_flat_cell()
    {
        // With 3 columns, index 4 is column 1 of row 1; at a cell size of 1 and height 2 that is
        // (1, 2, 1).
        var ground = MeshFactory.Ground([0, 0, 0, 0, 2, 0, 0, 0, 0], 3, 1f);
        Assert.Equal(9, ground.VertexCount);
        Assert.Equal(2f, ground.Vertices[4].Y);
        Assert.Equal(new Vector3(1, 2, 1), ground.Vertices[4]);

        using var log = new Support.LogCapture();
        // Three heights cannot fill rows of 2, so a single flat cell with 4 corners comes back and
        // the error is logged.
        var broken = MeshFactory.Ground([1, 2, 3], 2, 1f);
        Assert.Equal(4, broken.VertexCount);
        Assert.Contains(log.Errors, e => e.Contains("Ground grid of 3 heights in 2 columns"));
    }
}
