using Engine.Assets;

namespace Engine.Ui;

/// <summary>Shows a panel asset (a prefab document of widgets) under the world's UI root, making the root when there is none.</summary>
public static class UiPanelLoader
{
    /// <summary>The first UI root of the world, made on demand.</summary>
    public static UiRoot RootOf(World world)
    {
        var ui = UiSystem.Of(world);
        foreach (var root in ui.Roots)
            if (root.IsAlive()) return root;
        return UiRoot.Create();
    }

    /// <summary>Instantiates the panel at <paramref name="contentPath"/> under the UI camera, on the UI layer; null (logged) when it cannot be loaded.</summary>
    public static GameObject? Open(World world, string contentPath)
    {
        var prefab = world.GetSystem<AssetSystem>()?.LoadPrefab(contentPath);
        if (prefab is null)
        {
            EngineLog.Error($"Panel {contentPath} could not be loaded.");
            return null;
        }
        var camera = RootOf(world).Camera;
        var panel = prefab.Instantiate(camera?.Transform);
        panel.SetLayerRecursively(UiRoot.DefaultLayer);
        return panel;
    }
}
