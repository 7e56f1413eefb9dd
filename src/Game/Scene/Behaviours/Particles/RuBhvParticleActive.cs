/*
 * Start builds a one-shot timer from DelayTime, Update feeds it the frame time, and when the timer
 * reports true ActiveObj is switched on, unless it is missing or already destroyed by then.
 */
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Activates an object a fixed time after it starts.</summary>
[SceneComponent("RuBhvParticleActive")]
public sealed class RuBhvParticleActive : Script, ISceneComponent
{
    public GameObject? ActiveObj;
    public float DelayTime;
    private KaOnceTimer? _onceTimer;

    public void ReadFields(ComponentFields fields)
    {
        ActiveObj = fields.Object("ActiveObj");
        DelayTime = fields.Float("DelayTime");
    }

    protected override void Start() => _onceTimer = new KaOnceTimer(DelayTime);

    protected override void Update()
    {
        if (_onceTimer!.Update(Time.DeltaTime) && ActiveObj.IsAlive()) ActiveObj.SetActive(true);
    }
}
