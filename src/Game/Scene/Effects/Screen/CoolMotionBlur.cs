/*
 * Sends the camera's picture through screenMat, whose shader properties this script feeds. Start
 * writes the centre once, Update writes distance and strength when they differ from the remembered
 * values, and OnRenderImage draws with whatever the material then holds.
 */
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Scene.Effects;

/// <summary>A radial blur of its camera's picture around a centre; the material is written only when a value changes.</summary>
[SceneComponent("CoolMotionBlur")]
public sealed class CoolMotionBlur : Script, IImageEffect, ISceneComponent
{
    public Material? screenMat;
    public Vector2 movingCenter = new(0.5f, 0.5f);
    public float distance = 0.2f;
    public float strength = 3f;
    /// <summary>
    /// Both remembered values start equal to the field defaults, so the first write comes with the
    /// first value other than 0.2 or 3.
    /// </summary>
    private float _lastDis = 0.2f;
    private float _lastStr = 3f;

    public Material? ScreenMat => screenMat;

    public void ReadFields(ComponentFields fields)
    {
        screenMat = MaterialFields.Read(fields, "screenMat");
        movingCenter = fields.Vector2("movingCenter", movingCenter);
        distance = fields.Float("distance", distance);
        strength = fields.Float("strength", strength);
        Enabled = fields.Bool("enabled", true);
    }

    protected override void Start() => screenMat?.SetVector("_Center", new Vector4(movingCenter.X, movingCenter.Y, 0f, 0f));

    protected override void Update()
    {
        // Leaves the remembered values untouched, so a material set later still gets a pending
        // change.
        if (screenMat is null) return;
        if (distance != _lastDis)
        {
            screenMat.SetFloat("_SampleDist", distance);
            _lastDis = distance;
        }
        if (strength != _lastStr)
        {
            screenMat.SetFloat("_Strength", strength);
            _lastStr = strength;
        }
    }

    public void OnRenderImage(RenderTexture source, RenderTexture? destination) => Graphics.Blit(source, destination, screenMat);
}
