/*
 * OnEnable restarts the delay and picks the material; Update then adds speed times frame time to
 * the offsets and writes them to it. The offsets survive disabling, so scrolling resumes where it
 * stopped. Without a renderer or materials the component disables itself.
 */
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Scrolls one material's main texture after a delay, each offset kept inside (-1, 1).</summary>
[SceneComponent("RuBhvParticleUVAnim")]
public sealed class RuBhvParticleUVAnim : Script, ISceneComponent
{
    private Material? _material;
    private float _offsetX, _offsetY;
    private float _startTime;
    public int materialIndex = -1;
    public Vector2 speed;
    public float startDelay;

    public void ReadFields(ComponentFields fields)
    {
        materialIndex = fields.Int("materialIndex", materialIndex);
        speed = fields.Vector2("speed");
        startDelay = fields.Float("startDelay");
    }

    protected override void OnEnable()
    {
        _startTime = Time.TimeSinceStart + startDelay;
        var renderer = GameObject.GetComponent<Renderer>();
        var materials = renderer?.SharedMaterials ?? [];
        if (renderer is null || materials.Count == 0)
        {
            Enabled = false;
            return;
        }
        // Only an index from 1 up to the last one picks from the list; 0, negative and too large
        // values use renderer.Material.
        _material = materialIndex > 0 && materialIndex < materials.Count ? materials[materialIndex] : renderer.Material;
    }

    protected override void Update()
    {
        if (_material is null || Time.TimeSinceStart <= _startTime) return;
        float dt = Time.DeltaTime;
        if (speed.X != 0f) _offsetX = Fraction(_offsetX + dt * speed.X);
        if (speed.Y != 0f) _offsetY = Fraction(_offsetY + dt * speed.Y);
        _material.MainTextureOffset = new Vector2(_offsetX, _offsetY);
    }

    /// <summary>
    /// Truncate rounds towards zero, so the sign is kept: 1.25 gives 0.25 and -1.25 gives -0.25.
    /// Dropping whole turns keeps the offset small and its precision steady.
    /// </summary>
    private static float Fraction(float value) => value - MathF.Truncate(value);
}
