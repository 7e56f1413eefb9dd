/*
 * Reseeds and restarts the particle system on its own object each time it is enabled, while Start
 * turns on light probes for the renderer. Either part is skipped when its flag is off or its
 * component is missing.
 */
using Engine.Mathematics;
using Engine.Particles;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Gives its particle system a new random seed at each activation, and lets it blend the light probes.</summary>
[SceneComponent("RuBhvParticleSetProbe")]
public sealed class RuBhvParticleSetProbe : Script, ISceneComponent
{
    private const int SeedLimit = 99999;

    public bool probeOn = true;
    public bool randomFire = true;

    public void ReadFields(ComponentFields fields)
    {
        probeOn = fields.Bool("probeOn", true);
        randomFire = fields.Bool("randomFire", true);
    }

    protected override void OnEnable()
    {
        if (!randomFire || GameObject.GetComponent<ParticleSystem>() is not { } system) return;
        // The seed must be in place before the calls below reset and replay the system, so that
        // the new run uses it.
        system.RandomSeed = SharedRandom.Range(0, SeedLimit);
        system.Simulate(0f, true, true);
        system.Stop();
        system.Play();
    }

    protected override void Start()
    {
        if (probeOn && GameObject.GetComponent<ParticleSystemRenderer>() is { } renderer) renderer.UseLightProbes = true;
    }
}
