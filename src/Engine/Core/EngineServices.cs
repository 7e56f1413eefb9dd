using Engine.Animation;
using Engine.Application;
using Engine.Assets;
using Engine.Audio;
using Engine.Http;
using Engine.Input;
using Engine.Navigation;
using Engine.Particles;
using Engine.Physics;
using Engine.Preferences;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine;

/// <summary>Installs the engine's standard services on a world; both hosts start from these.</summary>
public static class EngineServices
{
    public static void Install(World world, string contentPath, string dataPath)
    {
        var app = world.AddSystem(new AppEnvironment(dataPath, contentPath));
        // A data folder that cannot be written keeps nothing, but the game still runs, to say so in its window.
        app.DataFolderProblem = DataFolderCheck.WhyNotWritable(dataPath);
        if (app.DataFolderProblem is { } problem) EngineLog.Error($"{problem}; the game runs on, keeping nothing it writes there.");
        var assets = world.AddSystem(new AssetSystem(world, contentPath));
        world.AddSystem(new SceneSystem(world, assets));
        world.AddSystem(new PreferenceStore(world, dataPath));
        world.AddSystem(new CredentialStore(dataPath));
        world.AddSystem(new HttpSystem(world, dataPath, fileRoots: [dataPath, contentPath]));
    }

    /// <summary>
    /// The scene-side systems over the host's backends: input, physics, animation, particles, navigation,
    /// rendering and audio, each at its place in the frame.
    /// </summary>
    public static void InstallSceneSystems(World world, IRenderer renderer, IAudioDevice audio, IInputSource input)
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
