using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Tests.Scene.Camera;

/// <summary>
/// Whether a camera's picture shows a hole in the world: a line of sight that goes down to the ground's level within
/// the camera's reach but meets nothing drawn on its way, so the background shows where ground should be.
/// </summary>
public static class VoidView
{
    private const int Columns = 16, Rows = 9;
    // What lies level with the ground's top may stand that far below it (a field laid just under the town's paving).
    private const float GroundDepth = 0.1f;

    /// <summary>Null when every line of sight to the ground within reach meets a renderer of the scene the camera draws; else the first that does not.</summary>
    public static string? Fault(Engine.Rendering.Camera camera, string sceneName)
    {
        var scene = SceneManager.GetSceneByName(sceneName) ?? throw new InvalidOperationException($"the scene {sceneName} is not loaded");
        var boxes = scene.Roots.SelectMany(root => root.GetComponentsInChildren<MeshRenderer>())
            .Where(r => r.Enabled && r.GameObject.ActiveInHierarchy && (camera.CullingMask & (1 << r.Layer)) != 0)
            .Select(r => r.Bounds).ToList();
        for (int column = 0; column <= Columns; column++)
        for (int row = 0; row <= Rows; row++)
        {
            var viewport = new Vector3(column / (float)Columns, row / (float)Rows, 0f);
            var ray = camera.ViewportPointToRay(viewport);
            if (ray.Direction.Y >= 0f) continue;
            float toGround = (ray.Origin.Y + GroundDepth) / -ray.Direction.Y;
            if (toGround > camera.FarClipPlane) continue;
            if (!boxes.Any(box => Meets(ray, box, toGround)))
                return $"the view at {viewport} from {camera.Transform.Position} meets nothing drawn before the ground's level {toGround:0.0} m away";
        }
        return null;
    }

    // The slab test: the ray enters the box no farther than the given distance.
    private static bool Meets(in Ray ray, in Bounds box, float within)
    {
        float enter = 0f, leave = within;
        for (int axis = 0; axis < 3; axis++)
        {
            float origin = ray.Origin[axis], direction = ray.Direction[axis], min = box.Min[axis], max = box.Max[axis];
            if (MathF.Abs(direction) < 1e-6f)
            {
                if (origin < min || origin > max) return false;
                continue;
            }
            float a = (min - origin) / direction, b = (max - origin) / direction;
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
            if (enter > leave) return false;
        }
        return true;
    }
}
