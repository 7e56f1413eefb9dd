using System.Numerics;
using Engine.Mathematics;

namespace Engine.Physics;

/// <summary>
/// The world's colliders: ray casts and overlap tests by layer mask, and trigger contacts found at each fixed
/// step (after kinematic moves) and delivered as enter, stay and exit. Contacts of a collider that is switched
/// off, deactivated or destroyed end silently. The contact pass sweeps the colliders along X from the objects that
/// have a trigger handler, so only boxes that overlap a listener's there are tested; pairs whose layers do not meet
/// are skipped. Queries walk only the colliders on their mask's layers.
/// </summary>
public sealed class PhysicsSystem : IEngineSystem
{
    private readonly ComponentSet<Collider> _colliders = new();
    private readonly ComponentSet<Rigidbody> _bodies = new();
    private readonly ComponentSet<Collider2D> _colliders2D = new();
    private readonly int[] _collidesWith = new int[Layers.Count];
    private readonly List<long> _pairs = new();
    private Dictionary<long, (Collider A, Collider B)> _contacts = new();
    private Dictionary<long, (Collider A, Collider B)> _nextContacts = new();
    private readonly List<(Collider A, Collider B, TriggerPhase Phase)> _events = new();
    private WorldShape[] _shapes = new WorldShape[16];
    private Bounds[] _bounds = new Bounds[16];
    private float[] _sweepStarts = new float[16];
    private int[] _sweepOrder = new int[16];
    private bool[] _listens = new bool[16];
    // The last step's sweep order and how many took part, where this step's starts; which colliders are still to place.
    private int[] _lastSweepOrder = new int[16];
    private int _lastTaking;
    private bool[] _takes = new bool[16];
    private float _widestSweep;
    private readonly Dictionary<int, LayerFiling> _byMask = new();
    private int _membership;
    // With room ahead: a camera's first ray into a wall comes in the middle of a fight.
    private readonly List<RaycastHit> _hits = new(16);

    public PhysicsSystem()
    {
        DefaultLayerCollisions.CopyTo(_collidesWith);
    }

    /// <summary>Which layers meet in a new world: the game sets its pairs here at start.</summary>
    public static LayerCollisionTable DefaultLayerCollisions { get; } = new();

    public int Order => -50;

    /// <summary>Whether ray casts and overlaps report trigger volumes too.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    public int ColliderCount => _colliders.Count;

    public static PhysicsSystem? Of(World world) => world.GetSystem<PhysicsSystem>();
    public static PhysicsSystem Require(World world) => Of(world) ?? world.AddSystem(new PhysicsSystem());

    internal void SetMember(Collider collider, bool member)
    {
        _colliders.Set(collider, member);
        _membership++;
    }
    internal void SetMember(Rigidbody body, bool member) => _bodies.Set(body, member);
    internal void SetMember(Collider2D collider, bool member) => _colliders2D.Set(collider, member);
    internal IReadOnlyList<Collider2D> Colliders2D => _colliders2D.Items;

    // ---- layer pairs ----

    public void IgnoreLayerCollision(int a, int b, bool ignore = true) => LayerCollisionTable.Set(_collidesWith, a, b, ignore);

    public bool GetIgnoreLayerCollision(int a, int b) => LayerCollisionTable.IsIgnored(_collidesWith, a, b);

    // ---- queries ----

    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask)
    {
        hit = default;
        if (!Usable(direction, maxDistance)) return false;
        direction = Vector3.Normalize(direction);
        bool found = false;
        float best = maxDistance;
        var colliders = OnLayers(layerMask);
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!Queryable(c)) continue;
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
        var colliders = OnLayers(layerMask);
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (Queryable(c) && Geometry.Raycast(c.WorldShape, origin, direction, maxDistance, out var d, out var n))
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
        var colliders = OnLayers(layerMask);
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!Queryable(c)) continue;
            var shape = c.WorldShape;
            if (shape.Bounds.Intersects(probeBounds) && Geometry.Overlaps(probe, shape)) into.Add(c);
        }
        return into.Count;
    }

    private bool Queryable(Collider c) => (QueriesHitTriggers || !c.IsTrigger) && c.TakesPart;

    /// <summary>
    /// The colliders on the mask's layers, in the order they joined. Shadows and probes ask with one layer each
    /// frame, one per character, so a walk of every collider per query would grow with the square of the crowd;
    /// each mask is filed once and filed again only after a collider joins, leaves or an object changes layer.
    /// </summary>
    private List<Collider> OnLayers(int layerMask)
    {
        if (!_byMask.TryGetValue(layerMask, out var filing))
        {
            // Masks are a handful of constants; a caller inventing masks must not grow the filing without end.
            if (_byMask.Count >= MaxFiledMasks) _byMask.Clear();
            _byMask[layerMask] = filing = new LayerFiling();
        }
        int layerChanges = GameObject.LayerChanges;
        if (filing.Membership != _membership || filing.LayerChanges != layerChanges)
        {
            filing.Colliders.Clear();
            var colliders = _colliders.Items;
            for (int i = 0; i < colliders.Count; i++)
                if ((layerMask & (1 << colliders[i].GameObject.Layer)) != 0) filing.Colliders.Add(colliders[i]);
            (filing.Membership, filing.LayerChanges) = (_membership, layerChanges);
        }
        return filing.Colliders;
    }

    private const int MaxFiledMasks = 64;

    private sealed class LayerFiling
    {
        public readonly List<Collider> Colliders = new();
        public int Membership = -1;
        public int LayerChanges = -1;
    }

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
        int taking = Gather(pass, count);
        FindOverlappingPairs(pass, taking);

        _nextContacts.Clear();
        _events.Clear();
        // Pairs in collider order, so events come in the same order whatever the sweep found first.
        _pairs.Sort();
        foreach (long pair in _pairs)
        {
            int i = (int)(pair >> 32), j = (int)(pair & 0xffffffff);
            var (a, b) = (pass[i], pass[j]);
            long key = Key(a, b);
            if (_nextContacts.ContainsKey(key)) continue;
            _nextContacts[key] = (a, b);
            _events.Add((a, b, _contacts.ContainsKey(key) ? TriggerPhase.Stay : TriggerPhase.Enter));
        }
        foreach (var (key, pair) in _contacts)
            if (!_nextContacts.ContainsKey(key) && pair.A.TakesPart && pair.B.TakesPart)
                _events.Add((pair.A, pair.B, TriggerPhase.Exit));
        (_contacts, _nextContacts) = (_nextContacts, _contacts);
        for (int i = 0; i < count; i++) pass[i] = null!;
    }

    /// <summary>
    /// The world shapes of the colliders taking part, and their sweep order by the left edge of their boxes. Boxes
    /// move little between steps, so the order starts from the last step's, which a short pass mostly finishes;
    /// one far from it (colliders that joined or left move every index after theirs) is sorted whole.
    /// </summary>
    private int Gather(Collider[] pass, int count)
    {
        if (_shapes.Length < count)
        {
            int size = Math.Max(count, _shapes.Length * 2);
            (_shapes, _bounds, _sweepStarts, _sweepOrder, _listens) = (new WorldShape[size], new Bounds[size], new float[size], new int[size], new bool[size]);
            (_lastSweepOrder, _takes) = (new int[size], new bool[size]);
            _lastTaking = 0;
        }
        (_sweepOrder, _lastSweepOrder) = (_lastSweepOrder, _sweepOrder);
        int taking = 0;
        _widestSweep = 0f;
        for (int i = 0; i < count; i++)
        {
            CacheHint.FetchWithTransform<Collider>(pass.AsSpan(0, count), i, CacheHint.ItemLines);
            _takes[i] = pass[i].TakesPart;
            if (!_takes[i]) continue;
            _shapes[i] = pass[i].WorldShape;
            _bounds[i] = pass[i].Bounds;
            _listens[i] = pass[i].GameObject.TriggerHandlerCount > 0;
            _widestSweep = MathF.Max(_widestSweep, _bounds[i].Extents.X * 2f);
            taking++;
        }
        int at = 0;
        for (int p = 0; p < _lastTaking; p++)
        {
            int i = _lastSweepOrder[p];
            if (i < count && _takes[i]) PutInSweep(at++, i);
        }
        for (int i = 0; i < count; i++)
            if (_takes[i]) PutInSweep(at++, i);
        _lastTaking = taking;
        if (!FinishSweepOrder(taking, MovesBeforeWholeSort * taking)) Array.Sort(_sweepStarts, _sweepOrder, 0, taking);
        return taking;
    }

    // Each collider once: placed from the last order, it takes no part in the rest of the walk.
    private void PutInSweep(int at, int i)
    {
        _takes[i] = false;
        _sweepStarts[at] = _bounds[i].Center.X - _bounds[i].Extents.X;
        _sweepOrder[at] = i;
    }

    private const int MovesBeforeWholeSort = 4;

    /// <summary>Sorts a nearly sorted sweep in place; gives up, with every entry still there, after <paramref name="moves"/> shifts.</summary>
    private bool FinishSweepOrder(int taking, int moves)
    {
        var starts = _sweepStarts;
        var order = _sweepOrder;
        for (int p = 1; p < taking; p++)
        {
            float start = starts[p];
            int index = order[p];
            int q = p - 1;
            // Ordered as the whole sort orders them, an edge that is no number before all others.
            if (starts[q].CompareTo(start) <= 0) continue;
            do
            {
                starts[q + 1] = starts[q];
                order[q + 1] = order[q];
                q--;
            } while (q >= 0 && starts[q].CompareTo(start) > 0 && --moves > 0);
            starts[q + 1] = start;
            order[q + 1] = index;
            if (moves <= 0) return false;
        }
        return true;
    }

    /// <summary>
    /// Every pair of a trigger with another collider whose boxes meet, as (trigger, other) collider indices. A pair
    /// counts only when one of its objects listens, so the sweep starts from the listeners alone (a dense crowd
    /// that nobody listens to costs nothing): from each, forward over the boxes that start inside its own, and back
    /// over the others that start before it, no further than the widest box could reach.
    /// </summary>
    private void FindOverlappingPairs(Collider[] pass, int taking)
    {
        _pairs.Clear();
        // A dense crowd meets many boxes along X alone: those that miss on the other axes are passed over on the
        // kept boxes, before their colliders are read.
        for (int p = 0; p < taking; p++)
        {
            int i = _sweepOrder[p];
            if (!_listens[i]) continue;
            float start = _sweepStarts[p];
            float end = WithSlack(_bounds[i].Center.X + _bounds[i].Extents.X);
            for (int q = p + 1; q < taking && _sweepStarts[q] <= end; q++)
            {
                int j = _sweepOrder[q];
                if (_bounds[i].Intersects(_bounds[j])) AddPairWhenMeeting(pass, i, j);
            }
            float reach = -WithSlack(_widestSweep - start);
            for (int q = p - 1; q >= 0 && _sweepStarts[q] >= reach; q--)
            {
                int j = _sweepOrder[q];
                // A listener before this one found the pair in its own forward walk.
                if (!_listens[j] && _bounds[i].Intersects(_bounds[j])) AddPairWhenMeeting(pass, i, j);
            }
        }
    }

    // A little slack on the sweep's bounds: the exact box test has the last word.
    private static float WithSlack(float bound) => bound + 1e-4f * (1f + MathF.Abs(bound));

    private void AddPairWhenMeeting(Collider[] pass, int i, int j)
    {
        var (first, second) = (pass[i], pass[j]);
        if (!first.IsTrigger && !second.IsTrigger) return;
        // A trigger meets the other from its own side; two triggers meet once, from the first of them.
        var (a, b) = first.IsTrigger && (!second.IsTrigger || i < j) ? (i, j) : (j, i);
        if (!Meets(pass[a], pass[b]) || !_bounds[a].Intersects(_bounds[b]) || !Geometry.Overlaps(_shapes[a], _shapes[b])) return;
        _pairs.Add(((long)a << 32) | (uint)b);
    }

    private bool Meets(Collider a, Collider b) =>
        (_collidesWith[a.GameObject.Layer] & (1 << b.GameObject.Layer)) != 0
        && (a.GameObject.TriggerHandlerCount > 0 || b.GameObject.TriggerHandlerCount > 0);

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
