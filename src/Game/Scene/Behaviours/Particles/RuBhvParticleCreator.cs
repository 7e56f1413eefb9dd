/*
 * Spawns clones in two timed stages. Update counts the firings of the emission timer up to
 * EmissionTotalCount and adds one CloneHelper for each; the helper then waits DelayCloneTime on
 * its own timer and calls MakeClone EmissionCloneObjectCount times. MakeClone draws the clone's
 * place and turn at random and leaves its removal to a RuBhvParticleDestroy added to it. Helpers
 * read the creator's fields as they are at that moment, except the delay, which goes into the
 * timer when the helper is built.
 */
using Engine.Mathematics;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Starts batches of random clones of a template at an interval; each clone lives a fixed time.</summary>
[SceneComponent("RuBhvParticleCreator")]
public sealed class RuBhvParticleCreator : Script, ISceneComponent
{
    /// <summary>One batch: its clones appear once, after the creator's delay.</summary>
    public sealed class CloneHelper(RuBhvParticleCreator creator)
    {
        private readonly RuBhvParticleCreator _creator = creator;
        private readonly KaOnceTimer _cloneTimer = new(creator.DelayCloneTime);

        public void Update(float deltaTime)
        {
            // Checked before the timer, so the delay stands still while the template is missing or
            // destroyed.
            if (!_creator.CloneObject.IsAlive()) return;
            if (!_cloneTimer.Update(deltaTime)) return;
            for (int i = 0; i < _creator.EmissionCloneObjectCount; i++) _creator.MakeClone();
        }
    }

    public GameObject? CloneObject;
    public float DelayCloneTime;
    public float CloneObjectLife;
    public bool IsSetParent = true;
    public int EmissionTotalCount;
    public float EmissionInterval;
    public int EmissionCloneObjectCount;
    public Vector3 PosMax, PosMin;
    public Vector3 RotMax, RotMin;
    public float ScaleMax, ScaleMin;
    private readonly List<CloneHelper> _helpers = [];
    private KaRepeatTimer? _emissionTimer;
    private int _emissionCount;

    public void ReadFields(ComponentFields fields)
    {
        CloneObject = fields.Object("CloneObject");
        DelayCloneTime = fields.Float("DelayCloneTime");
        CloneObjectLife = fields.Float("CloneObjectLife");
        IsSetParent = fields.Bool("IsSetParent", true);
        EmissionTotalCount = fields.Int("EmissionTotalCount");
        EmissionInterval = fields.Float("EmissionInterval");
        EmissionCloneObjectCount = fields.Int("EmissionCloneObjectCount");
        PosMax = fields.Vector3("PosMax");
        PosMin = fields.Vector3("PosMin");
        RotMax = fields.Vector3("RotMax");
        RotMin = fields.Vector3("RotMin");
        ScaleMax = fields.Float("ScaleMax");
        ScaleMin = fields.Float("ScaleMin");
    }

    protected override void Start() => _emissionTimer = new KaRepeatTimer(0f, EmissionInterval);

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        // At the total the timer is no longer advanced. A total of 3 with 5 clones per batch gives
        // 15 clones; a total of 0 gives none.
        if (_emissionCount < EmissionTotalCount && _emissionTimer!.Update(dt))
        {
            _emissionCount++;
            _helpers.Add(new CloneHelper(this));
        }
        // A batch added just above receives this frame's dt too, so its delay starts counting at
        // once.
        foreach (var helper in _helpers) helper.Update(dt);
    }

    private void MakeClone()
    {
        var random = SharedRandom.Stream;
        // The axes are drawn independently, so clones fill a box. The result is used as the
        // position itself, not added to the creator's or the template's.
        var position = new Vector3(random.Range(PosMin.X, PosMax.X), random.Range(PosMin.Y, PosMax.Y), random.Range(PosMin.Z, PosMax.Z));
        var euler = new Vector3(random.Range(RotMin.X, RotMax.X), random.Range(RotMin.Y, RotMax.Y), random.Range(RotMin.Z, RotMax.Z));
        var clone = Instantiate(CloneObject!, position, EulerMath.FromEuler(euler));
        if (clone.GetComponent<RuBhvParticleScale>() is { } scale) scale.Scale(random.Range(ScaleMin, ScaleMax));
        // The clone joins the template's parent, not the creator.
        if (IsSetParent && CloneObject!.Transform.Parent is { } parent) clone.Transform.SetParent(parent, true);
        // The destroy behaviour reads DelayTime in its Start, so the life must be set before that
        // runs.
        clone.AddComponent<RuBhvParticleDestroy>().DelayTime = CloneObjectLife;
    }
}
