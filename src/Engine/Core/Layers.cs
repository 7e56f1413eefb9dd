namespace Engine;

/// <summary>The 32 object layers and their names.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;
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

    private static readonly string[] Names = BuildNames();

    private static string[] BuildNames()
    {
        var names = new string[Count];
        foreach (var field in typeof(Layers).GetFields())
            if (field.IsLiteral && field.FieldType == typeof(int) && field.Name != nameof(Count))
                names[(int)field.GetRawConstantValue()!] = field.Name;
        for (int i = 0; i < Count; i++) names[i] ??= "";
        return names;
    }

    /// <summary>Layer index of a name, or -1 when no layer has it.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(Names, name) is var i && i >= 0 && name.Length > 0 ? i : -1;

    public static string LayerToName(int layer) => layer is >= 0 and < Count ? Names[layer] : "";

    public static int Mask(params int[] layers)
    {
        int mask = 0;
        foreach (var layer in layers) mask |= 1 << layer;
        return mask;
    }
}
