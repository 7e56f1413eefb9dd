/*
 * Plays a short announcement for the chapter in RuDataDungeon.NewChapter. OnShow fills in the
 * number and name, makes the widgets transparent and enters StepWait. OnUpdate then holds until
 * the loading panel is gone, starts the tween and counts down ShowSeconds before hiding the panel.
 */
using Engine.Rendering;
using Engine.Ui;

namespace Game.Features.Dungeon;

/// <summary>Announces a newly opened chapter of the story map with a short animation, once the loading screen has gone.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelNewChapterOpen, KaUIPanelLayer.UserDialog)]
public sealed class RuUIPanelNewChapterOpen(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public enum Step
    {
        StepWait = 0,
        StepPrepare = 1,
        StepShow = 2,
        StepClose = 3,
    }

    private const float ShowSeconds = 4f;
    private const float FlagScale = 4f;
    private static readonly Color Clear = new(1f, 1f, 1f, 0f);

    [KaWidget("ChaperObj")] private GameObject? _chapterObj;
    [KaWidget("LabelChapterNum")] private KaUILabel? _labelChapterNum;
    [KaWidget("SpriteChapterName")] private KaUISprite? _spriteChapterName;
    [KaWidget("Flag")] private KaUISprite? _objOpenIcon;
    [KaWidget("Bg")] private KaUITexture? _textureBG;
    [KaWidget("Panel")] private GameObject? _panelGo;
    private UiPlayTween? _playTween;
    private UiPanel? _panel;
    private float _timer;
    /// <summary>
    /// Starts at StepClose, for which OnUpdate has no case, so nothing runs until OnShow has found
    /// a chapter.
    /// </summary>
    private Step _curStep = Step.StepClose;

    public Step CurStep => _curStep;
    public string ChapterNumber => _labelChapterNum?.Text ?? "";

    protected override void OnInitialize()
    {
        _playTween = _chapterObj?.GetComponent<UiPlayTween>();
        _panel = _panelGo?.GetComponent<UiPanel>();
    }

    protected override void OnShow()
    {
        var dungeon = Data<RuDataDungeon>();
        var row = dungeon is null ? null : Table<RuCfgMap>()?.TryGetTab(dungeon.NewChapter);
        // Without dungeon data or a matching row, the step is left as it was and no announcement
        // starts. Past this point dungeon cannot be null, which the later use of dungeon! relies
        // on.
        if (row is null) return;
        if (_labelChapterNum is not null) _labelChapterNum.Text = row.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _spriteChapterName?.SetSprite(row.MapNameRes);
        // The chapter is used up once its row has been read, so a later showing does not announce
        // it again.
        dungeon!.NewChapter = 0;
        Prepare();
        _curStep = Step.StepWait;
    }

    // Everything starts invisible; the animation brings it in.
    private void Prepare()
    {
        if (_labelChapterNum is not null) _labelChapterNum.TextColor = Clear;
        _spriteChapterName?.SetColor(Clear);
        _objOpenIcon?.SetColor(Clear);
        _textureBG?.SetColor(Clear);
        if (_objOpenIcon is not null) _objOpenIcon.LocalScale = new System.Numerics.Vector3(FlagScale);
        if (_panel is null) return;
        _panel.Alpha = 1f;
        _panel.BaseClipRegion = new System.Numerics.Vector4(0f, 0f, 247f, 438f);
    }

    protected override void OnUpdate()
    {
        switch (_curStep)
        {
            case Step.StepWait:
                // Waiting here keeps the animation and its timer from running behind the loading
                // screen.
                if (!KaGame.Instance.UIManager.IsShow((int)RuUIPanelType.UIPanelLoading)) Begin();
                break;
            case Step.StepPrepare:
                Begin();
                break;
            case Step.StepShow:
                float deltaTime = Time.DeltaTime;
                // The time left must exceed this frame's time to continue. With 0.02 seconds left
                // and a frame of 0.03, the panel closes now rather than a frame later.
                if (_timer > deltaTime)
                {
                    _timer -= deltaTime;
                    break;
                }
                KaGame.Instance.UIManager.Hide(PanelType);
                _curStep = Step.StepClose;
                break;
        }
    }

    private void Begin()
    {
        _playTween?.Play(true);
        // The timer starts together with the tween, so the time spent waiting does not shorten the
        // display.
        _timer = ShowSeconds;
        _curStep = Step.StepShow;
    }
}
