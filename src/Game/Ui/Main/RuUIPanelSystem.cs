/*
 * Loads the stored settings into the switches and writes changes back. OnInitialize ties the
 * switches to their callbacks, then OnShow pushes the stored values through InitState, which runs
 * those callbacks. Quality, power saving and audio compare the value with the stored one and stop
 * if equal, so opening the panel doesn't set off their knock-on changes. After a click the values
 * differ, and OnToggleSavePower and OnToggleQuality then move other switches through InitState,
 * whose callbacks store their own preferences.
 */
using Game.Framework.Audio;
using Game.Scene.Battle;
using Game.Scene.Camera;

namespace Game.Ui;

/// <summary>
/// The player's settings: each switch stores its preference at once and applies it where it acts at once; power
/// saving moves the switches it governs, and optimise mode locks the four show switches.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelSystem, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelSystem(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// Scales the slider: a stored 5 becomes 5 / 25 = 0.2 and is read back as 5.
    /// </summary>
    public const int MaxPersonNum = 25;
    private const int Low = 1;
    private const int SceneHigh = 2;
    private const int QualityHigh = 3;

    private readonly RuToggle _qualityToggle = new();
    private readonly RuToggle _savePowerToggle = new();
    private readonly RuToggle _musicToggle = new();
    private readonly RuToggle _soundToggle = new();
    private readonly RuToggle _sceneToggle = new();
    private readonly RuToggle _showWing = new();
    private readonly RuToggle _showMagic = new();
    private readonly RuToggle _showTitle = new();
    private readonly RuToggle _showEffect = new();
    private readonly RuToggle _cameraToggle = new();
    private readonly RuToggle _assistAttackToggle = new();
    [KaWidget("UISlider", Under = "MaxPeopleGroup")] private KaUISlider? _numSlider;
    [KaWidget("Label", Under = "MaxPeopleGroup")] private KaUILabel? _numLabel;
    [KaWidget("OptimizeHint")] private KaUILabel? _optimizeLabel;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    [KaWidget("BtnOK")] private KaUIButton? _btnOK;
    [KaWidget("QualityGroup")] private Transform? _qualityGroup;
    [KaWidget("SavePower")] private Transform? _savePowerGroup;
    [KaWidget("MusicGroup")] private Transform? _musicGroup;
    [KaWidget("SoundGroup")] private Transform? _soundGroup;
    [KaWidget("SceneGroup")] private Transform? _sceneGroup;
    [KaWidget("Wing", Under = "ShowGroup")] private Transform? _wingGroup;
    [KaWidget("Magic", Under = "ShowGroup")] private Transform? _magicGroup;
    [KaWidget("Title", Under = "ShowGroup")] private Transform? _titleGroup;
    [KaWidget("Effect", Under = "ShowGroup")] private Transform? _effectGroup;
    [KaWidget("Camera")] private Transform? _cameraGroup;
    [KaWidget("AssistAttack")] private Transform? _assistAttackGroup;

    private RuToggle[] ShowToggles => [_showWing, _showMagic, _showTitle, _showEffect];

    public RuToggle Quality => _qualityToggle;
    public RuToggle SavePower => _savePowerToggle;
    public RuToggle Music => _musicToggle;
    public RuToggle Sound => _soundToggle;
    public RuToggle SceneDetail => _sceneToggle;
    public RuToggle ShowWing => _showWing;
    public string PersonNumText => _numLabel?.Text ?? "";
    public bool IsOptimizeHintShown => _optimizeLabel?.IsActive ?? false;

    /// <summary>
    /// Inside this class Game means the running KaGame instance, not the Game namespace.
    /// </summary>
    private static KaGame Game => KaGame.Instance;

    private static bool IsOptimizeMode => Game.Behaviour.IsOptimizeMode;

    protected override void OnInitialize()
    {
        // The numbers are the values of Btn1, Btn2 and Btn3, and -1 leaves a button out. The
        // two-way switches use 0 for off and 1 for on, except scene detail, which like quality
        // uses levels from 1.
        _qualityToggle.InitWidget(_qualityGroup, OnToggleQuality, 1, 2, 3);
        _savePowerToggle.InitWidget(_savePowerGroup, OnToggleSavePower, 0, 1, -1);
        _musicToggle.InitWidget(_musicGroup, OnMusicToggle, 0, 1, -1);
        _soundToggle.InitWidget(_soundGroup, OnSoundToggle, 0, 1, -1);
        _sceneToggle.InitWidget(_sceneGroup, v => KaPlayerSetting.SetInt(RuDefine.PrefsSceneDetail, v), 1, 2, -1);
        _showWing.InitWidget(_wingGroup, v => StoreFlag(RuDefine.PrefsShowWing, v), 0, 1, -1);
        _showMagic.InitWidget(_magicGroup, v => StoreFlag(RuDefine.PrefsShowMagic, v), 0, 1, -1);
        _showTitle.InitWidget(_titleGroup, v => StoreFlag(RuDefine.PrefsShowTitle, v), 0, 1, -1);
        _showEffect.InitWidget(_effectGroup, v => StoreFlag(RuDefine.PrefsShowEffect, v), 0, 1, -1);
        _cameraToggle.InitWidget(_cameraGroup, OnCameraToggle, 0, 1, -1);
        _assistAttackToggle.InitWidget(_assistAttackGroup, OnAssistAttackToggle, 0, 1, -1);
        _numSlider?.AddListener(_ => OnTogglePersonNum());
        _btnClose?.AddListener(OnClickBtnClose);
        _btnOK?.AddListener(OnClickBtnClose);
    }

    private static int Flag(string key, bool defaultValue) => KaPlayerSetting.GetBool(key, defaultValue) ? 1 : 0;

    /// <summary>
    /// Anything but 1 is stored as false, the counterpart of the 1 and 0 that Flag returns.
    /// </summary>
    private static void StoreFlag(string key, int value) => KaPlayerSetting.SetBool(key, value == 1);

    // Each showing re-applies what is stored: the callbacks run even where nothing changed.
    protected override void OnShow()
    {
        _musicToggle.InitState(Flag(RuDefine.PrefsEnableMusic, true));
        _soundToggle.InitState(Flag(RuDefine.PrefsEnableSound, true));
        _savePowerToggle.InitState(Flag(RuDefine.PrefsEnableSavePower, false));
        _qualityToggle.InitState(KaPlayerSetting.GetInt(RuDefine.PrefsGameQuality, QualityHigh));
        _sceneToggle.InitState(KaPlayerSetting.GetInt(RuDefine.PrefsSceneDetail, SceneHigh));
        _showWing.InitState(Flag(RuDefine.PrefsShowWing, true));
        _showMagic.InitState(Flag(RuDefine.PrefsShowMagic, true));
        _showTitle.InitState(Flag(RuDefine.PrefsShowTitle, true));
        _showEffect.InitState(Flag(RuDefine.PrefsShowEffect, true));
        _assistAttackToggle.InitState(Flag(RuDefine.PrefsEnableAssistFight, true));
        _cameraToggle.InitState(Flag(RuDefine.PrefsEnableShakeCamera, true));
        // The cast keeps this from being a whole-number division, where 5 / 25 would give 0
        // instead of 0.2.
        SetSlider(KaPlayerSetting.GetInt(RuDefine.PrefsPersonNum, 5) / (float)MaxPersonNum);
        if (_optimizeLabel is not null) _optimizeLabel.Visible = IsOptimizeMode;
        // Locked after their stored state is shown. Disable stops clicks but not InitState, which
        // is why OnToggleSavePower checks the mode itself.
        if (IsOptimizeMode)
            foreach (var toggle in ShowToggles) toggle.Disable();
    }

    private void SetSlider(float value)
    {
        if (_numSlider is not null) _numSlider.Value = value;
        // Called directly, so the label and the preference follow even if setting the value
        // doesn't notify the listener.
        OnTogglePersonNum();
    }

    protected override bool TakesEscape => true;

    protected override void OnEscape() => OnClickBtnClose(this);

    private void OnClickBtnClose(object widget) => Game.UIManager.Hide((int)RuUIPanelType.UIPanelSystem);

    private void OnToggleQuality(int value)
    {
        // Ends a call from OnShow, where the value is the stored one, so the scene detail the
        // player chose is left alone.
        if (value == KaPlayerSetting.GetInt(RuDefine.PrefsGameQuality, QualityHigh)) return;
        KaPlayerSetting.SetInt(RuDefine.PrefsGameQuality, value);
        // SetGameQuality isn't given the new value, so the preference is written before the call.
        RuStaticData.SetGameQuality(false);
        // A quality below the highest pulls scene detail down to low. Going back to the highest
        // doesn't raise it, but the player can still do so by hand.
        if (value != QualityHigh) _sceneToggle.InitState(Low);
    }

    private void OnToggleSavePower(int value)
    {
        bool on = value == 1;
        // Without this check each showing would overwrite the sound, music, person count and show
        // settings below.
        if (on == KaPlayerSetting.GetBool(RuDefine.PrefsEnableSavePower, false)) return;
        KaPlayerSetting.SetBool(RuDefine.PrefsEnableSavePower, on);
        // Scene detail is lowered with power saving but not raised when it ends, unlike the
        // settings below, which go back to fixed values and not to the player's earlier ones.
        if (on) _sceneToggle.InitState(Low);
        _soundToggle.InitState(on ? 0 : 1);
        _musicToggle.InitState(on ? 0 : 1);
        // 0.04 of 25 is 1 person and 0.2 is 5, the same number OnShow falls back to.
        SetSlider(on ? 0.04f : 0.2f);
        if (IsOptimizeMode) return;
        foreach (var toggle in ShowToggles) toggle.InitState(on ? 0 : 1);
    }

    private void OnMusicToggle(int value) => StoreAudio(RuDefine.PrefsEnableMusic, value == 1, KaAudioLayer.Music);

    private void OnSoundToggle(int value) => StoreAudio(RuDefine.PrefsEnableSound, value == 1, KaAudioLayer.UI, KaAudioLayer.Ambient, KaAudioLayer.Sound);

    private static void StoreAudio(string key, bool on, params KaAudioLayer[] layers)
    {
        // Both audio keys count as on until stored, matching the defaults in OnShow. An equal
        // value leaves the layers as they are.
        if (on == KaPlayerSetting.GetBool(key, true)) return;
        KaPlayerSetting.SetBool(key, on);
        foreach (var layer in layers) Game.AudioManager?.Mute(layer, !on);
    }

    // The hero's skill camera follows at once: switched off, it stops a move in progress.
    private static void OnCameraToggle(int value)
    {
        StoreFlag(RuDefine.PrefsEnableShakeCamera, value);
        // With no movie camera present the stored flag is all that changes.
        if (RuBhvPlayerMovieCamera.Instance is { } movie) movie.skipCameraEffect = value != 1;
    }

    private void OnAssistAttackToggle(int value)
    {
        StoreFlag(RuDefine.PrefsEnableAssistFight, value);
        // Sent on every showing too, since this callback has no check for an unchanged value.
        Game.DataManager.Operate<RuDataBattle>(new RuBattleBase.OpPlayerPrefsInfo { EnableAssistFight = value == 1 });
    }

    // The left end of the slider still shows one person.
    private void OnTogglePersonNum()
    {
        // A slider at 0.5 gives 12.5, which MathF.Round takes to the even 12. The clamp then lifts
        // 0 to 1 and holds the top at 25.
        var num = Math.Clamp((int)MathF.Round((_numSlider?.Value ?? 0f) * MaxPersonNum), 1, MaxPersonNum);
        if (_numLabel is not null) _numLabel.Text = num.ToString(System.Globalization.CultureInfo.InvariantCulture);
        KaPlayerSetting.SetInt(RuDefine.PrefsPersonNum, num);
    }
}
