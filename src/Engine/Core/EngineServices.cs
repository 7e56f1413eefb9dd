using Engine.Application;
using Engine.Assets;
using Engine.Http;
using Engine.Preferences;
using Engine.Scenes;

namespace Engine;

/// <summary>Installs the engine's standard services on a world; both hosts start from this.</summary>
public static class EngineServices
{
    public static void Install(World world, string contentPath, string dataPath)
    {
        world.AddSystem(new AppEnvironment(dataPath, contentPath));
        var assets = world.AddSystem(new AssetSystem(world, contentPath));
        world.AddSystem(new SceneSystem(world, assets));
        world.AddSystem(new PreferenceStore(world, dataPath));
        world.AddSystem(new CredentialStore(dataPath));
        world.AddSystem(new HttpSystem(world, dataPath));
    }
}
