using Engine.Application;
using Engine.Diagnostics;
using Engine.Raylib.Audio;
using Engine.Raylib.Input;
using Engine.Raylib.Rendering;
using Engine.Raylib.Ui;

namespace Engine.Raylib;

/// <summary>The window's backend systems, registered on the world the window host runs (input, rendering, UI, audio, debug text).</summary>
public static class RaylibBackends
{
    public static void Register(World world)
    {
        var screen = world.GetSystem<AppEnvironment>()!.Screen;
        var renderer = new RaylibRenderer(screen);
        var audio = RaylibAudio.Open();
        EngineServices.InstallSceneSystems(world, renderer, audio, new RaylibInputSource(screen));
        world.Quitting += () =>
        {
            (audio as IDisposable)?.Dispose();
            renderer.Dispose();
        };
        RaylibUi.Register(world);
        FrameStats.Of(world);
        world.AddSystem(new RaylibDebugTextRenderer(DebugText.Of(world)));
    }
}
