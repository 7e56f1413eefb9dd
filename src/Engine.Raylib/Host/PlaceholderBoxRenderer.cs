/*
 * Draws the active childless objects of the world as coloured unit cubes, posed by their world
 * matrices. Render picks the camera, refills the reused leaf list by walking down from the roots,
 * draws inside raylib's 3D mode, then writes the scene name over the picture. The camera and the
 * boxes go through the same Z mirror, so changing one without the other would put them in
 * different spaces.
 */
using System.Numerics;
using Engine.Scenes;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Host;

/// <summary>
/// A first renderer until the real one takes over: every active leaf object of the loaded scenes is drawn as a box of
/// its world pose and scale, seen from the scene's "CameraPoint" marker.
/// </summary>
public sealed class PlaceholderBoxRenderer : IEngineSystem
{
    // Flips +Z forward (the engine's) into raylib's right-handed space.
    private static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1, 1, -1);

    private static readonly Color[] Palette =
    [
        new(214, 132, 74, 255), new(96, 160, 220, 255), new(222, 196, 92, 255),
        new(160, 110, 200, 255), new(220, 96, 110, 255), new(120, 200, 170, 255),
    ];

    private readonly List<GameObject> _leaves = new();

    public int Order => 1000;

    public void Render(World world)
    {
        var scenes = world.GetSystem<SceneSystem>();
        var camera = CameraFrom(scenes?.ActiveScene?.FindMarker("CameraPoint"));
        Rl.ClearBackground(new Color(40, 48, 64, 255));
        Rl.BeginMode3D(camera);
        _leaves.Clear();
        foreach (var root in world.Roots) CollectLeaves(root);
        foreach (var leaf in _leaves) DrawBox(leaf);
        Rl.EndMode3D();
        Rl.DrawText(scenes?.ActiveSceneName ?? "", 12, 12, 20, Color.RayWhite);
    }

    private void CollectLeaves(GameObject go)
    {
        // Returning here drops the whole subtree, so the children of a marker or of an inactive
        // object are not visited either.
        if (!go.ActiveInHierarchy || go.GetComponent<SceneMarker>() is not null) return;
        if (go.Transform.ChildCount == 0) _leaves.Add(go);
        foreach (var child in go.Transform.Children) CollectLeaves(child.GameObject);
    }

    private static void DrawBox(GameObject go)
    {
        // Mirroring on both sides moves a box from (1, 2, 3) to (1, 2, -3) yet leaves the matrix's
        // handedness alone, so cube faces keep their winding.
        var world = FlipZ * go.Transform.LocalToWorldMatrix * FlipZ;
        Rlgl.PushMatrix();
        // System.Numerics keeps translation in the fourth row, raylib in the fourth column, hence
        // the transpose.
        Rlgl.MultMatrixf(Matrix4x4.Transpose(world));
        Rl.DrawCube(Vector3.Zero, 1f, 1f, 1f, ColourOf(go));
        Rl.DrawCubeWires(Vector3.Zero, 1f, 1f, 1f, new Color(20, 20, 24, 255));
        Rlgl.PopMatrix();
    }

    private static Color ColourOf(GameObject go) => go.Layer switch
    {
        Layers.TerrainLand => new Color(86, 140, 72, 255),
        Layers.IgnoreRaycast => new Color(150, 150, 160, 255),
        Layers.Entity => new Color(220, 96, 110, 255),
        _ => Palette[(uint)StableHash(go.Name) % Palette.Length],
    };

    private static int StableHash(string text)
    {
        // Unlike string.GetHashCode, this gives a name the same colour in every run. "A" gives 17
        // * 31 + 65 = 592, and 592 % 6 picks palette entry 4.
        int hash = 17;
        foreach (var c in text) hash = hash * 31 + c;
        return hash & int.MaxValue;
    }

    private static Camera3D CameraFrom(Transform? point)
    {
        // With no marker the view starts behind and above the origin, tilted down; after the flip
        // it sits at (0, 6, 10) facing -Z.
        var position = point?.Position ?? new Vector3(0, 6, -10);
        var forward = point?.Forward ?? Vector3.Normalize(new Vector3(0, -0.5f, 1));
        var flip = new Vector3(1, 1, -1);
        return new Camera3D(position * flip, (position + forward) * flip, Vector3.UnitY, 45f, CameraProjection.Perspective);
    }
}
