/*
 * Shows the login module's roles in numbered slots and keeps one of them loaded as a 3D model.
 * Opening the panel fills the slots, which sets _curHeroIndex, and then loads that role; picking
 * another slot changes the index and loads again. Models load through callbacks that place,
 * animate and dress them, and each callback first checks that its avatar is still the current one.
 * The update step eases the camera towards camTargetPos and drives the loading sprite, while
 * hiding the panel releases the models, the light and the timed call.
 */
using System.Globalization;
using Engine.Animation;
using Engine.Rendering;
using Engine.Text;
using Engine.Ui;
using Game.Core.Player;
using Game.Framework.Resources;
using Game.Platform;
using Game.Scene.Avatar;
using RoleInfo = Game.Core.Login.Messages.PK_SC_PlayerRoleList.LoginRoleInfoVo;
using Game.Core.Login;

namespace Game.Ui.Login;

/// <summary>
/// Hero selection over the login scene: four role slots, the chosen role's model (dressed, with its partner) on the
/// stand, turned by dragging, and the ways on: enter the game, create a hero in an empty slot, or back to login.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelPlayerRoleList, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelPlayerRoleList(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int RoleNum = RuRoleSlots.RoleNum;
    public const string LevelKey = "UIRoleList_Level", PeakLevelKey = "UIRoleList_PeakLevel";
    private const int _lightResId = 700117;
    private const float _scrollTimes = 20f;
    private const int SoundEnter = 503200;
    public static readonly Color SceneColor = new(89 / 255f, 132 / 255f, 156 / 255f, 1f);

    /// <summary>One role slot: its widgets are numbered by the slot.</summary>
    public sealed class RoleHeadInfo(Transform panel, int i)
    {
        public readonly GameObject? HeroGos = KaUIFind.Node("Hero" + i, panel);
        public readonly GameObject? HeroScrollGos = KaUIFind.Node("HeroScroll" + i, panel);
        public readonly KaUISprite? SpriteHeroIcons = Find<KaUISprite>("SpriteHSG" + i, panel);
        public readonly KaUISprite? SpriteHeroBg = Find<KaUISprite>("SpriteBg" + i, panel);
        public readonly KaUILabel? LblRoleName = Find<KaUILabel>("LabelName" + i, panel);
        public readonly KaUILabel? LblRoleLevel = Find<KaUILabel>("LabelLevel" + i, panel);
        public readonly KaUILabel? LblPeakLevel = Find<KaUILabel>("PeakLevelLbl" + i, panel);
        public readonly KaUIButton? BtnCreatHero = Find<KaUIButton>("SpriteRoleBg" + i, panel);
        public readonly KaUIButton? BtnRoleBg = Find<KaUIButton>("Collider" + i, panel);
        /// <summary>
        /// Its name carries no slot number, so the search starts under this slot's own scroll node
        /// rather than at the panel.
        /// </summary>
        public GameObject? HaveRole => KaUIFind.Node("HaveRole", HeroScrollGos?.Transform);
        public GameObject? DontHave => KaUIFind.Node("DontHave", HeroScrollGos?.Transform);
        public UiTweener? Tween => HeroScrollGos?.GetComponent<TweenPosition>();

        /// <summary>
        /// Swaps the background and plays the slide tween with the same flag, forwards for the
        /// selected slot and back for the others. Whoever changes the selection has to call it for
        /// both the old and the new slot.
        /// </summary>
        public void RefreshInfo(bool selected)
        {
            SpriteHeroBg?.SetSprite(selected ? "zui_chuanjianjuese_02" : "zui_chuanjianjuese_01");
            Tween?.Play(selected);
        }
    }

    private readonly List<RoleHeadInfo> _roleInfo = new();
    /// <summary>
    /// Filled in slot order, so one index serves both this list and _roleInfo; an index at or past
    /// its count is an empty slot.
    /// </summary>
    private readonly List<RoleInfo> _roleInfoList = new();
    /// <summary>
    /// Clip names to pick from. With one entry, cid stays at 0, since (0 + 1) % 1 is 0, and the
    /// random pick is also the same clip each time.
    /// </summary>
    private readonly List<string> randAnim = ["xiuxian"];
    private readonly Random _random = new(Time.Seed);
    private int _curHeroIndex;
    [KaWidget("TextureHero")] private GameObject? _colliderTrigger;
    [KaWidget("LoadingSprite")] private KaUISprite? _loadingBg;
    [KaWidget("WaitEnterGame")] private GameObject? _waitEnterGame;
    [KaWidget("UPRoot")] private UPRoot? _upRoot;
    [KaWidget("BtnReturnLogin")] private KaUIButton? _btnReturnLogin;
    [KaWidget("BtnEnterGame")] private KaUIButton? _btnEnterGame;
    /// <summary>
    /// Yaw of the hero when the drag began; _addY holds the degrees turned since then, and the two
    /// are summed on each drag event.
    /// </summary>
    private float _oriY;
    private float _addY;
    private KaAssetModel? _lightObj;
    private GameObject? _bg;
    private GameObject? _bgTaizi;
    private readonly GameObject?[] _bgIcon = new GameObject?[3];
    private GameObject? _cloud;
    private RuAvatar? _avatarHero;
    private RuAvatar? _avatarPartner;
    private Transform? _taizi;
    private Camera? _mainCam;
    private string lastAnim = "xiuxian";
    private int cid;
    private int _invokeId;
    /// <summary>
    /// Where OnUpdate moves the camera to. ResetCameraByCharJob also hands the previous value back
    /// in when it works out the next one.
    /// </summary>
    private Vector3 camTargetPos;

    public IReadOnlyList<RoleHeadInfo> Slots => _roleInfo;
    public IReadOnlyList<RoleInfo> Roles => _roleInfoList;
    public int CurHeroIndex => _curHeroIndex;
    public RuAvatar? Hero => _avatarHero;
    public RuAvatar? Partner => _avatarPartner;
    public Vector3 CameraTarget => camTargetPos;
    public Transform? Stand => _taizi;
    public bool IsWaitingShown => _waitEnterGame?.ActiveSelf ?? false;
    public UPRoot? Notice => _upRoot;

    private static KaGame Game => KaGame.Instance;
    private static RuDataLogin? Login => Data<RuDataLogin>();

    protected override void OnInitialize()
    {
        _mainCam = Camera.Main;
        if (_mainCam is not null) _mainCam.FieldOfView = 35f;
        _loadingBg?.Visible = false;
        _bg = KaTools.GetSceneObj("Ground", false)?.GameObject;
        _bgTaizi = KaTools.GetSceneObj("shang", false)?.GameObject;
        _taizi = KaTools.FindChild("TaiZi", _bg?.Transform, false);
        _cloud = KaTools.FindChild("Cloud", _bg?.Transform, false)?.GameObject;
        // The emblem nodes are named "1" to "3", one above their array index, which is the same
        // offset ShowEmblem compares with.
        for (int k = 0; k < _bgIcon.Length; k++) _bgIcon[k] = KaTools.FindChild((k + 1).ToString(CultureInfo.InvariantCulture), _bg?.Transform, false)?.GameObject;
        _bg?.SetActive(true);
        // No emblem has number 0, so this turns them all off until a hero has loaded.
        ShowEmblem(0);
        _waitEnterGame?.SetActive(false);
        // The notice's own enter button ends in the same EnterGame that promoted roles reach
        // directly.
        _upRoot?.OnEnter(EnterGame);
        _upRoot?.HideAll();
        for (int i = 0; i < RoleNum; i++)
        {
            var slot = new RoleHeadInfo(CachedTransform, i);
            foreach (var button in new[] { slot.BtnCreatHero, slot.BtnRoleBg })
            {
                if (button is null) continue;
                // The slot number travels on the widget because a lambda that captured the loop
                // variable would see its final value, RoleNum, at click time.
                button.UserData = i;
                button.AddListener(w => OnClickBtnHeroHead(w is KaUIWidget { UserData: int index } ? index : 0));
            }
            _roleInfo.Add(slot);
        }
        _btnReturnLogin?.AddListener(_ => OnClickReturnLogin());
        _btnEnterGame?.AddListener(_ => OnClickEnterGame());
        if (_colliderTrigger is not null)
        {
            var listener = UiEventListener.Get(_colliderTrigger);
            listener.Click = _ => OnClickHero();
            listener.DragStart = _ => OnHeroDragStart();
            listener.Drag = (_, delta) => OnHeroDrag(delta.X);
        }
        // The waiting node is driven by events alone: the login module's loading event shows it
        // and the player module's close event hides it.
        Listen<RuDataLogin.EventEnterGameLoading>(_ => _waitEnterGame?.SetActive(true));
        Listen<RuDataPlayer.EventCloseWaitingEnterGame>(_ => _waitEnterGame?.SetActive(false));
    }

    protected override void OnShow()
    {
        _lightObj = new KaAssetModel();
        _lightObj.Load(_lightResId, null);
        // Has to come before both the direct entry and LoadCurHero, since each reads the role list
        // and the index set here.
        InitPlayerRoleList();
        // Direct entry acts as a press of the enter button for the preselected role and then opens
        // the loading panel, so no model is loaded. The flag is cleared so that the next opening
        // shows the selection as usual.
        if (RuDataLogin.DirectEnterGame)
        {
            OnClickEnterGame();
            RuDataLogin.DirectEnterGame = false;
            Game.UIManager.Show((int)RuUIPanelType.UIPanelLoading, null);
            return;
        }
        LaunchUIRoot()?.SetActive(false);
        LoadCurHero();
        // The id is kept because OnHide needs it to stop the timed animation.
        _invokeId = Game.Invoke.Register(UpdatePlayHeroAnim, 1f, 8f, false);
        // With no roles the background and fog colours are left alone, as InitPlayerRoleList has
        // already asked for hero creation.
        if (_roleInfoList.Count == 0) return;
        _cloud?.SetActive(true);
        if (_mainCam is not null) _mainCam.BackgroundColor = SceneColor;
        RenderSettings.FogColor = SceneColor;
        RuBhvPnRoleHelper.NeedChangeFog = false;
    }

    /// <summary>The launch update screen's "UI Root"; the UI manager's own root carries the same name and stays.</summary>
    private static GameObject? LaunchUIRoot()
    {
        // Names alone can't tell the two roots apart, so the manager's root is excluded by
        // reference; hiding it would take the game's UI with it.
        var managerRoot = Game.UIManager.GetRoot();
        foreach (var node in World.Current.Roots)
            if (node.Name == "UI Root" && node != managerRoot) return node;
        return null;
    }

    protected override void OnHide()
    {
        _lightObj?.UnLoad();
        _lightObj = null;
        // Also clears the avatar fields, so a load that finishes after hiding fails the identity
        // check in its callback and does nothing.
        UnloadModels();
        Game.Invoke.UnRegister(_invokeId);
    }

    protected override void OnDestroy()
    {
        // A panel destroyed while showing still has its models, light and timed call to release;
        // one already hidden has been through OnHide.
        if (IsShow) OnHide();
    }

    protected override void OnUpdate()
    {
        if (_loadingBg is not null)
        {
            // True only while an avatar exists and isn't ready. With no avatar, as for a role
            // without a model, the sprite stays hidden.
            bool loading = _avatarHero is { IsPrepare: false };
            if (_loadingBg.Visible != loading) _loadingBg.Visible = loading;
            // The fill grows by 0.01 per update and drops to 0 on reaching 1, so a sweep takes
            // about a hundred updates whatever the frame time.
            if (loading) _loadingBg.FillAmount = _loadingBg.FillAmount + 0.01f >= 1f ? 0f : _loadingBg.FillAmount + 0.01f;
        }
        // Covers a share of the remaining distance each frame: at 0.02 seconds that is 0.02 * 5,
        // or 10 percent, so the camera slows as it arrives.
        if (_mainCam is not null)
            _mainCam.Transform.Position = Vector3.Lerp(_mainCam.Transform.Position, camTargetPos, Time.DeltaTime * 5f);
    }

    /// <summary>
    /// Fills the slots from the login module's roles and settles _curHeroIndex. RuRoleSlots decides
    /// the order of the roles and, given the last role's id, which one is selected.
    /// </summary>
    private void InitPlayerRoleList()
    {
        var login = Login;
        var roles = login?.PlayerRoleInfos ?? [];
        if (roles.Count == 0)
        {
            // With _roleInfoList empty, slot 0 is already past its end, so this takes the click
            // handler's path to hero creation.
            OnClickBtnHeroHead(0);
            return;
        }
        _roleInfoList.Clear();
        // Stays 0 when no slot is drawn as selected, so the first role is the one that gets
        // loaded.
        _curHeroIndex = 0;
        // The login module can't be null here, because a missing one gives an empty role list and
        // returns above.
        var slots = new RuRoleSlots(roles, login!.LastRoleId);
        for (int i = 0; i < slots.RoleCount; i++)
        {
            var role = slots.RoleAt(i)!;
            var slot = _roleInfo[i];
            var icon = RuRoleListStage.IconSprite((RuCharJob)role.Prof);
            // A profession without an icon name keeps the sprite the slot already has.
            if (icon.Length > 0) slot.SpriteHeroIcons?.SetSprite(icon);
            // Each pass overwrites the camera target; LoadCurHero sets it again for the chosen
            // role once the list is complete and a model is found.
            ResetCameraByCharJob((RuCharJob)role.Prof);
            // Escaped so that markup characters in a name are drawn as text and not read as
            // formatting.
            if (slot.LblRoleName is not null) slot.LblRoleName.Text = Markup.Escape(role.RoleName);
            // The levels carry their captions: a bare number on the slot says nothing.
            if (slot.LblRoleLevel is not null) slot.LblRoleLevel.Text = RuUITools.GetLanguage(LevelKey, role.Level);
            slot.LblPeakLevel?.Visible = role.PeakLevel > 0;
            if (slot.LblPeakLevel is not null) slot.LblPeakLevel.Text = RuUITools.GetLanguage(PeakLevelKey, role.PeakLevel);
            bool selected = slots.IsSelectionDrawn && slots.SelectedIndex == i;
            slot.RefreshInfo(selected);
            if (selected) _curHeroIndex = i;
            _roleInfoList.Add(role);
        }
        // Slots past the last role are switched to their empty look: with two roles, these are
        // slots 2 to RoleNum - 1.
        for (int i = slots.RoleCount; i < RoleNum; i++)
        {
            _roleInfo[i].HaveRole?.SetActive(false);
            _roleInfo[i].DontHave?.SetActive(true);
        }
    }

    /// <summary>
    /// Handles a click on any slot, filled or empty. An empty one leads to hero creation, the
    /// current one does nothing more than play the sound, and another role becomes the selection
    /// and is loaded.
    /// </summary>
    public void OnClickBtnHeroHead(int slot)
    {
        // Only a model still loading holds the choice; a role without a model must not lock the other slots.
        if (_roleInfoList.Count > 0 && _avatarHero is { IsPrepare: false }) return;
        Game.AudioManager.PlayUI((int)RuUISoundType.TabTap);
        if (slot >= _roleInfoList.Count)
        {
            Game.DataManager.Operate<RuDataLogin>(new RuDataLogin.OpGoCreateRole());
            return;
        }
        if (slot == _curHeroIndex) return;
        _roleInfo[slot].RefreshInfo(true);
        // The old slot is deselected while _curHeroIndex still points at it, so the assignment
        // below has to stay last.
        _roleInfo[_curHeroIndex].RefreshInfo(false);
        _curHeroIndex = slot;
        LoadCurHero();
    }

    public void OnClickEnterGame()
    {
        Game.AudioManager.PlayUI(SoundEnter);
        if (_roleInfoList.Count == 0)
        {
            RuUITools.ShowHintTipsByKey("You Must Create A Hero");
            return;
        }
        // The clamp keeps the lookup inside the list if the index is beyond the last role.
        var role = _roleInfoList[Math.Min(_curHeroIndex, _roleInfoList.Count - 1)];
        // A promoted role enters at once. For any other, the notice opens and entering waits for
        // its button.
        if (role.Ispromoted != 0) EnterGame();
        else _upRoot?.ShowPanel(Markup.Escape(role.RoleName));
    }

    private void EnterGame() => Game.DataManager.Operate<RuDataLogin>(new RuDataLogin.OpEnterGame { HeroIndex = _curHeroIndex });

    private static void OnClickReturnLogin()
    {
        Game.AudioManager.PlayUI((int)RuUISoundType.FunctionBack);
        PlatformSDK.Instance.DoLogOut();
        Game.FsmManager.ChangeState(KaFsmStateType.Login);
        PlatformSDK.Instance.SubmitRoleInfo(SubmitRoleInfoReason.ExitGame);
    }

    /// <summary>
    /// Needs both an id of at least 1 and a row in the partner table. An id without a row counts as
    /// no partner, which selects the solo placement for hero and camera.
    /// </summary>
    private bool HasPartner(RoleInfo role) =>
        role.FollowPartnerID >= 1 && Table<RuCfgPartnerMain>()?.TryGetTab(role.FollowPartnerID) is not null;

    /// <summary>
    /// Replaces the models on the stand with those of the role at _curHeroIndex. Loading ends later
    /// in OnHeroDataQuery and OnParternerLoad, each of which receives the avatar it was started
    /// for.
    /// </summary>
    private void LoadCurHero()
    {
        if (_roleInfoList.Count == 0) return;
        if (_curHeroIndex >= _roleInfoList.Count)
        {
            KaDebug.LogError("Invalid hero index {0}", _curHeroIndex);
            return;
        }
        // Done before the model lookup, so a role whose model can't be found leaves an empty stand
        // and not the previous hero.
        UnloadModels();
        var role = _roleInfoList[_curHeroIndex];
        var job = (RuCharJob)role.Prof;
        var profession = Table<RuCfgPlayerInfo>()?.TryGetTab(role.Prof);
        int modelId = RuRoleListStage.ModelResId(role, profession);
        if (modelId == 0)
        {
            KaDebug.LogError("Role {0} has no model for profession {1}", role.RoleID, role.Prof);
            // _avatarHero is null at this point, so the loading guard in OnClickBtnHeroHead lets
            // another slot be picked.
            return;
        }
        var hero = new RuAvatar(RuDungeonType.None, RuEntityType.Player, job);
        // Set before LoadRes because the callback compares its avatar with this field and ignores
        // one that doesn't match.
        _avatarHero = hero;
        hero.LoadRes(modelId, () => OnHeroDataQuery(hero, role));
        // An id below 1 means no partner and centres on the solo stand position. An id that has no
        // table row matches neither branch, so the stand keeps its position.
        if (role.FollowPartnerID < 1)
        {
            _taizi?.LocalPosition = RuRoleListStage.StandAlone;
        }
        else if (Table<RuCfgPartnerMain>()?.TryGetTab(role.FollowPartnerID) is { } partnerRow)
        {
            _taizi?.LocalPosition = RuRoleListStage.StandWithPartner;
            var partner = new RuAvatar(RuDungeonType.None, RuEntityType.Partner, RuCharJob.Monk);
            _avatarPartner = partner;
            partner.LoadRes(partnerRow.ModelResId, () => OnParternerLoad(partner));
        }
        // Doesn't wait for the model, so the camera is already moving while the hero loads.
        ResetCameraByCharJob(job);
    }

    private void UnloadModels()
    {
        _avatarHero?.UnLoadRes();
        _avatarHero = null;
        _avatarPartner?.UnLoadRes();
        _avatarPartner = null;
    }

    /// <summary>
    /// Turns the camera at once but only sets a target for its position, which OnUpdate then
    /// approaches. Without a main camera nothing changes.
    /// </summary>
    private void ResetCameraByCharJob(RuCharJob job)
    {
        if (_mainCam is null) return;
        _mainCam.Transform.EulerAngles = RuRoleListStage.CameraEuler;
        // The bounds check matters because InitPlayerRoleList calls this while the list is still
        // being filled; for the first role it is empty and counts as no partner.
        bool partner = _curHeroIndex < _roleInfoList.Count && HasPartner(_roleInfoList[_curHeroIndex]);
        camTargetPos = RuRoleListStage.CameraTarget(job, camTargetPos, partner, _mainCam.Aspect);
    }

    private void OnHeroDataQuery(RuAvatar hero, RoleInfo role)
    {
        // Drops a load that finished after its avatar was unloaded or replaced, which happens when
        // the panel is hidden during loading.
        if (hero != _avatarHero || hero.GetTransform() is not { } body) return;
        var job = (RuCharJob)role.Prof;
        // A job with no placement keeps the transform the model was loaded with.
        if (RuRoleListStage.Hero(job, HasPartner(role)) is { } place)
        {
            body.LocalScale = new Vector3(place.Scale);
            body.LocalPosition = place.Position;
            body.LocalEulerAngles = place.Euler;
        }
        ShowEmblem(role.Prof);
        PrepareAnimations(hero, job);
        hero.SetResonanceLevel(role.ResonanceLevel);
        // In these three fields a value of 0 means nothing is worn, so the call is skipped.
        if (role.ShowWing > 0) hero.CosplayWing(role.ShowWing);
        if (role.ShowSuperWeapon > 0) hero.CosplaySuperWeapon(role.ShowSuperWeapon);
        if (role.ShowMagicObject > 0) hero.CosplayMagicObj(role.ShowMagicObject, true);
        var (equips, fashionWeapon) = RuRoleListStage.Dressing(role);
        if (fashionWeapon) hero.CosplayFashionWeapon(role.ShowFashionWeapon);
        if (equips.Count > 0) hero.CosplayInitEquipment(equips);
        PlayRandomVoice(job);
    }

    /// <summary>
    /// Puts the one-shot clips on layer 3, above the mage's looping idle on layer 2, so the idle
    /// carries on when a one-shot ends. Clips the model lacks are skipped.
    /// </summary>
    private static void PrepareAnimations(RuAvatar hero, RuCharJob job)
    {
        if (hero.GetAnimationComponent() is not { } animation) return;
        foreach (var name in new[] { "mainong", "show", "xiuxian", "xiuxian02", "xiuxian03" })
            if (animation[name] is { } state)
            {
                state.Layer = 3;
                state.WrapMode = WrapMode.Once;
            }
        if (job != RuCharJob.Mage || animation["idle2"] is not { } idle) return;
        idle.Layer = 2;
        idle.WrapMode = WrapMode.Loop;
        animation.CrossFade("idle2", 0.1f, PlayMode.StopSameLayer);
    }

    private void OnParternerLoad(RuAvatar partner)
    {
        if (partner != _avatarPartner || partner.GetTransform() is not { } body) return;
        body.LocalPosition = RuRoleListStage.PartnerPosition;
        body.LocalEulerAngles = RuRoleListStage.PartnerEuler;
    }

    /// <summary>
    /// Shows the emblem whose number equals the profession: 2 lights _bgIcon[1] and turns the
    /// others off. A number outside 1 to 3 turns all of them off.
    /// </summary>
    private void ShowEmblem(int profession)
    {
        for (int k = 0; k < _bgIcon.Length; k++) _bgIcon[k]?.SetActive(k + 1 == profession);
    }

    private void PlayRandomVoice(RuCharJob job)
    {
        var voices = Table<RuCfgPlayerInfo>()?.TryGetTab((int)job)?.JobVoices;
        // Next(2) gives 0 or 1, so a voice plays about half the time, and never for a job without
        // voices.
        if (_random.Next(2) != 0 || voices is not { Count: > 0 }) return;
        Game.AudioManager.StopSound();
        Game.AudioManager.PlaySound(voices[_random.Next(voices.Count)]);
    }

    /// <summary>
    /// Despite the name, this tests that the hero is loaded and has an animation component, not
    /// that it stands still. A true result guarantees a non-null animation, which is why callers
    /// use "!" on it.
    /// </summary>
    private bool IsModelIdle(out Animation? animation)
    {
        animation = _avatarHero is { IsPrepare: true } hero ? hero.GetAnimationComponent() : null;
        return _roleInfoList.Count > 0 && animation is not null;
    }

    public void OnClickHero()
    {
        // Clicks are ignored while the clip started by the last click is still playing.
        if (!IsModelIdle(out var animation) || animation!.IsPlaying(lastAnim)) return;
        lastAnim = randAnim[cid];
        // A missing clip only skips the fade; cid still advances and a voice may still play.
        if (animation[lastAnim] is not null) animation.CrossFade(lastAnim, 0.3f, PlayMode.StopSameLayer);
        cid = (cid + 1) % randAnim.Count;
        PlayRandomVoice((RuCharJob)_roleInfoList[_curHeroIndex].Prof);
    }

    private void UpdatePlayHeroAnim()
    {
        if (!IsModelIdle(out var animation)) return;
        var name = randAnim[_random.Next(randAnim.Count)];
        // Here a missing or already playing clip ends the step before the voice, unlike a click on
        // the hero.
        if (animation![name] is null || animation.IsPlaying(name)) return;
        animation.CrossFade(name, 0.1f, PlayMode.StopSameLayer);
        PlayRandomVoice((RuCharJob)_roleInfoList[_curHeroIndex].Prof);
    }

    /// <summary>
    /// Records the yaw the drag starts from, so that a new drag continues from where the hero was
    /// left. Nothing is recorded until the model is ready.
    /// </summary>
    public void OnHeroDragStart()
    {
        if (_avatarHero?.GetTransform() is not { } body || !_avatarHero.IsPrepare) return;
        _oriY = body.LocalEulerAngles.Y;
        _addY = 0f;
    }

    public void OnHeroDrag(float dx)
    {
        if (_avatarHero?.GetTransform() is not { } body || !_avatarHero.IsPrepare) return;
        // A drag of 10 in a 0.02 second frame gives 10 * 20 * 0.02 = 4 degrees; the minus below
        // turns the hero by -4, so dragging right lowers the yaw.
        float step = dx * _scrollTimes * Time.DeltaTime;
        _addY -= step;
        body.LocalEulerAngles = new Vector3(0f, _oriY + _addY, 0f);
        // The stand turns by the same step about its own Z axis, which keeps it in line with the
        // hero's feet.
        if (_bgTaizi is not null) _bgTaizi.Transform.Rotate(new Vector3(0f, 0f, -step));
    }
}
