/*
 * Each physics step adds to a running offset and writes it to the material of the renderer found
 * in Start; without a renderer nothing scrolls.
 */
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Scrolls its renderer's main texture every physics step, without wrapping.</summary>
[SceneComponent("RuBhvUVAnim")]
public sealed class RuBhvUVAnim : Script, ISceneComponent
{
    public float scrollSpeed = 0.5f;
    public Renderer? rend;
    public Vector2 offsetXY;
    public Vector2 uv;

    public void ReadFields(ComponentFields fields)
    {
        scrollSpeed = fields.Float("scrollSpeed", scrollSpeed);
        offsetXY = fields.Vector2("offsetXY");
    }

    protected override void Start() => rend = GameObject.GetComponent<Renderer>();

    protected override void FixedUpdate()
    {
        if (rend is null) return;
        // With offsetXY (1, 0), scrollSpeed 0.5 and a 0.02 second step, uv.X grows by 0.01.
        uv += offsetXY * (Time.DeltaTime * scrollSpeed);
        rend.Material.MainTextureOffset = uv;
    }
}
