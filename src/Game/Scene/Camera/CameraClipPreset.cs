using Engine.Rendering;
using Engine.Scenes;
using Game.Scene.Entities;

namespace Game.Scene.Camera;

/// <summary>One close-up clip of the movie camera: a swing-in and hold, or a series of fixed views cut in slow motion.</summary>
public sealed class CameraClipPreset
{
    public string name = "clip";
    public float waitSkillTime;
    public float tweenTime;
    public float stayTime;
    public float tweenTimeScale = 1f;
    public float stayTimeScale = 1f;
    public bool useCamAsStart;
    public float startDis = 15f;
    public bool useCamAsEnd;
    public float endDis = 5f;
    /// <summary>x: yaw offset at the start and yaw step per frame; y: pitch at the start and the end.</summary>
    public Vector2 xyStart;
    public Vector2 xyEnd;
    public Vector2 xyRotate;
    public Vector3 targetOffset;
    public bool useFlashCam;
    public float flashInterval = 0.1f;
    public float[]? camDisArray;
    public Vector2[]? xyArray;
    public bool hideEnvirment = true;
    public Color camColor = new(0f, 0f, 0f, 0f);
    public bool setLayerMask;
    public int camLayer;
    public bool lookCharacter;
    public Vector3 lookAngOffset;
    public bool startDoLerp;
    public bool endDoLerp;
    public bool noBackValue;
    public float restoreTime;
    public float restoreRatio = 0.3f;
    public bool NoCameraRotate;
    public bool useCustomPoint;
    public RuCharTransformPointType customPoint = RuCharTransformPointType.LeftHandWeapon;
    public Engine.Transform? useSpecificTarget;
    public bool removeSecTarget;

    /// <summary>
    /// The clip of a scene entry, or none when it lacks what it plays: a swing-in needs its two times, a flash clip
    /// one distance for each view.
    /// </summary>
    public static CameraClipPreset? Read(ComponentFields f)
    {
        var clip = new CameraClipPreset { useFlashCam = f.Bool("useFlashCam") };
        if (clip.useFlashCam)
        {
            clip.camDisArray = f.Floats("camDisArray");
            // The views' yaw and pitch stand flat, in pairs.
            var xy = f.Floats("xyArray");
            clip.xyArray = new Vector2[xy.Length / 2];
            for (var i = 0; i < clip.xyArray.Length; i++) clip.xyArray[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
            if (clip.camDisArray.Length == 0 || clip.camDisArray.Length != clip.xyArray.Length) return null;
        }
        else if (!f.Has("tweenTime") || !f.Has("stayTime"))
        {
            return null;
        }
        clip.name = f.String("name", clip.name);
        clip.waitSkillTime = f.Float("waitSkillTime");
        clip.tweenTime = f.Float("tweenTime");
        clip.stayTime = f.Float("stayTime");
        clip.tweenTimeScale = f.Float("tweenTimeScale", 1f);
        clip.stayTimeScale = f.Float("stayTimeScale", 1f);
        clip.useCamAsStart = f.Bool("useCamAsStart");
        clip.startDis = f.Float("startDis", clip.startDis);
        clip.useCamAsEnd = f.Bool("useCamAsEnd");
        clip.endDis = f.Float("endDis", clip.endDis);
        clip.xyStart = f.Vector2("xyStart");
        clip.xyEnd = f.Vector2("xyEnd");
        clip.xyRotate = f.Vector2("xyRotate");
        clip.targetOffset = f.Vector3("targetOffset");
        clip.flashInterval = f.Float("flashInterval", clip.flashInterval);
        clip.hideEnvirment = f.Bool("hideEnvirment", true);
        var color = f.Color("camColor", Vector4.Zero);
        clip.camColor = new Color(color.X, color.Y, color.Z, color.W);
        clip.setLayerMask = f.Bool("setLayerMask");
        clip.camLayer = f.Int("camLayer");
        clip.lookCharacter = f.Bool("lookCharacter");
        clip.lookAngOffset = f.Vector3("lookAngOffset");
        clip.startDoLerp = f.Bool("startDoLerp");
        clip.endDoLerp = f.Bool("endDoLerp");
        clip.noBackValue = f.Bool("noBackValue");
        clip.restoreTime = f.Float("restoreTime");
        clip.restoreRatio = f.Float("restoreRatio", clip.restoreRatio);
        clip.NoCameraRotate = f.Bool("NoCameraRotate");
        clip.useCustomPoint = f.Bool("useCustomPoint");
        clip.customPoint = f.Enum("customPoint", clip.customPoint);
        clip.removeSecTarget = f.Bool("removeSecTarget");
        return clip;
    }
}
