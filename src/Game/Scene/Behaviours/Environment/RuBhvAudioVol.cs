/*
 * Two stages share the source's volume in Update: the curve sets it while updateVol holds, then
 * the fade lowers it when fadeOut is set. Start schedules DisableMe, which ends the first stage
 * after disableTime seconds. Reaching zero during a fade destroys the whole object, not just this
 * component.
 */
using Engine.Audio;
using Engine.Mathematics;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Drives a source's volume by a curve for a while, and can fade it out and remove its object.</summary>
[SceneComponent("RuBhvAudioVol")]
public sealed class RuBhvAudioVol : Script, ISceneComponent
{
    public AudioSource? src;
    public AnimationCurve curve = AnimationCurve.Constant(1f);
    public float timeFactor = 1f;
    public float disableTime = 5f;
    public float fadeLength = 3f;
    public float destroyTime = 5f;
    public bool updateVol = true;
    public bool fadeOut;

    public void ReadFields(ComponentFields fields)
    {
        fields.Reference<AudioSource>("src", s => src = s);
        curve = CurveFields.Read(fields, "curve", curve);
        timeFactor = fields.Float("timeFactor", timeFactor);
        disableTime = fields.Float("disableTime", disableTime);
        fadeLength = fields.Float("fadeLength", fadeLength);
        destroyTime = fields.Float("destroyTime", destroyTime);
        updateVol = fields.Bool("updateVol", true);
        fadeOut = fields.Bool("fadeOut");
    }

    protected override void Start() => Invoke(nameof(DisableMe), disableTime);

    /// <summary>Ends the curve's hold on the volume.</summary>
    public void DisableMe() => updateVol = false;

    protected override void Update()
    {
        if (src is null) return;
        // While this runs it overwrites the volume each frame, so a fade only accumulates once
        // updateVol is false.
        if (updateVol) src.Volume = Math.Clamp(curve.Evaluate(Time.TimeSinceStart * timeFactor), 0f, 1f);
        if (!fadeOut) return;
        // With destroyTime 5 a full volume fades in about 5 seconds and a half volume in about
        // 2.5. The 0.001 keeps a destroyTime of 0 from dividing by zero.
        src.Volume = Math.Clamp(src.Volume - Time.DeltaTime / (destroyTime + 0.001f), 0f, 1f);
        if (src.Volume <= 0f) Destroy(GameObject);
    }
}
