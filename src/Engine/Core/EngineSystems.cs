using Engine.Animation;
using Engine.Audio;
using Engine.Input;
using Engine.Navigation;
using Engine.Particles;
using Engine.Physics;
using Engine.Rendering;

namespace Engine;

/// <summary>
/// Installs the engine services into a world with the given backends: input, physics, animation, particles,
/// navigation, rendering and audio, each at its place in the frame.
/// </summary>
public static class EngineSystems
{
    public static void Install(World world, IRenderer renderer, IAudioDevice audio, IInputSource input)
    {
        world.AddSystem(new InputSystem(input));
        world.AddSystem(new PhysicsSystem());
        world.AddSystem(new AnimationSystem());
        world.AddSystem(new ParticleSimulation());
        world.AddSystem(new NavigationSystem());
        world.AddSystem(new RenderSystem(renderer));
        world.AddSystem(new AudioSystem(audio));
    }
}
