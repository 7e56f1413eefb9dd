using Engine.Raylib.Host;
using Engine.Raylib.Ui;

namespace Engine.Raylib;

/// <summary>The window's backend systems, registered on the world the window host runs (input, rendering, UI, audio).</summary>
public static class RaylibBackends
{
    public static void Register(World world)
    {
        world.AddSystem(new PlaceholderBoxRenderer());
        RaylibUi.Register(world);
    }
}
