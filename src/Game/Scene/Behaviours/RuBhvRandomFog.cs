/*
 * Reads the level's list of fogs, then on Start draws one entry from the shared random stream and
 * writes it to the global render settings. An empty list draws nothing and leaves those settings
 * as they are.
 */
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Picks one of the level's fogs at random when the scene starts.</summary>
[SceneComponent("RuBhvRandomFog")]
public sealed class RuBhvRandomFog : Script, ISceneComponent
{
    public LevelFogItem[] items = [];

    public void ReadFields(ComponentFields fields) =>
        items = fields.Items("items").Select(f =>
        {
            // An entry without a colour gets 1 in all four channels.
            var color = f.Color("fogColor", Vector4.One);
            return new LevelFogItem
            {
                name = f.String("name", "fog"),
                mode = f.Enum("mode", FogMode.Linear),
                fogColor = new Color(color.X, color.Y, color.Z, color.W),
                intensity = f.Float("intensity"),
                startDis = f.Int("startDis", 20),
                endDis = f.Int("endDis", 70),
            };
        }).ToArray();

    protected override void Start()
    {
        if (items.Length == 0) return;
        var item = items[SharedRandom.Stream.Range(0, items.Length)];
        // The name alone marks the entry that means no fog; its other values are ignored. The
        // remaining entries set mode, colour and distances but do not touch the Fog switch.
        if (item.name == LevelFogItem.NoFog)
        {
            RenderSettings.Fog = false;
            return;
        }
        RenderSettings.FogMode = item.mode;
        RenderSettings.FogColor = item.fogColor;
        RenderSettings.FogStartDistance = item.startDis;
        RenderSettings.FogEndDistance = item.endDis;
    }
}
