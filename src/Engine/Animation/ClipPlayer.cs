using System.Numerics;

namespace Engine.Animation;

/// <summary>
/// Plays clip states on the parts below a root: advances time and fades, then mixes the states into the parts'
/// local poses. Higher layers take what weight they need first; within a layer weights above 1 are normalised;
/// whatever weight is left goes to each part's rest pose. Additive states then add, by their weight, how far
/// their clip has moved from its first pose.
/// </summary>
internal sealed class ClipPlayer
{
    private readonly List<AnimationState> _states = new();
    // Every part a state of this player names, by the index the states keep; looked up as a state comes to the player
    // (added, or the player bound to a root), so a state's first play finds its parts waiting.
    private readonly List<PartBinding> _parts = new();
    private readonly Dictionary<Transform, int> _partIndex = new(ReferenceEqualityComparer.Instance);
    // The parts a played state has touched, in the order they were first touched: the frame mixes and writes these
    // alone, each from the rest pose it had then. Sized to _parts as they are looked up, so a first play adds in place.
    private readonly List<PartBinding> _live = new();
    // Moves with each new root, so a state's parts resolved under an older one are resolved again.
    private int _binding;
    // The states switched on, in the order of _states: a character holds a state per clip but plays one or two, and
    // the frame's passes walk these alone, mixing them in the same order as a walk of all would.
    private readonly List<AnimationState> _playing = new();
    private int _sequence;
    private readonly List<AnimationState> _ending = new();
    private Transform? _root;

    /// <summary>The states, as the list itself so that per-frame loops walk it without an enumerator allocation.</summary>
    public List<AnimationState> States => _states;

    public void Bind(Transform root)
    {
        if (ReferenceEquals(_root, root)) return;
        _root = root;
        _parts.Clear();
        _partIndex.Clear();
        _live.Clear();
        _binding++;
        int reading = ReadChanges();
        foreach (var s in _states) LookUp(s, reading);
    }

    public void Add(AnimationState state)
    {
        _states.Add(state);
        state.Player = this;
        state.Sequence = _sequence++;
        Forget(state);
        if (_root is not null) LookUp(state, ReadChanges());
        if (state.Enabled) EnabledChanged(state);
        if (state.Queued) Queued++;
    }

    public void Remove(AnimationState state)
    {
        if (!_states.Remove(state)) return;
        Forget(state);
        _playing.Remove(state);
        if (state.Queued) Queued--;
        state.Player = null;
    }

    /// <summary>The states switched on, in the order they were added.</summary>
    public IReadOnlyList<AnimationState> Playing => _playing;

    /// <summary>How many of the states wait to play: the frame looks for one to start only while any does.</summary>
    public int Queued { get; set; }

    internal void EnabledChanged(AnimationState state)
    {
        if (!state.Enabled) { _playing.Remove(state); return; }
        int at = _playing.Count;
        while (at > 0 && _playing[at - 1].Sequence > state.Sequence) at--;
        _playing.Insert(at, state);
    }

    /// <summary>Looks a state's parts up again (its mixing transforms changed).</summary>
    public void Unbind(AnimationState state)
    {
        state.LiveIn = -1;
        if (_root is null) state.Parts = null;
        else LookUp(state, ReadChanges());
    }

    private static void Forget(AnimationState state)
    {
        state.Parts = null;
        state.BoundIn = state.LiveIn = -1;
    }

    public void Advance(float deltaTime)
    {
        if (_ending.Count > 0) _ending.Clear();
        // In place: a state that fades out stops, which takes it, and it alone, out of the playing list.
        for (int i = 0; i < _playing.Count; i++)
        {
            var s = _playing[i];
            if (s.Fading)
            {
                float step = s.FadeSpeed * deltaTime;
                if (MathF.Abs(s.FadeTarget - s.Weight) <= step) { s.Weight = s.FadeTarget; s.Fading = false; }
                else s.Weight += MathF.Sign(s.FadeTarget - s.Weight) * step;
                if (!s.Fading && s.FadeTarget <= 0f) { s.Stop(); i--; continue; }
            }
            s.Time += deltaTime * s.Speed;
            if (s.EffectiveWrap == WrapMode.Once && (s.Speed >= 0f ? s.Time >= s.Length : s.Time <= 0f))
                _ending.Add(s);
        }
    }

    /// <summary>Stops the once-only states that reached their end (after their last pose was applied).</summary>
    public void FinishEnded()
    {
        if (_ending.Count == 0) return;
        foreach (var s in _ending) s.Stop();
        _ending.Clear();
    }

    public void Apply()
    {
        if (_root is null || _root.IsDestroyed) return;
        // The frame's first read of each part: read ahead, as the parts lie apart in memory.
        for (int i = 0; i < _live.Count; i++)
        {
            CacheHint.Fetch(_live, i + CacheHint.Distance, PartLines);
            _live[i].Reset();
        }
        int layer = int.MaxValue;
        // Most players mix one layer, whose sums the reset has just cleared: the walks over the parts are the cost.
        bool first = true;
        while (NextLayerBelow(layer, out layer))
        {
            if (!first) foreach (var b in _live) b.LayerSum = 0f;
            first = false;
            for (int i = 0; i < _playing.Count; i++)
            {
                var s = _playing[i];
                if (!Contributes(s, layer)) continue;
                foreach (var index in BindingsOf(s))
                    if (index >= 0) _parts[index].LayerSum += s.Weight;
            }
            for (int i = 0; i < _playing.Count; i++)
            {
                var s = _playing[i];
                if (Contributes(s, layer)) Mix(s);
            }
            foreach (var b in _live)
                if (b.LayerSum > 0f) b.Remaining *= MathF.Max(0f, 1f - b.LayerSum);
        }
        for (int i = 0; i < _playing.Count; i++)
        {
            var s = _playing[i];
            if (s.Enabled && s.Weight > 0f && s.BlendMode == AnimationBlendMode.Additive) Mix(s);
        }
        for (int i = 0; i < _live.Count; i++)
        {
            if (i + CacheHint.Distance < _live.Count) CacheHint.Fetch(_live[i + CacheHint.Distance].Target, CacheHint.TransformLines);
            _live[i].Write();
        }
    }

    private const int PartLines = 3;

    private static bool Contributes(AnimationState s, int layer) =>
        s.Enabled && s.Weight > 0f && s.Layer == layer && s.BlendMode == AnimationBlendMode.Blend;

    private bool NextLayerBelow(int above, out int layer)
    {
        layer = int.MinValue;
        bool any = false;
        foreach (var s in _playing)
            if (s.Enabled && s.Weight > 0f && s.BlendMode == AnimationBlendMode.Blend && s.Layer < above && s.Layer >= layer) { layer = s.Layer; any = true; }
        return any;
    }

    /// <summary>Blends a state into its parts, or adds its difference from the clip's first pose when it is additive.</summary>
    private void Mix(AnimationState s)
    {
        bool additive = s.BlendMode == AnimationBlendMode.Additive;
        var indices = BindingsOf(s);
        float time = s.SampleTime;
        var curves = s.Clip.Curves;
        for (int c = 0; c < indices.Length; c++)
        {
            int index = indices[c];
            if (index < 0) continue;
            var b = _parts[index];
            float share = additive ? s.Weight : s.Weight / MathF.Max(1f, b.LayerSum) * b.Remaining;
            if (share <= 0f) continue;
            var curve = curves[c];
            var (position, rotation, scale) = Pose(curve, time, b);
            if (!additive) { b.Add(share, position, rotation, scale); continue; }
            var (firstPosition, firstRotation, firstScale) = Pose(curve, 0f, b);
            b.AddDifference(share, position - firstPosition, Quaternion.Inverse(firstRotation) * rotation, scale - firstScale);
        }
    }

    private static (Vector3 Position, Quaternion Rotation, Vector3 Scale) Pose(TransformCurve curve, float time, PartBinding b) => (
        curve.HasPosition ? TransformCurve.Evaluate(curve.Position, time, b.RestPosition) : b.RestPosition,
        curve.HasRotation ? EulerMath.FromEuler(TransformCurve.Evaluate(curve.Rotation, time, b.RestEuler)) : b.RestRotation,
        curve.HasScale ? TransformCurve.Evaluate(curve.Scale, time, b.RestScale) : b.RestScale);

    private int[] BindingsOf(AnimationState s)
    {
        if (s.LiveIn == _binding && s.Parts is { } kept && kept.Length == s.Clip.Curves.Count) return kept;
        return MakeLive(s);
    }

    /// <summary>
    /// A state's first play: its parts, looked up when it came, start from the rest pose they have now. They are
    /// looked up again only if the tree below the root changed since (or the clip gained curves).
    /// </summary>
    private int[] MakeLive(AnimationState s)
    {
        if (s.BoundIn != _binding || s.Parts is not { } parts || parts.Length != s.Clip.Curves.Count || _root!.StructureStamp > s.LookedUpAt)
            LookUp(s, ReadChanges());
        foreach (int index in s.Parts!)
        {
            if (index < 0) continue;
            var part = _parts[index];
            if (part.Live) continue;
            part.Capture();
            _live.Add(part);
        }
        s.LiveIn = _binding;
        return s.Parts;
    }

    private int ReadChanges() => _root!.GameObject.World.ReadChanges();

    /// <summary>Finds the part of each of a state's curves under the root, into the array it has when the count stands.</summary>
    private void LookUp(AnimationState s, int reading)
    {
        var curves = s.Clip.Curves;
        var indices = s.Parts is { } kept && kept.Length == curves.Count ? kept : new int[curves.Count];
        for (int i = 0; i < curves.Count; i++)
        {
            var path = curves[i].Path;
            var target = path.Length == 0 ? _root : _root!.Find(path);
            if (target is null || (s.Mixing is not null && !s.Mixing.Contains(target))) { indices[i] = -1; continue; }
            if (!_partIndex.TryGetValue(target, out int index))
            {
                index = _parts.Count;
                _parts.Add(new PartBinding(target));
                _partIndex[target] = index;
            }
            indices[i] = index;
        }
        s.Parts = indices;
        s.BoundIn = _binding;
        s.LookedUpAt = reading;
        _live.EnsureCapacity(_parts.Count);
    }
}
