using Game.Level;
using Game.Scene.Battle;

namespace Game.Scene.Camera;

/// <summary>Puts the hero camera back to the level's own view for the hero's camp, as a player asks from the chat strip.</summary>
public static class RuHeroCameraReset
{
    /// <param name="defaultFov">the main camera's view angle before the player changed it; 0 or less leaves the angle</param>
    public static void Reset(RuBattleBase? battle, float defaultFov)
    {
        if (battle?.GetMainPlayer() is not { } hero) return;
        if (RuBhvHeroCamera.GetHeroCameraScript() is not { } heroCamera)
        {
            KaDebug.LogWarning("Faild to get RuBhvHeroCamera component.");
            return;
        }
        if (battle.GetLevelCameraConfig(hero.CampType) is not { } data)
        {
            KaDebug.LogError("Not found level camera data.");
            return;
        }
        // A camera that was missing when the panel showed left no view angle to go back to.
        if (Engine.Rendering.Camera.Main is { } main && defaultFov > 0) main.FieldOfView = defaultFov;
        heroCamera.CameraType = data.CameraType;
        if (data.CameraType != RuPlayerCameratype.Horizontal)
        {
            heroCamera.SetVerticalCameraParm(data.CameraDir.X, data.CameraDir.Y, data.CameraDir.Z, data.CameraYLimit.Y, data.CameraYLimit.Z);
            return;
        }
        heroCamera.SetToDefaultCamera(data.CameraDir.X, data.CameraYLimit.X, data.CameraYLimit.Y, data.CameraDistance);
        // The default view gives back the pitch and the distance only: a drag turns the yaw too, and the level's view
        // faces where the level looks from its own offset.
        heroCamera.angleX = data.CameraDir.Y;
        heroCamera.targetOffset = data.CameraOffset;
    }
}
