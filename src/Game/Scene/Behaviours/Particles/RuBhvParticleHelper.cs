/*
 * Start makes two timers, and Update advances both with the same frame time: the first copies
 * CloneObject at the template's own position and rotation, the second destroys that copy. _clone
 * links the two steps and is null before the copy exists and after it is destroyed.
 */
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Makes one copy of a template after a delay and destroys it after another, both counted from start.</summary>
[SceneComponent("RuBhvParticleHelper")]
public sealed class RuBhvParticleHelper : Script, ISceneComponent
{
    public GameObject? CloneObject;
    public float DelayCloneTime;
    public float DelayDestroyTime;
    public bool IsSetParent = true;
    private GameObject? _clone;
    private KaOnceTimer? _cloneTimer;
    private KaOnceTimer? _destroyTimer;

    public void ReadFields(ComponentFields fields)
    {
        CloneObject = fields.Object("CloneObject");
        DelayCloneTime = fields.Float("DelayCloneTime");
        DelayDestroyTime = fields.Float("DelayDestroyTime");
        IsSetParent = fields.Bool("IsSetParent", true);
    }

    protected override void Start()
    {
        _cloneTimer = new KaOnceTimer(DelayCloneTime);
        _destroyTimer = new KaOnceTimer(DelayDestroyTime);
    }

    protected override void Update()
    {
        // Neither timer advances without a living template.
        if (!CloneObject.IsAlive()) return;
        float dt = Time.DeltaTime;
        if (_cloneTimer!.Update(dt))
        {
            var template = CloneObject.Transform;
            _clone = Instantiate(CloneObject, template.Position, template.Rotation);
            if (IsSetParent && template.Parent is { } parent) _clone.Transform.SetParent(parent, true);
        }
        // Runs after the clone step, so equal delays make and destroy the copy in one frame. With
        // delays of 1 and 3 seconds the copy lives about 2.
        if (_destroyTimer!.Update(dt) && _clone.IsAlive())
        {
            Destroy(_clone);
            _clone = null;
        }
    }
}
