namespace Game.Scene.Effects;

/// <summary>The battle's particles: plain ones stay until the battle clears them, trace ones go when they arrive.</summary>
public static class RuSceneParticleMgr
{
    private static readonly KaWorldLocal<RuSceneFrameList<RuParticle>> States = RuSceneFrameList<RuParticle>.PerWorld();

    public static IReadOnlyList<RuParticle> Particles => States.Value.Items;

    public static RuParticle AddParticle(int particleId, Vector3 position, Vector3 rotation, bool isPlayOnLoad) =>
        Append(new RuParticle(), particleId, position, rotation, isPlayOnLoad);

    public static RuParticle AddTraceParticle(Transform? target, int particleId, Vector3 position, Vector3 rotation) =>
        Append(new RuTraceParticle(target), particleId, position, rotation, true);

    public static void UpdateAllParticle(float deltaTime)
    {
        var state = States.Value;
        if (!state.BeginFrame()) return;
        var particles = state.Items;
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            if (!particles[i].IsDead) continue;
            particles[i].Destroy();
            particles.RemoveAt(i);
        }
    }

    public static void DestroyAllParticle()
    {
        var particles = States.Value.Items;
        foreach (var particle in particles) particle.Destroy();
        particles.Clear();
    }

    private static RuParticle Append(RuParticle particle, int particleId, Vector3 position, Vector3 rotation, bool isPlayOnLoad)
    {
        particle.LoadRes(particleId, position, rotation, isPlayOnLoad);
        States.Value.Items.Add(particle);
        return particle;
    }
}
