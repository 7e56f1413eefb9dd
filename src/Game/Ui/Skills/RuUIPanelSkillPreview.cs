/*
 * Steps through a small state machine, at most one step per update: build the simulated battle
 * with its dummy, give the hero the one skill, wait until the hero is prepared, then cast. Showing
 * the panel only makes the texture and hands it to the scene's camera and the picture widget; the
 * battle is built later, in the update loop. After the automatic cast the play button repeats it
 * through the same PlaySkill, held back by a timer. Hiding releases the texture, switches the
 * camera off and destroys the battle.
 */
using Engine.Rendering;
using Game.Core.Player;
using Game.Level;
using Game.Scene.Battle;
using Game.VirtualServer;

namespace Game.Ui.Skills;

/// <summary>
/// Shows the hero casting the skill and rune the player module names at a dummy, in a simulated battle of the
/// panel's own drawn by the preview camera into a texture. Everything it makes lives from show to hide.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelSkillPreview, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelSkillPreview(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int DummyMonsterId = RuDefine.ResStaticMonster;
    public const float ReplaySeconds = 0.5f;
    public const string SceneName = "SkillPreviewScene";
    public const string CameraName = "SkillCamera";
    public static readonly Vector3 HeroPos = new(1000f, 0f, 0f);
    public static readonly Vector3 DummyOffset = new(3f, 0f, -3f);
    private static readonly Vector3 HeroDir = new(0f, 90f, 0f);
    private static readonly Vector3 DummyRot = new(0f, -90f, 0f);

    /// <summary>
    /// InitServer and InitSkill take one update each, Check repeats until the hero is prepared, and
    /// only OK lets the play button cast.
    /// </summary>
    public enum Step { InitServer, InitSkill, Check, OK }

    [KaWidget("TexturePreview")] private KaUITexture? _goHeroTexture;
    [KaWidget("BtnBack")] private KaUIButton? _btnBack;
    [KaWidget("BtnPlay")] private KaUIButton? _btnPlay;
    private GameObject? _goHeroCam;
    private Transform? _trsSkillScene;
    private RenderTexture? _renderTexture;
    private RuDataPlayer? _dataPlayer;
    private RuBattleSimulate? _battleSimulate;
    private VSEntityMonster? _monster;
    private Step _curStep = Step.InitServer;
    private readonly KaOnceTimer _onceTimer = new(ReplaySeconds);

    public Step CurStep => _curStep;
    public RuBattleSimulate? Battle => _battleSimulate;
    public VSEntityMonster? Dummy => _monster;
    public RenderTexture? Texture => _renderTexture;
    public GameObject? CameraObject => _goHeroCam;

    protected override void OnInitialize()
    {
        _dataPlayer = Data<RuDataPlayer>();
        _btnBack?.AddListener(_ => OnBtnCloseClick());
        _btnPlay?.AddListener(_ => OnBtnPlayClick());
    }

    protected override void OnShow()
    {
        _renderTexture = RuUITools.CreateRT(1212, 747, 16);
        _trsSkillScene = GameObject.Find(SceneName, true)?.Transform;
        // A missing scene object and a missing camera both end as null here, so one error message
        // below covers the two cases.
        _goHeroCam = KaTools.FindChild(CameraName, _trsSkillScene, false)?.GameObject;
        if (_goHeroCam?.GetComponent<Camera>() is { } camera) camera.TargetTexture = _renderTexture;
        else KaDebug.LogError("Skill preview: no {0} with its {1} in the scene", SceneName, CameraName);
        if (_goHeroTexture is not null) _goHeroTexture.MainTexture = _renderTexture;
    }

    protected override void OnUpdate()
    {
        float delta = Time.DeltaTime;
        // Runs in every step, but only an accepted press resets it; the automatic first cast does
        // not.
        _onceTimer.Update(delta);
        // Updated before the switch, so Check sees the hero as this frame left it, and a battle
        // built below gets its first update in the next frame.
        _battleSimulate?.Update(delta);
        switch (_curStep)
        {
            case Step.InitServer:
                InitVirsualServer(HeroPos);
                _goHeroCam?.SetActive(true);
                _curStep = Step.InitSkill;
                break;
            case Step.InitSkill:
                InitSkill();
                _curStep = Step.Check;
                break;
            case Step.Check:
                // Without a battle or a main player the pattern fails as well, and the panel stays
                // in this step.
                if (_battleSimulate?.GetMainPlayer() is { IsPrepare: true })
                {
                    PlaySkill();
                    _curStep = Step.OK;
                }
                break;
        }
    }

    protected override void OnHide()
    {
        _renderTexture?.Release();
        _renderTexture = null;
        if (_goHeroTexture is not null) _goHeroTexture.MainTexture = null;
        _goHeroCam?.SetActive(false);
        // The panel can be hidden before a battle exists; the texture and the camera are dealt
        // with above for that reason.
        if (_battleSimulate is null) return;
        _battleSimulate.Destroy();
        _battleSimulate = null;
        _monster = null;
    }

    private void InitVirsualServer(Vector3 heroPos)
    {
        var level = new RuXmlLevel();
        level.SetSimulateDefaultData(heroPos, HeroDir);
        if (Data<RuDataBattle>() is not { } dataBattle)
        {
            // The steps still advance after this return, but Check then finds no battle, so the
            // play button keeps answering with the wait hint.
            KaDebug.LogError("Skill preview: no battle module");
            return;
        }
        _battleSimulate = dataBattle.CreateSkillPreviewSimulateBattle(level);
        // With HeroPos (1000, 0, 0) the dummy stands at (1003, 0, -3), turned the opposite way to
        // the hero.
        _monster = _battleSimulate.Room?.CreateMonster(DummyMonsterId, 0, RuCampType.Dark, heroPos + DummyOffset, DummyRot, 0, 0);
    }

    private void InitSkill()
    {
        if (_dataPlayer is null || _battleSimulate?.Room?.GetPlayer(_dataPlayer.PlayerGUID) is not { } hero) return;
        // Cleared first, so the hero holds only the shown skill with its rune.
        hero.SkillMgr.RemoveAll();
        hero.SkillMgr.AddSkill(_dataPlayer.ShowMainSkillId, _dataPlayer.ShowRuneIndex);
    }

    private void PlaySkill()
    {
        // A skill may have pushed the dummy away.
        if (_monster?.GameObj is { } dummy) dummy.Transform.Position = _monster.BornPosition;
        _battleSimulate?.OnOperate(new RuBattleBase.OpOnBtnSkill { SkillId = _dataPlayer?.ShowMainSkillId ?? 0 });
    }

    public void OnBtnPlayClick()
    {
        // A press while the stage is still being set or the skill still plays says so, rather than nothing.
        if (_curStep != Step.OK || !_onceTimer.IsOver())
        {
            RuUITools.ShowHintTipsByKey("UISkillPreview_Wait");
            return;
        }
        // Reset only after the check above, so refused presses do not lengthen the wait.
        _onceTimer.Reset();
        PlaySkill();
    }

    public void OnBtnCloseClick() => KaGame.Instance.UIManager.Hide(PanelType);
}
