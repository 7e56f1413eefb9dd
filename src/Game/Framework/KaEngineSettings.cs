using Engine.Physics;
using Engine.Rendering;
using Engine.Ui;

namespace Game.Framework;

/// <summary>The engine's defaults that are the game's choices, applied once at start before any content loads.</summary>
public static class KaEngineSettings
{
    /// <summary>A standing character's shadow; a rider's is set on the shadow itself.</summary>
    public const float StandingShadowSize = 3f;

    /// <summary>
    /// Names the layers and sets which of them meet in trigger contacts, the UI layer, the UI camera's mask, the
    /// shadows' size and ground and the glow shaders.
    /// </summary>
    public static void Apply()
    {
        KaLayers.Register();
        // The level's volumes detect entities; the characters' own boxes never need to meet each other.
        PhysicsSystem.DefaultLayerCollisions.MeetOnly(KaLayers.Trigger, KaLayers.Entity);
        PhysicsSystem.DefaultLayerCollisions.Ignore(KaLayers.Entity, KaLayers.Entity);
        UiRoot.DefaultLayer = KaLayers.WidgetUI;
        UiCamera.DefaultMask = Layers.Mask(KaLayers.WidgetUI, KaLayers.Loading);
        ProjectedShadow.DefaultSize = StandingShadowSize;
        ProjectedShadow.DefaultGroundMask = 1 << KaLayers.TerrainLand;
        KaGlowShaders.Register();
    }
}
