using Engine.Mathematics;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>
/// Moves an object, or each of a group, along an axis between one axis length either side of where it was placed,
/// the curve giving the swing's shape. A random start draws from a generator of the object's own seed, so every
/// group keeps its repeatable offset without reseeding the shared one.
/// </summary>
[SceneComponent("RuBhvPingPongPosition")]
public sealed class RuBhvPingPongPosition : Script, ISceneComponent
{
    public float swingSpeed = 1f;
    public Vector3 swingAxis = Vector3.UnitY;
    public AnimationCurve lerpCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public bool randomStart;
    public bool worldSpace;
    public bool useGroup;
    public Transform?[] groups = [];
    public int[] seeds = [];
    public int seed;

    private Vector3[] _startPs = [];
    private Vector3[] _endPs = [];
    private int[] _randtimes = [];

    /// <summary>The time offset of each moved transform, in order.</summary>
    public IReadOnlyList<int> TimeOffsets => _randtimes;

    public void ReadFields(ComponentFields fields)
    {
        swingSpeed = fields.Float("swingSpeed", swingSpeed);
        swingAxis = fields.Vector3("swingAxis", swingAxis);
        lerpCurve = CurveFields.Read(fields, "lerpCurve", lerpCurve);
        randomStart = fields.Bool("randomStart");
        worldSpace = fields.Bool("worldSpace");
        useGroup = fields.Bool("useGroup");
        groups = fields.Objects("groups").Select(o => o?.Transform).ToArray();
        seeds = fields.Ints("seeds");
        seed = fields.Int("seed");
    }

    private int Count => useGroup ? groups.Length : 1;

    private Transform? Moved(int i) => useGroup ? groups[i] : Transform;

    protected override void Start()
    {
        int count = Count;
        _startPs = new Vector3[count];
        _endPs = new Vector3[count];
        _randtimes = new int[count];
        for (var i = 0; i < count; i++)
        {
            if (Moved(i) is not { } moved) continue;
            var p = Get(moved);
            _startPs[i] = p - swingAxis;
            _endPs[i] = p + swingAxis;
            if (!randomStart) continue;
            var random = new RandomStream(useGroup ? (i < seeds.Length ? seeds[i] : 0) : seed);
            _randtimes[i] = random.Range(0, 100);
            Set(moved, Vector3.Lerp(_startPs[i], _endPs[i], random.Range(0f, 1f)));
        }
    }

    protected override void FixedUpdate()
    {
        for (var i = 0; i < _startPs.Length; i++)
        {
            if (Moved(i) is not { } moved) continue;
            float lerp = lerpCurve.Evaluate(swingSpeed * (Time.TimeSinceStart + _randtimes[i]));
            Set(moved, Vector3.Lerp(_startPs[i], _endPs[i], Math.Clamp(lerp, 0f, 1f)));
        }
    }

    private Vector3 Get(Transform t) => worldSpace ? t.Position : t.LocalPosition;

    private void Set(Transform t, Vector3 p)
    {
        if (worldSpace) t.Position = p;
        else t.LocalPosition = p;
    }
}
