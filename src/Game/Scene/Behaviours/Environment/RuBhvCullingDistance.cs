/*
 * Awake gathers the camera and the tagged scenery, applies the scene's fog and the stored detail,
 * and only then lets OnEnable do work. From there FrameStep refills the distance table, gives it
 * to the camera and ticks the timer that leads to DoSceneDetail. That method compares the stored
 * detail with _curDetail and calls DOSceneDetail only on a change.
 */
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>
/// On a camera: per-layer culling distances every frame, and the "CanHide" scenery shown or hidden by the stored
/// scene detail, re-read every few seconds.
/// </summary>
[SceneComponent("RuBhvCullingDistance")]
public sealed class RuBhvCullingDistance : Script, ISceneComponent
{
    public const string CanHideTag = "CanHide";
    private const int UnnamedLayer24 = 24;

    public float defaultDis = 60f;
    public float cullingDefault = 60f;
    public float cullingNear = 50f;
    public float cullingMiddle = 60f;
    public float cullingFar = 100f;
    public GameObject? hide;
    /// <summary>
    /// None differs from Low and High, so the first read of either is applied rather than taken as
    /// unchanged.
    /// </summary>
    private RuSceneDetail _curDetail = RuSceneDetail.None;
    private readonly KaRepeatTimer _repeatTimer = new(5f, 3f);
    private float[] cullingDis = new float[Layers.Count];
    private Engine.Rendering.Camera? cam;
    private bool _awake;

    public void ReadFields(ComponentFields fields)
    {
        defaultDis = fields.Float("defaultDis", defaultDis);
        cullingDefault = fields.Float("cullingDefault", cullingDefault);
        cullingNear = fields.Float("cullingNear", cullingNear);
        cullingMiddle = fields.Float("cullingMiddle", cullingMiddle);
        cullingFar = fields.Float("cullingFar", cullingFar);
    }

    protected override void Awake()
    {
        cullingDis = new float[Layers.Count];
        cam = GameObject.GetComponent<Engine.Rendering.Camera>();
        SceneFogGlobals.FromScene();
        // The lookup has to precede DoSceneDetail, which switches this object and would otherwise
        // record the detail as applied without hiding anything.
        hide = World.FindWithTag(CanHideTag);
        DoSceneDetail();
        _awake = true;
    }

    protected override void OnEnable()
    {
        // Until Awake has finished, cam and hide are not set, so an earlier enable is skipped.
        if (_awake) FrameStep();
    }

    protected override void Update() => FrameStep();

    private void FrameStep()
    {
        // The slots are rewritten from the fields each frame, so a distance changed at run time
        // takes effect on the next one. Layers not listed here keep 0.
        cullingDis[RuDefine.LayerDefault] = defaultDis;
        cullingDis[RuDefine.LayerCullingObject] = cullingMiddle;
        cullingDis[UnnamedLayer24] = defaultDis + 2f;
        cullingDis[RuDefine.LayerGlow] = cullingDefault;
        cullingDis[RuDefine.LayerCullingNear] = cullingNear;
        cullingDis[RuDefine.LayerCullingFar] = cullingFar;
        if (cam is not null) cam.LayerCullDistances = cullingDis;
        UpdateQuality();
    }

    public void UpdateQuality()
    {
        if (_repeatTimer.Update(Time.DeltaTime)) DoSceneDetail();
    }

    public void DoSceneDetail()
    {
        var detail = (RuSceneDetail)KaPlayerSetting.GetInt(RuDefine.PrefsSceneDetail, (int)RuSceneDetail.High);
        // An unchanged setting leaves the scenery alone, even if something else has switched it
        // meanwhile.
        if (detail == _curDetail) return;
        _curDetail = detail;
        DOSceneDetail(detail);
    }

    public void DOSceneDetail(RuSceneDetail detail)
    {
        // Only Low hides the scenery; any other value, None included, shows it.
        if (hide.IsAlive()) hide.SetActive(detail != RuSceneDetail.Low);
    }
}
