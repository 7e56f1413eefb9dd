using Game.Scene.Behaviours;
using Game.Scene.Characters;

namespace Game.Scene.Battle.Movement;

/// <summary>One frame's step along a list of points on the ground, shared by the simulators and synchronisers.</summary>
public static class RuPathWalk
{
    /// <summary>
    /// Walks toward the first point; a point closer than the step is reached exactly and the rest of the step is
    /// lost. True when the last point was reached this frame.
    /// </summary>
    public static bool Step(List<Vector3> path, Transform trans, float step, RuCharMoveMgr? moveMgr)
    {
        var point = path[0];
        var offset = new Vector3(point.X - trans.Position.X, 0f, point.Z - trans.Position.Z);
        if (offset.Length() < step)
        {
            path.RemoveAt(0);
            if (path.Count > 0)
            {
                KaRaycastMove.RaycastDownMove(trans, offset);
                return false;
            }
            trans.Position = new Vector3(point.X, trans.Position.Y, point.Z);
            return true;
        }
        moveMgr?.LookAt(offset);
        KaRaycastMove.RaycastDownMove(trans, Vector3.Normalize(offset) * step);
        return false;
    }
}
