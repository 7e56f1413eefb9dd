/*
 * Start writes speedFactor once to the living systems in pars and, with effectChild set, to those
 * found below them; changing the fields afterwards does nothing by itself.
 */
using Engine.Particles;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Sets the playback speed of listed particle systems, optionally of every active system below each.</summary>
[SceneComponent("RuBhvParticleSpeed")]
public sealed class RuBhvParticleSpeed : Script, ISceneComponent
{
    public ParticleSystem[] pars = [];
    public bool effectChild;
    public float speedFactor = 1f;

    public void ReadFields(ComponentFields fields)
    {
        // The systems arrive through a callback, and pars stays empty until it runs.
        fields.References<ParticleSystem>("pars", systems => pars = [.. systems]);
        effectChild = fields.Bool("effectChild");
        speedFactor = fields.Float("speedFactor", speedFactor);
    }

    protected override void Start()
    {
        foreach (var system in pars)
        {
            if (!system.IsAlive()) continue;
            if (effectChild)
                foreach (var child in system.GameObject.GetComponentsInChildren<ParticleSystem>())
                    child.Settings.SimulationSpeed = speedFactor;
            // Stands outside the branch, so the listed system gets the speed even if the child
            // search does not return it.
            system.Settings.SimulationSpeed = speedFactor;
        }
    }
}
