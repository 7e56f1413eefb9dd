/*
 * Counts DelayTime on a one-shot timer made in Start, then destroys the whole GameObject, not just
 * this component; RuBhvParticleCreator adds it to its clones to limit their life.
 */
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Destroys its object a fixed time after it starts.</summary>
[SceneComponent("RuBhvParticleDestroy")]
public sealed class RuBhvParticleDestroy : Script, ISceneComponent
{
    public float DelayTime;
    private KaOnceTimer? _onceTimer;

    public void ReadFields(ComponentFields fields) => DelayTime = fields.Float("DelayTime");

    protected override void Start() => _onceTimer = new KaOnceTimer(DelayTime);

    protected override void Update()
    {
        if (_onceTimer!.Update(Time.DeltaTime)) Destroy(GameObject);
    }
}
