namespace Engine.Particles;

/// <summary>Steps every active particle system once per frame, after animation so emitters follow animated parts.</summary>
public sealed class ParticleSimulation : IEngineSystem
{
    private readonly ComponentSet<ParticleSystem> _systems = new();
    private int _autoSeeds;

    public int Order => 10;
    public int Count => _systems.Count;

    public static ParticleSimulation? Of(World world) => world.GetSystem<ParticleSimulation>();

    /// <summary>The seed of the next emitter made in this world that seeds itself.</summary>
    internal int NextAutoSeed() => Interlocked.Increment(ref _autoSeeds);

    internal void SetMember(ParticleSystem system, bool member) => _systems.Set(system, member);

    public void Animate(World world, float deltaTime) => _systems.StepEach(deltaTime, Step);

    private static void Step(ParticleSystem system, float deltaTime)
    {
        if (system.IsActiveAndEnabled) system.Step(deltaTime);
    }
}
