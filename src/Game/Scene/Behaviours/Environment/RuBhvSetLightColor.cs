/*
 * ReadFields parses the hex texts into lightColor, and the three parameterless setters each pass a
 * fixed index to SetColor, which writes that colour to the light.
 */
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Gives a light one of three placed colours, for animation events and scene bindings.</summary>
[SceneComponent("RuBhvSetLightColor")]
public sealed class RuBhvSetLightColor : Script, ISceneComponent
{
    public Light? light;
    public Color[] lightColor = [];

    public void ReadFields(ComponentFields fields)
    {
        fields.Reference<Light>("light", l => light = l);
        // A text that fails to parse becomes white and keeps its place, so later colours stay with
        // their setters.
        lightColor = [.. fields.Strings("lightColor").Select(hex => ParseColor(fields, hex))];
    }

    private static Color ParseColor(ComponentFields fields, string hex)
    {
        if (Color.TryParseHex(hex, out var color)) return color;
        fields.Report("lightColor", $"\"{hex}\" is not a colour");
        return Color.White;
    }

    public void SetColor1() => SetColor(0);
    public void SetColor2() => SetColor(1);
    public void SetColor3() => SetColor(2);

    private void SetColor(int index)
    {
        // With two colours placed, SetColor3 asks for index 2 and leaves the light as it is.
        if (light is null || index >= lightColor.Length) return;
        light.Color = lightColor[index];
    }
}
