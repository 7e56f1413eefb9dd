/*
 * Sets the orthographic size of the camera on the same object once at start, so a later change of
 * screen size is not followed.
 */
using Engine.Application;
using Engine.Scenes;

namespace Game.Scene.Camera;

/// <summary>Fits an orthographic UI camera to screens narrower than the standard 960 × 640, keeping its width in view.</summary>
[SceneComponent("KaBhvCameraAdjust")]
public sealed class KaBhvCameraAdjust : Script, ISceneComponent
{
    public float StandardWidth = 960f;
    public float StandardHeight = 640f;

    public void ReadFields(ComponentFields fields)
    {
        StandardWidth = fields.Float("StandardWidth", StandardWidth);
        StandardHeight = fields.Float("StandardHeight", StandardHeight);
    }

    protected override void Start()
    {
        if (GetComponent<Engine.Rendering.Camera>() is not { } camera)
        {
            KaDebug.LogError("KaCamearAdjust need Camera component.");
            return;
        }
        float aspect = (float)Screen.Width / Screen.Height;
        float standard = StandardWidth / StandardHeight;
        // The size is half the view's height, so this keeps half the width equal to the standard
        // ratio: at 4:3 against 1.5 the size becomes 1.125, and 1.125 × 1.333 is 1.5. It replaces
        // the camera's own size; wider screens keep theirs.
        if (aspect < standard) camera.OrthographicSize = standard / aspect;
    }
}
