using Engine.Application;
using Engine.Raylib.Audio;
using Engine.Raylib.Input;
using Engine.Raylib.Rendering;
using Engine.Raylib.Ui;

namespace Engine.Raylib;

/// <summary>The window's backend systems, registered on the world the window host runs (input, rendering, UI, audio).</summary>
public static class RaylibBackends
{
    public static void Register(World world)
    {
        var screen = world.GetSystem<AppEnvironment>()!.Screen;
        var renderer = new RaylibRenderer();
        var audio = new RaylibAudioDevice();
        EngineServices.InstallSceneSystems(world, renderer, audio, new RaylibInputSource(screen));
        world.Quitting += () =>
        {
            audio.Dispose();
            renderer.Dispose();
        };
        RaylibUi.Register(world);
    }
}
