using Engine.Rendering;

namespace Game.Scene.Behaviours;

/// <summary>One fog of a level's choice: a name, a mode, a colour and a range.</summary>
public sealed class LevelFogItem
{
    /// <summary>The name of the choice that switches the fog off.</summary>
    public const string NoFog = "nofog";

    public string name = "fog";
    public FogMode mode = FogMode.Linear;
    public Color fogColor;
    public float intensity;
    public int startDis = 20;
    public int endDis = 70;
}
