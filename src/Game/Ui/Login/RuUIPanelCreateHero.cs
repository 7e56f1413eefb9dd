/*
 * Runs the hero creation screen around one showcase model at a time. Showing the panel or picking
 * another head sets the pictures and skills of the job and starts a model load; the load's
 * callback supplies the helper that view changes, drags and model clicks depend on, so these do
 * nothing before it has come. A drag turns the model itself in view 0, while in the other views it
 * sets a flag and the per-frame update turns the camera. One field owns the loaded asset, so
 * ClearShowModel must run before another model is loaded. Creating checks the name first and then
 * passes an operation to the login module.
 */
using Engine.Input;
using Engine.Ui;
using Game.Framework.Resources;
using Game.Scene.Behaviours;
using Game.Scene.Camera;
using Game.Core.Login;

namespace Game.Ui.Login;

/// <summary>
/// Hero creation: a head per selectable profession, that profession's showcase model with three camera views,
/// turning and pinch zoom, its description and showcase skills, and the name checked before the create is sent.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelCreateHero, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelCreateHero(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// Pinch zoom speed; OnScaleCameraView multiplies it by 30, which gives 15 units of camera
    /// distance a second.
    /// </summary>
    public const float CameraDisSpeed = 0.5f;
    /// <summary>
    /// Limits the camera's horizontal turn speed in both directions, so a fast swipe gives at most
    /// 20 or -20.
    /// </summary>
    private const float _speedLimate = 20f;
    private const float _minTouchOffset = 16f;
    /// <summary>
    /// Drag factor for turning the model. The frame time is multiplied in as well, so a delta of 10
    /// in a frame of 0.02 s turns it by 4 degrees.
    /// </summary>
    private const float _scrollTimes = 20f;
    private const int SoundCreate = 503200;

    /// <summary>One profession's head.</summary>
    public sealed class HeroToggleInfo
    {
        public GameObject? ToggleHeroGo;
        public KaUIButton? ButtonHero;
        public KaUISprite? SpriteBg;
        public KaUISprite? SpriteHead;
        public KaUISprite? HeroSelect;
        public UiTweener? TweenPosion;
    }

    /// <summary>
    /// Heads in the order they were added. OnClickBtn compares the list index with job - 1, so the
    /// highlight relies on jobs being added in ascending order from 1 without a gap.
    /// </summary>
    private readonly List<HeroToggleInfo> _herosHead = new();
    /// <summary>
    /// Heads by job id; SetAllProfHero runs again for each newly picked profession and uses this to
    /// avoid binding a head twice.
    /// </summary>
    private readonly Dictionary<int, HeroToggleInfo> _toggleHeroDic = new();
    private readonly KaUISprite?[] _skillSprite = new KaUISprite?[3];
    private readonly UiEventListener?[] _skillEvent = new UiEventListener?[3];
    private readonly KaUIToggle?[] _viewToggles = new KaUIToggle?[3];
    [KaWidget("SpriteProfIcon")] private KaUISprite? _spriteHeroJob;
    [KaWidget("LblProf")] private KaUISprite? _lblJob;
    [KaWidget("Heroattribute")] private KaUISprite? _heroAttibute;
    [KaWidget("LblDescription")] private KaUILabel? _lblJobDescription;
    [KaWidget("SkillDescriptionBg")] private GameObject? _skillDescriptionBg;
    [KaWidget("LblSkillName")] private KaUILabel? _skillName;
    [KaWidget("LblSkillDescription")] private KaUILabel? _skillDescription;
    [KaWidget("BtnBack")] private KaUIButton? _btnBack;
    [KaWidget("InputUserName")] private KaUIInput? _inputRoleName;
    [KaWidget("LoadingSprite")] private KaUISprite? _loadingstandbyBG;
    [KaWidget("BtnCreate")] private KaUIButton? _btnCreate;
    [KaWidget("BtnRandom")] private KaUIButton? _btnRandom;
    [KaWidget("BtnCameraChange")] private KaUIButton? _btnCameraChange;
    [KaWidget("DragHeroTrigger")] private GameObject? _dragHeroTrigger;
    /// <summary>
    /// Job id of the chosen profession, used as the table key, for the pictures and as the
    /// profession sent on create. _curIndex is the same choice counted from 0.
    /// </summary>
    private int _heroIndex = (int)RuCharJob.Monk;
    private int _curIndex;
    /// <summary>
    /// Index handled by the last head click, against which a repeated click is dropped. It starts
    /// at 0, so a first click on the head of job 1 counts as a repeat.
    /// </summary>
    private int _lastIndex;
    /// <summary>
    /// The model being loaded or shown, null when there is none. It also identifies the current
    /// load: a callback for a different asset is ignored.
    /// </summary>
    private KaAssetModel? _asset;
    private RuCfgPlayerInfo? _cfgPlayerInfo;
    private RuCfgSkillNew? _cfgSkillNew;
    private RuBhvPnRoleHelper? _roleHelper;
    private RuBhvShaderAnim? _roleAnim;
    private RuBhvHeroCamera? _cam;
    /// <summary>
    /// Set by a drag outside view 0; while it is true, OnUpdate feeds the mouse axes to the camera.
    /// </summary>
    private bool _checkDrag;
    private GameObject? _bg;
    private Vector2 _lastFingerPos0;
    private Vector2 _lastFingerPos1;
    /// <summary>
    /// False from the start of a load until its callback; together with _asset it decides whether
    /// the loading picture shows, and it blocks zooming.
    /// </summary>
    private bool _IsPrepare;
    private float _oriY;
    private float _addY;

    public int HeroIndex => _heroIndex;
    public IReadOnlyList<HeroToggleInfo> Heads => _herosHead;
    public RuBhvPnRoleHelper? RoleHelper => _roleHelper;
    public bool IsPrepare => _IsPrepare;
    public bool IsBackShown => _btnBack?.IsActive ?? false;
    public string RoleName { get => _inputRoleName?.Text ?? ""; set { if (_inputRoleName is not null) _inputRoleName.Text = value; } }
    public string ProfIconSprite => _spriteHeroJob?.GetSpriteName() ?? "";
    public string Description => _lblJobDescription?.Text ?? "";

    private static KaGame Game => KaGame.Instance;

    protected override void OnInitialize()
    {
        _cfgPlayerInfo = Table<RuCfgPlayerInfo>();
        _cfgSkillNew = Table<RuCfgSkillNew>();
        _cam = RuBhvHeroCamera.GetHeroCameraScript();
        // The panel sets the lens of the main camera itself; OnHide puts back position and
        // rotation but leaves this value.
        if (Engine.Rendering.Camera.Main is { } main) main.FieldOfView = 45f;
        _btnCreate?.AddListener(_ => OnClickBtnCreate());
        _inputRoleName?.SubmitsWith(_btnCreate);
        _btnRandom?.AddListener(_ => OnClickBtnRandom());
        _btnBack?.AddListener(_ => OnClickBtnBack());
        _btnCameraChange?.AddListener(_ => OnCameraChangeClick());
        if (_dragHeroTrigger is { } trigger)
        {
            var drag = UiEventListener.Get(trigger);
            drag.DragStart = _ => OnHeroDragStart();
            drag.Drag = (_, delta) => OnHeroDrag(delta);
            drag.Click = _ => HeroOnClick();
            drag.DragEnd += _ => OnHeroDragEnd();
        }
        // The skill icons and view toggles are numbered slots.
        for (int i = 0; i < 3; i++)
        {
            _skillSprite[i] = Find<KaUISprite>("SkillIcon" + i);
            if (Node("SkillIcon" + i) is { } icon)
            {
                _skillEvent[i] = UiEventListener.Get(icon);
                _skillEvent[i]!.Press = OnSkillPress;
            }
            _viewToggles[i] = Find<KaUIToggle>("Toggle" + (i + 1));
        }
        // The scene's ground is looked up once here, then hidden while the panel shows and brought
        // back in OnHide. Without such an object both steps are skipped.
        _bg = KaTools.GetSceneObj("Ground", false)?.GameObject;
    }

    protected override void OnShow()
    {
        SetAllProfHero();
        RoleName = RuNameRandom.Instance.GetRandomName();
        _bg?.SetActive(false);
        var login = Data<RuDataLogin>();
        // An empty role list leads straight to creation, so without roles there is no list to go
        // back to.
        if (login is null || login.PlayerRoleInfos.Count == 0) _btnBack?.Visible = false;
        _checkDrag = false;
    }

    protected override void OnHide()
    {
        // Unloading here lets the next OnShow start a fresh load without losing track of an
        // earlier asset.
        ClearShowModel();
        if (Engine.Rendering.Camera.Main is { } main)
        {
            main.Transform.Position = Vector3.Zero;
            main.Transform.EulerAngles = Vector3.Zero;
        }
        _bg?.SetActive(true);
    }

    protected override void OnDestroy() => ClearShowModel();

    /// <summary>
    /// Serves both the first showing and each change of profession: missing heads are bound, and
    /// the model of _heroIndex is loaded. A caller that already has a model must clear it first,
    /// because _asset is overwritten.
    /// </summary>
    private void SetAllProfHero()
    {
        if (_cfgPlayerInfo is null) return;
        int i = 0;
        foreach (int job in _cfgPlayerInfo.GetTabKeys())
        {
            if (!_toggleHeroDic.ContainsKey(job) && job != (int)RuCharJob.Shooter) AddHead(job, i);
            if (job == _heroIndex && _cfgPlayerInfo.TryGetTab(job) is { } row)
            {
                _IsPrepare = false;
                var asset = new KaAssetModel();
                // Assigned before Load, so the callback passes the identity check in OnDataQuery
                // even if it runs during the call. The lambda captures the local variable, not the
                // field, which may hold a later asset by then.
                _asset = asset;
                asset.Load(row.CreatShowModels, (_, _) => OnDataQuery(asset));
                RefreshSpriteJob();
            }
            // Counts the skipped Shooter too, so the widget number follows the position in the
            // table: with Shooter third, the fourth job still takes "HeroHeadBg3".
            i++;
        }
    }

    private void AddHead(int job, int i)
    {
        var name = "HeroHeadBg" + i;
        var head = Child(name);
        var info = new HeroToggleInfo
        {
            ToggleHeroGo = head?.GameObject,
            SpriteHead = Find<KaUISprite>("heroHead", head),
            ButtonHero = Find<KaUIButton>(name),
            HeroSelect = Find<KaUISprite>("HeroSelect", head),
            SpriteBg = Find<KaUISprite>(name),
            TweenPosion = head?.GameObject.GetComponent<TweenPosition>(),
        };
        if (info.ButtonHero is { } button)
        {
            // The job id travels on the button, and OnClickBtn reads it back as an int; another
            // type there would make the click do nothing.
            button.UserData = job;
            button.AddListener(OnClickBtn);
        }
        _toggleHeroDic[job] = info;
        _herosHead.Add(info);
    }

    private void RefreshSpriteJob()
    {
        var (icon, attribute, prof) = RuCreateHeroLook.Pictures(_heroIndex);
        _spriteHeroJob?.SetSprite(icon);
        // A null picture name keeps the sprite shown before, whereas the icon is set each time.
        if (attribute is not null) _heroAttibute?.SetSprite(attribute);
        if (prof is not null) _lblJob?.SetSprite(prof);
        if (_cfgPlayerInfo?.TryGetTab(_heroIndex) is not { } row) return;
        if (_lblJobDescription is not null) _lblJobDescription.Text = RuUITools.DealEnterStr(row.Desc);
        for (int i = 0; i < 3; i++)
        {
            // A profession with fewer than three showcase skills gives null for the remaining
            // slots. The slot's listener carries the skill row, which OnSkillPress reads when the
            // icon is held.
            var skill = i < row.ShowSkills.Count ? _cfgSkillNew?.TryGetTab(row.ShowSkills[i]) : null;
            if (skill is not null) _skillSprite[i]?.SetSprite(skill.IconName);
            _skillEvent[i]?.Parameter = skill;
        }
    }

    private void OnDataQuery(KaAssetModel asset)
    {
        // When the player switches heads or leaves during a load, ClearShowModel has already
        // replaced or emptied _asset. Without this check a late callback would bring back the
        // helper of an abandoned model.
        if (asset != _asset) return;
        _IsPrepare = true;
        _roleHelper = asset.GameObj?.GetComponentInChildren<RuBhvPnRoleHelper>(true);
        _roleAnim = asset.GameObj?.GetComponentInChildren<RuBhvShaderAnim>(true);
        // In view 0 a drag turns the model, so manual turning of the camera is switched off to
        // match.
        if (_roleHelper is { camID: 0 } && _cam is not null) _cam.canManualRotate = false;
        PlayRandomVoice(_heroIndex);
        CheckViewToggle();
    }

    /// <summary>Lights the indicator of the view shown and only that one: setting a state directly keeps no group rule.</summary>
    private void CheckViewToggle()
    {
        if (_roleHelper is not { camID: >= 0 and < 3 } helper) return;
        for (int i = 0; i < _viewToggles.Length; i++) _viewToggles[i]?.SetState(i == helper.camID);
    }

    public static void PlayRandomVoice(int job)
    {
        var voices = Table<RuCfgPlayerInfo>()?.TryGetTab(job)?.JobVoices;
        if (voices is not { Count: > 0 }) return;
        // Stops the sound before starting the next, so quick changes of profession do not stack
        // voices. Next excludes its upper bound, so the index stays within the list.
        Game.AudioManager.StopSound();
        Game.AudioManager.PlaySound(voices[Random.Shared.Next(voices.Count)]);
    }

    public void OnClickBtn(object widget)
    {
        if (widget is not KaUIWidget { UserData: int job }) return;
        _heroIndex = job;
        _curIndex = job - 1;
        if (_curIndex == _lastIndex) return;
        _lastIndex = _curIndex;
        RefreshSpriteJob();
        // Must come before SetAllProfHero, which overwrites _asset; in the other order the new
        // model would be unloaded and the old one would stay loaded.
        ClearShowModel();
        SetAllProfHero();
        Game.AudioManager.PlayUI((int)RuUISoundType.TabTap);
        var heads = RuCreateHeroLook.HeadSprites(_heroIndex);
        for (int j = 0; j < _herosHead.Count; j++)
        {
            var head = _herosHead[j];
            if (heads is not null && j < heads.Length) head.SpriteHead?.SetSprite(heads[j]);
            head.TweenPosion?.Play(j == _curIndex);
            head.HeroSelect?.Visible = j == _curIndex;
        }
        // Professions without a layer entry keep the current depths; otherwise the heads are
        // restacked, as far as both lists reach.
        if (RuCreateHeroLook.HeadLayers(_curIndex) is not { } layers) return;
        for (int j = 0; j < _herosHead.Count && j < layers.Length; j++)
        {
            var (head, bg, select) = RuCreateHeroLook.LayerDepths(layers[j]);
            _herosHead[j].SpriteHead?.SetDepth(head);
            _herosHead[j].SpriteBg?.SetDepth(bg);
            _herosHead[j].HeroSelect?.SetDepth(select);
        }
    }

    public void OnClickBtnCreate()
    {
        var name = RoleName;
        Game.AudioManager.PlayUI(SoundCreate);
        // A null key means the name passed. Otherwise the key names the hint to show, and nothing
        // is sent, so the player can correct the name and try again.
        if (RuHeroNameCheck.FailureKey(name) is { } key)
        {
            RuUITools.ShowHintTipsByKey(key);
            return;
        }
        var login = Data<RuDataLogin>();
        Game.DataManager.Operate<RuDataLogin>(new RuDataLogin.OpCreateRole { Account = login?.Account ?? "", RoleName = name, RoleProf = _heroIndex });
    }

    public void OnClickBtnRandom() => RoleName = RuNameRandom.Instance.GetRandomName();

    private static void OnClickBtnBack()
    {
        Game.AudioManager.PlayUI((int)RuUISoundType.FunctionBack);
        Game.DataManager.Operate<RuDataLogin>(new RuDataLogin.OpGotoRoleList());
    }

    public void OnCameraChangeClick()
    {
        if (_asset is null || _roleHelper is not { } helper) return;
        Game.AudioManager.PlayUI((int)RuUISoundType.TabTap);
        // Undoes any turning by drag before the view changes, so the new view starts from the
        // model's initial rotation.
        if (helper.objs.Count > 0 && helper.objs[0] is { } model) model.Transform.LocalEulerAngles = helper._heroStartRotation;
        helper.ShowCameraID();
        if (_cam is not null)
        {
            _cam.CamSmoothRatio = 0.1f;
            // Read after ShowCameraID, so it follows the view that call leaves: view 0 turns the
            // model, the others the camera.
            _cam.canManualRotate = helper.camID != 0;
        }
        CheckViewToggle();
    }

    private void OnSkillPress(GameObject pressed, bool isPressed)
    {
        // Comes before the skill check, so releasing the icon closes the box even for a slot that
        // carries no skill.
        _skillDescriptionBg?.SetActive(isPressed);
        if (pressed.GetComponent<UiEventListener>()?.Parameter is not RuCfgSkillNewTab skill) return;
        if (_skillName is not null) _skillName.Text = skill.Name;
        if (_skillDescription is not null) _skillDescription.Text = skill.CreatHeroDesc;
    }

    private void HeroOnClick()
    {
        if (_roleHelper is not { } helper) return;
        // Asked before ShowRandAnim, which could change the answer. In view 2 the click plays no
        // voice but still requests an animation.
        if (!helper.IsPlayingAnim() && helper.camID != 2) PlayRandomVoice(_heroIndex);
        helper.ShowRandAnim(_heroIndex);
    }

    private GameObject? Model => _roleHelper is { objs.Count: > 0 } helper ? helper.objs[0] : null;

    private void OnHeroDragStart()
    {
        if (_roleHelper is null) return;
        // Remembers the angle at the start of the drag; OnHeroDrag adds the whole movement to it
        // instead of reading the model's angle back each time.
        if (Model is { } model) _oriY = model.Transform.LocalEulerAngles.Y;
        _addY = 0f;
        _cam?.CamSmoothRatio = 0.25f;
    }

    private void OnHeroDrag(Vector2 delta)
    {
        // More than one finger is a pinch, handled in OnUpdate, so it must not turn the model as
        // well.
        if (_roleHelper is not { } helper || Input.TouchCount > 1) return;
        if (helper.camID != 0)
        {
            _checkDrag = true;
            return;
        }
        // A positive delta lowers the angle: starting at 180 with -4 gathered, the model stands at
        // 176.
        _addY -= delta.X * _scrollTimes * Time.DeltaTime;
        SetRotation(0f, _oriY + _addY, 0f);
    }

    private void OnHeroDragEnd()
    {
        _checkDrag = false;
        // OnUpdate stops writing the speed once the flag is off, so without this the last value
        // would stay in the camera.
        _cam?.rotateXSpeed = 0f;
    }

    private void SetRotation(float x, float y, float z) => Model?.Transform.LocalEulerAngles = new Vector3(x, y, z);

    protected override void OnUpdate()
    {
        _loadingstandbyBG?.Visible = _asset is not null && !_IsPrepare;
        if (Input.TouchCount >= 2)
        {
            // Outside view 0 two fingers end the update here, so neither zoom nor camera turning
            // runs.
            if (_roleHelper is not { camID: 0 }) return;
            _cam?.farLimit = 4.5f;
            var p0 = Input.GetTouch(0).Position;
            var p1 = Input.GetTouch(1).Position;
            // Adds the travel of both fingers since the stored positions, which are renewed only
            // past the threshold, so slow movement builds up over frames. Fingers going from x 100
            // and 300 to 110 and 290 travel 20, above 16; the squared gap falls from 40000 to
            // 32400, so the camera moves away.
            if ((p0 - _lastFingerPos0).Length() + (p1 - _lastFingerPos1).Length() > _minTouchOffset)
            {
                float before = Vector2.DistanceSquared(_lastFingerPos0, _lastFingerPos1);
                OnScaleCameraView(before > Vector2.DistanceSquared(p0, p1));
                _lastFingerPos0 = p0;
                _lastFingerPos1 = p1;
            }
        }
        if (!_checkDrag || _cam is null) return;
        _cam.angleY -= Input.GetAxis("Mouse Y") * _cam.ySpeed * Time.DeltaTime;
        _cam.rotateXSpeed = Math.Clamp(Input.GetAxis("Mouse X") * _cam.xSpeed * Time.DeltaTime, -_speedLimate, _speedLimate);
    }

    /// <summary>Fingers coming closer move the camera away; nothing before the model is there.</summary>
    public void OnScaleCameraView(bool isEnlarge)
    {
        if (!_IsPrepare || _cam is null) return;
        // A step depends on the frame time: 0.02 s gives 0.3 in distance.
        float step = Time.DeltaTime * CameraDisSpeed * 30f;
        _cam.SetDistance(_cam.camDistance + (isEnlarge ? step : -step));
    }

    private void ClearShowModel()
    {
        // Makes a second call harmless, as when OnDestroy follows OnHide.
        if (_asset is null) return;
        // The running tween and helper animation are stopped while their objects still exist;
        // unloading comes after. Clearing _asset last makes a pending load callback fail its
        // identity check.
        _roleAnim?.StopTween();
        _roleAnim = null;
        _roleHelper?.StopHelperAnim();
        _roleHelper = null;
        _asset.UnLoad();
        _asset = null;
    }
}
