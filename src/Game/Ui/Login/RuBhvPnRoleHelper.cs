/*
 * Drives one hero model on the creation screen from data that ReadFields loads and Start then
 * applies. Start takes the hero camera, plays the entrance clip, tints the scene and begins the
 * first fog fade. After that, ShowCameraID steps through the views, moving camera, stage, lights
 * and effects together, while ShowRandAnim rotates the idle clips and their effects.
 * StopHelperAnim should run before the model goes, because the tweens write to its stage and to
 * global render settings. Fog colour and the fading switch are shared between helpers, so one
 * model's fade starts from the colour another left.
 */
using Engine.Animation;
using Engine.Audio;
using Engine.Particles;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweening;
using Game.Scene.Camera;

namespace Game.Ui.Login;

/// <summary>
/// Sits in a profession's showcase model on the hero creation screen: owns the model's parts and its three camera
/// views, plays the idle animations in turn and fades the camera background and the fog to the model's colour.
/// </summary>
[SceneComponent("RuBhvPnRoleHelper")]
public sealed class RuBhvPnRoleHelper : Script, ISceneComponent
{
    public const float FogDensity = 0.15f;
    public const float FarFogDensity = 0.08f;
    public const string ParticleFieldTag = "Fx", GroundTag = "Finish", EmissionColorProperty = "_EmissionColor";
    private static readonly string[] StageClips = ["shengji", "shengji02"];

    // The fog every helper of the game's world fades, one after another.
    private static readonly KaWorldLocal<SharedFog> Fog = new(static () => new());

    /// <summary>Where the next fog fade starts: the colour the last finished fade reached, for every helper.</summary>
    public static Color lastFogColor
    {
        get => Fog.Value.LastColor;
        private set => Fog.Value.LastColor = value;
    }

    /// <summary>While set, fog fades recolour the camera and the fog; the role list clears it.</summary>
    public static bool NeedChangeFog
    {
        get => Fog.Value.Fading;
        set => Fog.Value.Fading = value;
    }

    public RuCharJob myJob;
    public int camID;
    /// <summary>
    /// Maps the press counter orderID to a view in camID. With [0, 2, 1] the first press shows view
    /// 2 and the second view 1.
    /// </summary>
    public int[] camOrders = [0, 1, 2];
    /// <summary>
    /// targets, distances, angles and offsets run parallel, all indexed by camID; a missing entry
    /// reads as null or zero through Entry.
    /// </summary>
    public List<Transform?> targets = new();
    public float[] distances = [];
    public Vector2[] angles = [];
    public Vector3[] offsets = [];
    /// <summary>
    /// Positions carry meaning: 0 is the figure, 1 the stage that slides and plays the "shengji"
    /// clips, and 2 to 4 are parts shown only in view 2.
    /// </summary>
    public List<GameObject?> objs = new();
    public List<GameObject?> lights = new();
    public List<GameObject?> FXs = new();
    public float moveX;
    public float moveZ = 6.5f;
    public Color fogColor = Color.Black;
    public Color particleColor = Color.White;
    public Color taiziColor = Color.Black;
    public Color groundColor = Color.White;
    public List<Renderer> matRs = new();
    public int orderID;
    public Vector3 _heroStartRotation;

    private readonly string[] randAnim = ["xiuxian", "xiuxian02", "xiuxian03", "show"];
    private string lastAnim = "xiuxian";
    private int cid;
    private Tween? tw;
    private Tween? fogTween;
    private RuBhvHeroCamera? _cam;
    private RuBhvHeroCamera? _lastCam;

    /// <summary>Resets what every helper shares, as at the start of a run.</summary>
    public static void ResetShared()
    {
        lastFogColor = Color.Black;
        NeedChangeFog = false;
    }

    public void ReadFields(ComponentFields f)
    {
        myJob = (RuCharJob)f.Int("myJob", (int)myJob);
        camID = f.Int("camID", camID);
        // Ints is given no fallback, so the Has check is what keeps the default order when the
        // field is absent.
        if (f.Has("camOrders")) camOrders = f.Ints("camOrders");
        distances = f.Floats("distances");
        var flat = f.Floats("angles");
        // Consecutive pairs become vectors: 10, 20, 30, 40 gives (10, 20) and (30, 40). The
        // division rounds down, so an odd last number is dropped; offsets below do the same with
        // triples.
        angles = [.. Enumerable.Range(0, flat.Length / 2).Select(i => new Vector2(flat[2 * i], flat[2 * i + 1]))];
        var offs = f.Floats("offsets");
        offsets = [.. Enumerable.Range(0, offs.Length / 3).Select(i => new Vector3(offs[3 * i], offs[3 * i + 1], offs[3 * i + 2]))];
        targets = [.. f.Objects("targets").Select(o => o?.Transform)];
        objs = [.. f.Objects("objs")];
        lights = [.. f.Objects("lights")];
        FXs = [.. f.Objects("FXs")];
        moveX = f.Float("moveX", moveX);
        moveZ = f.Float("moveZ", moveZ);
        fogColor = ReadColor(f, "fogColor", fogColor);
        particleColor = ReadColor(f, "particleColor", particleColor);
        taiziColor = ReadColor(f, "taiziColor", taiziColor);
        groundColor = ReadColor(f, "groundColor", groundColor);
        f.References<Renderer>("matRs", list => matRs = list);
    }

    private static Color ReadColor(ComponentFields f, string field, Color fallback)
    {
        var c = f.Color(field, fallback.ToVector4());
        return new Color(c.X, c.Y, c.Z, c.W);
    }

    private GameObject? Obj(int i) => i < objs.Count ? objs[i] : null;
    // The figure may be a part of the body that plays the clips.
    private Animation? HeroAnimation => Obj(0)?.GetComponentInParent<Animation>();

    protected override void Start()
    {
        _cam = RuBhvHeroCamera.GetHeroCameraScript();
        if (_cam is not null)
        {
            _cam.CamSmoothRatio = 0.1f;
            _cam.camTarget = Entry(targets, camID);
            _cam.targetOffset = Entry(offsets, camID);
        }
        _lastCam = _cam;
        // Clips the model lacks are skipped, so professions may carry different sets.
        foreach (var name in randAnim)
            if (HeroAnimation?[name] is { } state) state.Layer = 100;
        foreach (var name in StageClips)
            if (Obj(1)?.GetComponent<Animation>()?[name] is { } state) state.Layer = 100;
        CrossFadeHero("show");
        if (myJob is RuCharJob.Mage or RuCharJob.Soldier) SetFx(0, true);
        _heroStartRotation = Obj(0)?.Transform.LocalEulerAngles ?? default;
        RenderSettings.FogDensity = FogDensity;
        if (GameObject.FindWithTag(ParticleFieldTag)?.GetComponent<ParticleSystem>() is { } field) field.Settings.StartColor = particleColor;
        if (GameObject.FindWithTag(GroundTag)?.GetComponent<MeshRenderer>() is { } ground) ground.Material.Color = groundColor;
        SetFogColor();
        foreach (var renderer in matRs) renderer.Material.SetColor(EmissionColorProperty, taiziColor);
        // The fade checks this flag at each step, not when it is created, so raising it after
        // SetFogColor still lets the following steps show.
        NeedChangeFog = true;
    }

    /// <summary>
    /// Density is a global setting that view 2 lowers to 0.08; without this the thinner fog would
    /// outlast the model.
    /// </summary>
    protected override void OnDestroy() => RenderSettings.FogDensity = FogDensity;

    public void SetFogColor()
    {
        // Ends the running fade first, so that two fades do not write different colours to the
        // same camera and fog.
        fogTween?.Kill();
        var current = lastFogColor;
        // Copied so that completion records the colour this fade aimed at, even if fogColor
        // changes meanwhile.
        var target = fogColor;
        fogTween = Tweens.To(() => current, c =>
        {
            current = c;
            // The colour has already advanced here, so a fade that is switched back on continues
            // from its proper point in time.
            if (!NeedChangeFog) return;
            if (Camera.Main is { } main) main.BackgroundColor = c;
            RenderSettings.FogColor = c;
        }, target, 1f).OnComplete(() => lastFogColor = target);
    }

    /// <summary>Moves on to the next step of the view cycle; the third press comes back to step 0.</summary>
    public void ShowCameraID()
    {
        orderID = orderID >= 2 ? 0 : orderID + 1;
        camID = Entry(camOrders, orderID);
        RenderSettings.FogDensity = FogDensity;
        if (_cam is not null)
        {
            _cam.farLimit = 10f;
            _cam.camTarget = Entry(targets, camID);
            _cam.SetDistance(Entry(distances, camID));
            var angle = Entry(angles, camID);
            _cam.SetAngles(angle.X, angle.Y);
            _cam.targetOffset = Entry(offsets, camID);
        }
        // Undoes what view 2 switched on and brings the figure back, so each view starts from the
        // same state; the view 2 branches below switch their parts on again.
        foreach (int i in new[] { 2, 3, 4 }) Obj(i)?.SetActive(false);
        Entry(lights, 1)?.SetActive(false);
        Obj(0)?.SetActive(true);
        if (camID == 0)
        {
            CrossFadeHero("show");
            // ShowRandAnim may have left the Mage's effect 1 on from "xiuxian"; it has to give way
            // to effect 0, which belongs to "show".
            if (myJob == RuCharJob.Mage)
            {
                SetFx(0, true);
                SetFx(1, false);
            }
        }
        else if (camID == 2)
        {
            RenderSettings.FogDensity = FarFogDensity;
            if (Obj(1)?.GetComponent<Animation>() is { } stage)
            {
                var clip = stage["shengji"] is not null ? "shengji" : "shengji02";
                stage.Stop(clip);
                stage.CrossFade(clip);
            }
            Obj(2)?.SetActive(true);
        }
        // The previous slide may still be running, and two tweens would pull the stage to
        // different places.
        tw?.Kill();
        tw = null;
        // Without a stage, or with a view outside 0 to 2, nothing slides, and the figure swap for
        // view 2 is skipped as well.
        if (Obj(1)?.Transform is { } stageTransform && StagePosition(camID) is { } move)
        {
            tw = stageTransform.LocalMoveTo(move.Position, move.Seconds).SetEase(Ease.OutQuart);
            if (camID == 2)
            {
                Obj(0)?.SetActive(false);
                Obj(3)?.SetActive(true);
                Obj(4)?.SetActive(true);
                Entry(lights, 1)?.SetActive(true);
                Obj(1)!.GetComponent<AudioSource>()?.Play();
            }
        }
        SetFogColor();
    }

    /// <summary>
    /// Local stage position and travel time per view. Z falls from 20 to 8.13 and then to moveZ,
    /// 6.5 by default, while Y stays at -1.11; in view 1 the Soldier stands 0.25 to the side.
    /// </summary>
    private (Vector3 Position, float Seconds)? StagePosition(int view) => view switch
    {
        0 => (new Vector3(0f, -1.11f, 20f), 2.5f),
        1 => (new Vector3(myJob == RuCharJob.Soldier ? 0.25f : 0f, -1.11f, 8.13f), 1.5f),
        2 => (new Vector3(moveX, -1.11f, moveZ), 1.5f),
        _ => null,
    };

    /// <summary>Gives the camera the first view back and stops the tweens, before the model is unloaded.</summary>
    public void StopHelperAnim()
    {
        // Uses entry 0 of the lists directly, whatever camOrders says, and leaves camID and
        // orderID unchanged.
        _cam = _lastCam;
        if (_cam is not null)
        {
            _cam.camTarget = Entry(targets, 0);
            _cam.SetDistance(Entry(distances, 0));
            var angle = Entry(angles, 0);
            _cam.SetAngles(angle.X, angle.Y);
            _cam.targetOffset = Entry(offsets, 0);
        }
        tw?.Kill();
        fogTween?.Kill();
    }

    /// <summary>Starts the next idle animation in the fixed order, once the last one has ended; the Shooter has none.</summary>
    public void ShowRandAnim(int job)
    {
        if (job == (int)RuCharJob.Shooter) return;
        if (!IsPlayingAnim())
        {
            foreach (var fx in FXs) fx?.SetActive(false);
            lastAnim = randAnim[cid];
            CrossFadeHero(lastAnim, 0.3f);
            // Wraps after the last clip: "show" at index 3 gives (3 + 1) % 4 = 0, so "xiuxian"
            // follows.
            cid = (cid + 1) % randAnim.Length;
        }
        if (job is not ((int)RuCharJob.Soldier or (int)RuCharJob.Mage)) return;
        // Runs on calls during a clip too, so the effect stays on until the next clip clears them
        // all. Effect 1 goes with "xiuxian02" for the Soldier and "xiuxian" for the Mage.
        if (job == (int)RuCharJob.Soldier && lastAnim == "xiuxian02" || job == (int)RuCharJob.Mage && lastAnim == "xiuxian") SetFx(1, true);
        if (lastAnim == "show") SetFx(0, true);
    }

    private void CrossFadeHero(string clip, float fade = 0.3f)
    {
        if (HeroAnimation is { } animation && animation[clip] is not null) animation.CrossFade(clip, fade);
    }

    /// <summary>
    /// Without an Animation this is false, so ShowRandAnim moves to the next name at each call.
    /// </summary>
    public bool IsPlayingAnim() => HeroAnimation?.IsPlaying(lastAnim) ?? false;

    private void SetFx(int i, bool on)
    {
        if (i < FXs.Count) FXs[i]?.SetActive(on);
    }

    /// <summary>
    /// Checks both bounds because camID can come straight from the loaded data, whereas Obj and
    /// SetFx receive fixed indices.
    /// </summary>
    private static T? Entry<T>(IReadOnlyList<T> list, int i) => i >= 0 && i < list.Count ? list[i] : default;

    private sealed class SharedFog
    {
        public Color LastColor = Color.Black;
        /// <summary>
        /// Starts false, so fades stay invisible until a helper's Start raises it.
        /// </summary>
        public bool Fading;
    }
}
