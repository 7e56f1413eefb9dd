using Engine.Rendering;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Colours placed on scene behaviours: four numbers or a hex text.</summary>
internal static class ColorFields
{
    public static Color Read(ComponentFields fields, string field, Color fallback)
    {
        var v = fields.Color(field, fallback.ToVector4());
        return new Color(v.X, v.Y, v.Z, v.W);
    }
}
