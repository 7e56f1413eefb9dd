/*
 * Adds tilingSpeed times the frame time to the vertical texture offset each frame; an object
 * without a renderer is left alone.
 */
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Scene.Effects;

/// <summary>Scrolls its renderer's main texture upwards; only values above 1 wrap.</summary>
[SceneComponent("UVTiling")]
public sealed class UVTiling : Script, ISceneComponent
{
    public float tilingSpeed = 1f;

    public void ReadFields(ComponentFields fields) => tilingSpeed = fields.Float("tilingSpeed", tilingSpeed);

    protected override void Update()
    {
        if (GameObject.GetComponent<Renderer>() is not { } renderer) return;
        var mat = renderer.Material;
        var offset = mat.MainTextureOffset;
        // At speed 1 a frame of 0.1 s takes 0.95 to 1.05, which wraps to 0.05.
        float y = offset.Y + tilingSpeed * Time.DeltaTime;
        while (y > 1f) y -= 1f;
        mat.MainTextureOffset = offset with { Y = y };
    }
}
