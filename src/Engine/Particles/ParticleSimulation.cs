namespace Engine.Particles;

/// <summary>Steps every active particle system once per frame, after animation so emitters follow animated parts.</summary>
public sealed class ParticleSimulation : IEngineSystem
{
    private readonly ComponentSet<ParticleSystem> _systems = new();

    public int Order => 10;
    public int Count => _systems.Count;

    public static ParticleSimulation? Of(World world) => world.GetSystem<ParticleSimulation>();

    internal void SetMember(ParticleSystem system, bool member) => _systems.Set(system, member);

    public void Animate(World world, float deltaTime)
    {
        int count = _systems.Snapshot(out var pass);
        for (int i = 0; i < count; i++)
        {
            var ps = pass[i];
            pass[i] = null!;
            if (ps.IsActiveAndEnabled) ps.Step(deltaTime);
        }
    }
}
