using System.Collections.Concurrent;
using System.Numerics;
using Engine.Assets;
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>Reads the rendering values that scene and prefab documents share: colours, layer masks, materials.</summary>
internal static class SceneFieldReader
{
    // Per world: texture paths resolve against the world's own content folder, and one world's material edits stay its own.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<World, ConcurrentDictionary<(string Shader, Color Color, string Texture, int Queue), Material>> SharedMaterials = new();

    public static Color Color(ComponentFields fields, string field, Color fallback)
    {
        var v = fields.Color(field, fallback.ToVector4());
        return new Color(v.X, v.Y, v.Z, v.W);
    }

    /// <summary>A layer mask from "&lt;name&gt;" (a number) or "&lt;name&gt;Layers" (layer names).</summary>
    public static int Mask(ComponentFields fields, string field, int fallback)
    {
        if (fields.Has(field + "Layers"))
        {
            int mask = 0;
            foreach (var name in fields.Strings(field + "Layers"))
            {
                int layer = Layers.NameToLayer(name);
                if (layer < 0) fields.Report(field + "Layers", $"no layer is named \"{name}\"");
                else mask |= 1 << layer;
            }
            return mask;
        }
        return fields.Int(field, fallback);
    }

    /// <summary>
    /// The material of "shader", "color", "texture" (a content path) and "queue"; renderers with the same values
    /// share one, so reading a renderer's own material is what changes a single part.
    /// </summary>
    public static Material Material(ComponentFields fields, string defaultShader, Color defaultColor)
    {
        var shader = fields.String("shader", defaultShader);
        var color = Color(fields, "color", defaultColor);
        var texture = fields.String("texture");
        int queue = fields.Int("queue", -1);
        return SharedMaterials.GetValue(World.Current, static _ => new()).GetOrAdd((shader, color, texture, queue), key =>
        {
            var material = new Material(key.Shader) { Color = key.Color, Name = $"{key.Shader} {key.Color.ToHex()}" };
            if (key.Queue >= 0) material.RenderQueue = key.Queue;
            if (key.Texture.Length > 0) material.MainTexture = TextureAt(key.Texture);
            return material;
        });
    }

    private static Texture2D? TextureAt(string contentPath)
    {
        var full = ContentPath.Resolve(Content.Root, contentPath);
        if (full is null) { EngineLog.Error($"Texture path \"{contentPath}\" is not inside the content folder."); return null; }
        return new Texture2D(full);
    }

    public static Vector3 Size(ComponentFields fields, string field, Vector3 fallback)
    {
        var size = fields.Vector3(field, fallback);
        if (size.X >= 0f && size.Y >= 0f && size.Z >= 0f) return size;
        fields.Report(field, "sizes cannot be negative");
        return Vector3.Abs(size);
    }
}
