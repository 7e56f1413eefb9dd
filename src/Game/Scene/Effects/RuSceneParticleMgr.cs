using Game.Framework.Pools;

namespace Game.Scene.Effects;

/// <summary>
/// The battle's particles: plain ones stay until the battle clears them, trace ones go when they arrive and are kept
/// for the next trail, so nobody keeps a trace particle past its end.
/// </summary>
public static class RuSceneParticleMgr
{
    private static readonly KaWorldLocal<RuSceneFrameList<RuParticle>> States = RuSceneFrameList<RuParticle>.PerWorld();
    private static readonly KaWorldLocal<KaSpares<RuTraceParticle>> EndedTraces =
        new(static () => new KaSpares<RuTraceParticle>(static () => new RuTraceParticle()));

    public static IReadOnlyList<RuParticle> Particles => States.Value.Items;

    public static RuParticle AddParticle(int particleId, Vector3 position, Vector3 rotation, bool isPlayOnLoad) =>
        Append(new RuParticle(), particleId, position, rotation, isPlayOnLoad);

    public static RuParticle AddTraceParticle(Transform? target, int particleId, Vector3 position, Vector3 rotation)
    {
        var trace = EndedTraces.Value.Take();
        trace.Restart(target);
        return Append(trace, particleId, position, rotation, true);
    }

    /// <summary>Readies trace particles until <paramref name="count"/> exist, with room to list them all in flight.</summary>
    public static void ReadyTraces(int count)
    {
        EndedTraces.Value.Reserve(count);
        States.Value.Items.EnsureCapacity(count);
    }

    public static void UpdateAllParticle(float deltaTime)
    {
        var state = States.Value;
        if (!state.BeginFrame()) return;
        var particles = state.Items;
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            var particle = particles[i];
            if (!particle.IsDead) continue;
            particle.Destroy();
            particles.RemoveAt(i);
            if (particle is RuTraceParticle trace) EndedTraces.Value.Give(trace);
        }
    }

    public static void DestroyAllParticle()
    {
        var particles = States.Value.Items;
        foreach (var particle in particles) particle.Destroy();
        particles.Clear();
        EndedTraces.Value.Clear();
    }

    private static RuParticle Append(RuParticle particle, int particleId, Vector3 position, Vector3 rotation, bool isPlayOnLoad)
    {
        particle.LoadRes(particleId, position, rotation, isPlayOnLoad);
        States.Value.Items.Add(particle);
        return particle;
    }
}
