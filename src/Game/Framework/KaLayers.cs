using System.Reflection;

namespace Game.Framework;

/// <summary>
/// The game's object layers. <see cref="Register"/> gives the engine their names (the constants' own names), which
/// scene, prefab and panel documents may use in place of the numbers.
/// </summary>
public static class KaLayers
{
    public const int Default = Layers.Default;
    /// <summary>Air walls: kept out of ray casts made without a mask.</summary>
    public const int IgnoreRaycast = Layers.IgnoreRaycast;
    public const int UI = Layers.UI;
    public const int WidgetUI = 8;
    public const int TerrainLand = 9;
    public const int TerrainWater = 10;
    public const int UIHidden = 11;
    public const int Trigger = 12;
    public const int UIColor = 13;
    public const int CullingObject = 14;
    public const int InteractObject = 15;
    public const int MiniMapObject = 16;
    public const int BigMapObject = 17;
    public const int StoryDialog = 18;
    public const int Loading = 19;
    public const int Entity = 20;
    public const int WorldMap = 21;
    public const int Glow = 25;
    public const int CullingNear = 26;
    public const int CullingFar = 27;
    public const int LightObject = 28;
    public const int GuideDialog = 29;

    /// <summary>Every layer of the table with its name.</summary>
    public static IReadOnlyList<(int Layer, string Name)> All { get; } = typeof(KaLayers)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral && field.FieldType == typeof(int))
        .Select(field => ((int)field.GetRawConstantValue()!, field.Name))
        .ToArray();

    /// <summary>Names the layers in the engine's registry; false when any name clashed (each clash is logged).</summary>
    public static bool Register()
    {
        bool all = true;
        foreach (var (layer, name) in All) all &= Layers.Names.Register(layer, name);
        return all;
    }
}
