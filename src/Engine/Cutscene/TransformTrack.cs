/*
 * Turns time-sorted keys into a pose: AddKey keeps the order that Sample's search relies on, and
 * Evaluate writes the result to the actor's local transform.
 */
using System.Numerics;

namespace Engine.Cutscene;

/// <summary>Moves the actor through keys: positions on a smooth curve, rotations by the shortest way; held outside the keys.</summary>
public sealed class TransformTrack : CutsceneTrack
{
    private readonly List<TransformKey> _keys = [];

    public IReadOnlyList<TransformKey> Keys => _keys;

    public void AddKey(TransformKey key)
    {
        _keys.Add(key);
        _keys.Sort(static (a, b) => a.Time.CompareTo(b.Time));
    }

    public (Vector3 Position, Quaternion Rotation) Sample(float time)
    {
        if (_keys.Count == 0) return (Vector3.Zero, Quaternion.Identity);
        if (time <= _keys[0].Time) return (_keys[0].Position, EulerMath.FromEuler(_keys[0].Euler));
        if (time >= _keys[^1].Time) return (_keys[^1].Position, EulerMath.FromEuler(_keys[^1].Euler));
        // Time now lies strictly between the first and last key, so the search stays in range:
        // keys at 0, 2 and 5 with time 3 give i = 2 and u = 1/3.
        int i = 1;
        while (_keys[i].Time < time) i++;
        var a = _keys[i - 1];
        var b = _keys[i];
        float u = b.Time > a.Time ? (time - a.Time) / (b.Time - a.Time) : 1f;
        // An end segment has no outer neighbour, so its own end point stands in.
        var p0 = i >= 2 ? _keys[i - 2].Position : a.Position;
        var p3 = i + 1 < _keys.Count ? _keys[i + 1].Position : b.Position;
        float u2 = u * u, u3 = u2 * u;
        // Catmull-Rom curve, meeting a at u = 0 and b at u = 1.
        var position = 0.5f * (2f * a.Position + (b.Position - p0) * u + (2f * p0 - 5f * a.Position + 4f * b.Position - p3) * u2
            + (3f * a.Position - p0 - 3f * b.Position + p3) * u3);
        var rotation = Quaternion.Slerp(EulerMath.FromEuler(a.Euler), EulerMath.FromEuler(b.Euler), u);
        return (position, rotation);
    }

    public override void Evaluate(float time, float previous)
    {
        // Without keys the actor keeps its pose instead of jumping to Sample's zero default.
        if (Actor is not { } actor || _keys.Count == 0) return;
        var (position, rotation) = Sample(time);
        actor.Transform.LocalPosition = position;
        actor.Transform.LocalRotation = rotation;
    }
}
