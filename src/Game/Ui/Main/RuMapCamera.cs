using Engine.Rendering;
using Engine.Ui;
using Game.Scene.Battle;

namespace Game.Ui;

/// <summary>What both map pictures share: a copy of the map-camera template rendering into the UI texture of the object.</summary>
public static class RuMapCamera
{
    /// <summary>The world-map row of the current map, or none.</summary>
    public static RuCfgWorldMapTab? CurrentRow()
    {
        var map = KaGame.Instance.DataManager.FirstOf<IRuHeroMap>();
        return map is null ? null : KaGameServices.Table<RuCfgWorldMap>()?.TryGetTab(map.BattleConfigID);
    }

    /// <summary>Looking straight down, turned about the vertical axis by the row's angle.</summary>
    public static Vector3 Angles(RuCfgWorldMapTab row) => new(90, row.MiniMapY, 0);

    /// <summary>Copies the template and points it at a new render texture shown by the object's UI texture.</summary>
    public static (GameObject? Copy, Camera? Camera, RenderTexture Texture) Make(GameObject owner, GameObject? template, int size)
    {
        var texture = RuUITools.CreateRT(size, size, 16);
        if (owner.GetComponent<UiTexture>() is { } picture) picture.MainTexture = texture;
        if (template is null)
        {
            KaDebug.LogWarning("Map picture {0} has no camera template", owner.Name);
            return (null, null, texture);
        }
        var copy = GameObject.Instantiate(template);
        copy.SetActive(true);
        var camera = copy.GetComponent<Camera>();
        if (camera is not null) camera.TargetTexture = texture;
        return (copy, camera, texture);
    }
}
