namespace Engine.Animation;

/// <summary>Advances every active animation and animator once per frame, after Update and before LateUpdate.</summary>
public sealed class AnimationSystem : IEngineSystem
{
    private readonly ComponentSet<IAnimated> _members = new();

    public int Order => 0;
    public int Count => _members.Count;

    public static AnimationSystem? Of(World world) => world.GetSystem<AnimationSystem>();

    internal void SetMember(IAnimated member, bool active) => _members.Set(member, active);

    public void Animate(World world, float deltaTime) => _members.StepEach(deltaTime, Tick);

    // One failing animation must not stop the others of the frame.
    private static void Tick(IAnimated member, float deltaTime)
    {
        try { member.Tick(deltaTime); }
        catch (Exception ex) { EngineLog.Exception($"{member.GetType().Name} animation", ex); }
    }
}
