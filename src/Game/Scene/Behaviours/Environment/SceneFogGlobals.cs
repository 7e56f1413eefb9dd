using Engine.Rendering;

namespace Game.Scene.Behaviours;

/// <summary>The fog values the game's own shaders read as globals.</summary>
internal static class SceneFogGlobals
{
    public const string FogDistance = "_GlobalFogDis";
    public const string FogColor = "_GlobalFogColor";

    public static void SetDistance(float start, float end) => RenderSettings.SetGlobalColor(FogDistance, new Color(start, end, 0f, 0f));

    /// <summary>Hands the scene's own fog colour and range to the shaders.</summary>
    public static void FromScene()
    {
        RenderSettings.SetGlobalColor(FogColor, RenderSettings.FogColor);
        SetDistance(RenderSettings.FogStartDistance, RenderSettings.FogEndDistance);
    }

    public static Vector2 Distance
    {
        get
        {
            var v = RenderSettings.GetGlobalColor(FogDistance);
            return new Vector2(v.R, v.G);
        }
    }
}
