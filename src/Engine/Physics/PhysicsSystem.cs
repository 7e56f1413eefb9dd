using System.Numerics;
using Engine.Mathematics;

namespace Engine.Physics;

/// <summary>
/// The world's colliders: ray casts and overlap tests by layer mask, and trigger contacts found at each fixed
/// step (after kinematic moves) and delivered as enter, stay and exit. Contacts of a collider that is switched
/// off, deactivated or destroyed end silently.
/// </summary>
public sealed class PhysicsSystem : IEngineSystem
{
    private readonly ComponentSet<Collider> _colliders = new();
    private readonly ComponentSet<Rigidbody> _bodies = new();
    private readonly ComponentSet<Collider2D> _colliders2D = new();
    private readonly int[] _collidesWith = new int[Layers.Count];
    private Dictionary<long, (Collider A, Collider B)> _contacts = new();
    private Dictionary<long, (Collider A, Collider B)> _nextContacts = new();
    private readonly List<(Collider A, Collider B, TriggerPhase Phase)> _events = new();
    private WorldShape[] _shapes = new WorldShape[16];
    private readonly List<RaycastHit> _hits = new();

    public PhysicsSystem()
    {
        Array.Fill(_collidesWith, -1);
    }

    public int Order => -50;

    /// <summary>Whether ray casts and overlaps report trigger volumes too.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    public int ColliderCount => _colliders.Count;

    public static PhysicsSystem? Of(World world) => world.GetSystem<PhysicsSystem>();
    public static PhysicsSystem Require(World world) => Of(world) ?? world.AddSystem(new PhysicsSystem());

    internal void SetMember(Collider collider, bool member) => _colliders.Set(collider, member);
    internal void SetMember(Rigidbody body, bool member) => _bodies.Set(body, member);
    internal void SetMember(Collider2D collider, bool member) => _colliders2D.Set(collider, member);
    internal IReadOnlyList<Collider2D> Colliders2D => _colliders2D.Items;

    // ---- layer pairs ----

    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        if (a is < 0 or >= Layers.Count || b is < 0 or >= Layers.Count) { EngineLog.Error($"Layer pair {a}/{b} is outside 0-31."); return; }
        if (ignore) { _collidesWith[a] &= ~(1 << b); _collidesWith[b] &= ~(1 << a); }
        else { _collidesWith[a] |= 1 << b; _collidesWith[b] |= 1 << a; }
    }

    public bool GetIgnoreLayerCollision(int a, int b) =>
        a is >= 0 and < Layers.Count && b is >= 0 and < Layers.Count && (_collidesWith[a] & (1 << b)) == 0;

    // ---- queries ----

    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask)
    {
        hit = default;
        if (!Usable(direction, maxDistance)) return false;
        direction = Vector3.Normalize(direction);
        bool found = false;
        float best = maxDistance;
        var colliders = _colliders.Items;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!Queryable(c, layerMask)) continue;
            if (Geometry.Raycast(c.WorldShape, origin, direction, best, out var d, out var n) && (!found || d < best))
            {
                best = d;
                hit = new RaycastHit(origin + direction * d, n, d, c);
                found = true;
            }
        }
        return found;
    }

    /// <summary>Every hit along the ray, nearest first, written into <paramref name="into"/> (cleared first).</summary>
    public int RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, List<RaycastHit> into)
    {
        into.Clear();
        if (!Usable(direction, maxDistance)) return 0;
        direction = Vector3.Normalize(direction);
        var colliders = _colliders.Items;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (Queryable(c, layerMask) && Geometry.Raycast(c.WorldShape, origin, direction, maxDistance, out var d, out var n))
                into.Add(new RaycastHit(origin + direction * d, n, d, c));
        }
        into.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return into.Count;
    }

    /// <summary>Hits nearest first into a caller's array; returns how many were written.</summary>
    public int RaycastNonAlloc(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance, int layerMask)
    {
        RaycastAll(origin, direction, maxDistance, layerMask, _hits);
        int count = Math.Min(_hits.Count, results.Length);
        _hits.CopyTo(0, results, 0, count);
        return count;
    }

    internal int Overlap(in WorldShape probe, int layerMask, List<Collider> into)
    {
        into.Clear();
        var probeBounds = probe.Bounds;
        var colliders = _colliders.Items;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!Queryable(c, layerMask)) continue;
            var shape = c.WorldShape;
            if (shape.Bounds.Intersects(probeBounds) && Geometry.Overlaps(probe, shape)) into.Add(c);
        }
        return into.Count;
    }

    private bool Queryable(Collider c, int layerMask) =>
        c.TakesPart && (layerMask & (1 << c.GameObject.Layer)) != 0 && (QueriesHitTriggers || !c.IsTrigger);

    private static bool Usable(Vector3 direction, float maxDistance) => direction.LengthSquared() > 1e-12f && maxDistance > 0f;

    // ---- fixed step: kinematic moves and trigger contacts ----

    public void FixedStep(World world, float fixedDelta)
    {
        int bodies = _bodies.Snapshot(out var bodyPass);
        for (int i = 0; i < bodies; i++) { bodyPass[i].ApplyMoves(); bodyPass[i] = null!; }
        FindContacts();
        DeliverEvents();
    }

    private void FindContacts()
    {
        int count = _colliders.Snapshot(out var pass);
        if (_shapes.Length < count) _shapes = new WorldShape[Math.Max(count, _shapes.Length * 2)];
        for (int i = 0; i < count; i++)
            if (pass[i].TakesPart) _shapes[i] = pass[i].WorldShape;

        _nextContacts.Clear();
        _events.Clear();
        for (int i = 0; i < count; i++)
        {
            var a = pass[i];
            if (!a.IsTrigger || !a.TakesPart) continue;
            var aBounds = _shapes[i].Bounds;
            int aLayer = a.GameObject.Layer;
            for (int j = 0; j < count; j++)
            {
                if (i == j) continue;
                var b = pass[j];
                // Two triggers meet once, from the first of them.
                if (!b.TakesPart || (b.IsTrigger && j < i)) continue;
                if ((_collidesWith[aLayer] & (1 << b.GameObject.Layer)) == 0) continue;
                if (!aBounds.Intersects(_shapes[j].Bounds) || !Geometry.Overlaps(_shapes[i], _shapes[j])) continue;
                long key = Key(a, b);
                if (_nextContacts.ContainsKey(key)) continue;
                _nextContacts[key] = (a, b);
                _events.Add((a, b, _contacts.ContainsKey(key) ? TriggerPhase.Stay : TriggerPhase.Enter));
            }
        }
        foreach (var (key, pair) in _contacts)
            if (!_nextContacts.ContainsKey(key) && pair.A.TakesPart && pair.B.TakesPart)
                _events.Add((pair.A, pair.B, TriggerPhase.Exit));
        (_contacts, _nextContacts) = (_nextContacts, _contacts);
        for (int i = 0; i < count; i++) pass[i] = null!;
    }

    private static long Key(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    private void DeliverEvents()
    {
        for (int i = 0; i < _events.Count; i++)
        {
            var (a, b, phase) = _events[i];
            Deliver(a.GameObject, b, phase);
            Deliver(b.GameObject, a, phase);
        }
        _events.Clear();
    }

    private static void Deliver(GameObject target, Collider other, TriggerPhase phase)
    {
        if (target.IsDestroyed) return;
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ITriggerHandler handler || components[i] is Behaviour { IsActiveAndEnabled: false }) continue;
            try
            {
                switch (phase)
                {
                    case TriggerPhase.Enter: handler.OnTriggerEnter(other); break;
                    case TriggerPhase.Stay: handler.OnTriggerStay(other); break;
                    default: handler.OnTriggerExit(other); break;
                }
            }
            catch (Exception ex)
            {
                EngineLog.Exception($"{components[i].GetType().Name} trigger {phase} on {target.Name}", ex);
            }
            if (components.Count <= i) break;
        }
    }
}
