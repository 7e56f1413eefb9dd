namespace Engine;

/// <summary>
/// An engine service that takes part in the frame (input, physics, animation, rendering).
/// Each hook runs at its place in the frame order; systems run by ascending <see cref="Order"/>.
/// </summary>
public interface IEngineSystem
{
    int Order => 0;
    /// <summary>First in the frame: poll devices.</summary>
    void PollInput(World world) { }
    /// <summary>Once per fixed step, before scripts' FixedUpdate (physics, trigger contacts).</summary>
    void FixedStep(World world, float fixedDelta) { }
    /// <summary>After Update and coroutines, before LateUpdate (animation, particles).</summary>
    void Animate(World world, float deltaTime) { }
    /// <summary>After LateUpdate: cameras by depth.</summary>
    void Render(World world) { }
    /// <summary>Last, after end-of-frame waits and deferred destroys.</summary>
    void EndFrame(World world) { }
}
