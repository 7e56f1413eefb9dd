/*
 * Plays what RuDataDrama sends and reports back to it. Showing the panel resets its widgets, sets
 * the story mask and sends a ready request; events then bring lines, fades and the skip
 * permission, and the panel answers with line ends, skip clicks and fade ends. An end effect also
 * lets the ordinary panels be drawn and, once finished, hides the panel, which restores the normal
 * mask. Until then a new line, another effect or a granted skip calls that ending off through
 * _isEndEffect and _currentMaskType.
 */
using Engine.Rendering;
using Game.Core.Player;
using Game.Framework.Utils;
using Game.Story;

namespace Game.Ui.Story;

/// <summary>
/// The stage of the story: dialog lines with the speaker's name and portrait, a skip button and full-screen fades.
/// While shown the UI camera draws only the story layer, so the ordinary panels give way. Lines and fades run on
/// real time, so the story plays on while the game is paused.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelStoryDialog, KaUIPanelLayer.StoryDialog)]
public sealed class RuUIPanelStoryDialog(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// The phase a fade is in, as opposed to the effect's own type: an NBN effect runs ToOpaque and
    /// then ToTransparent.
    /// </summary>
    public enum EffectProcessType
    {
        ToTransparent = 1,
        ToOpaque = 2,
        BlackForever = 3,
    }

    /// <summary>
    /// Which layers the UI camera draws: Normal 8 and 19, Story 18 and 19, EndStory all three, so
    /// the ordinary panels are back while the closing effect runs.
    /// </summary>
    public enum MaskType
    {
        Normal = 0,
        Story = 1,
        EndStory = 2,
    }

    public const int NormalLayer = 8;
    public const int StoryLayer = 18;
    public const int AlwaysLayer = 19;

    public static readonly Color ColorYellow = new(1f, 0.89411765f, 0f, 1f);
    public static readonly Color ColorBlue = new(0.10980392f, 0.15686275f, 0.19607843f, 1f);

    private static readonly KaMask32 NormalMask = Mask(NormalLayer, AlwaysLayer);
    private static readonly KaMask32 StoryMask = Mask(StoryLayer, AlwaysLayer);
    private static readonly KaMask32 EndStoryMask = Mask(NormalLayer, StoryLayer, AlwaysLayer);

    /// <summary>
    /// The fade's colour; updates replace its alpha, except that BlackForever uses the alpha given
    /// here.
    /// </summary>
    private readonly Color _fadeColor = new(0f, 0f, 0f, 1f);
    private readonly RuStoryDialogLine _line = new();
    private RuDataDrama? _dataDrama;
    [KaWidget("Dialog")] private GameObject? _dialog;
    [KaWidget("NextBtn")] private KaUIButton? _nextBtn;
    [KaWidget("BGBtn")] private KaUIButton? _bgBtn;
    [KaWidget("SkipBtn")] private KaUIButton? _skipBtn;
    [KaWidget("EffectSprite")] private KaUISprite? _effectSprite;
    private RuStoryEffectWrapper? _curEffect;
    private EffectProcessType _effProcess;
    /// <summary>
    /// Whether finishing the current effect should also hide the panel.
    /// </summary>
    private bool _isEndEffect;
    private float _totalEffTime = 3f;
    private float _usedEffTime;
    private MaskType _currentMaskType;

    public MaskType CurrentMaskType => _currentMaskType;
    public RuStoryDialogLine Line => _line;
    public bool IsDialogShown => _dialog is { ActiveSelf: true };
    public bool IsSkipShown => _skipBtn?.Visible ?? false;
    public float EffectAlpha => _effectSprite?.GetColor().A ?? 0f;

    /// <summary>The culling mask of the given render layers.</summary>
    public static KaMask32 Mask(params int[] layers)
    {
        var mask = new KaMask32(0);
        foreach (int layer in layers) mask.Open(layer);
        return mask;
    }

    protected override void OnInitialize()
    {
        _dataDrama = Data<RuDataDrama>();
        Listen<RuDataDrama.EventShowStoryDialog>(show => ShowDialog(show.DialogId));
        Listen<RuDataDrama.EventShowStoryEffect>(OnShowEffect);
        Listen<RuDataDrama.EventSetStorySkip>(OnSetSkip);
        _line.Bind(CachedTransform, SendDialogEnd);
        _nextBtn?.AddListener(OnClickNextBtn);
        _bgBtn?.AddListener(OnClickNextBtn);
        _skipBtn?.AddListener(OnClickSkipBtn);
        // The story mask leaves out layer 8, so the panel has to sit on the story layer to be
        // drawn.
        CachedTransform.GameObject.SetLayerRecursively(StoryLayer);
    }

    protected override void OnShow()
    {
        _effectSprite?.SetColor(_fadeColor with { A = 0f });
        _dialog?.SetActive(false);
        if (_skipBtn is not null) _skipBtn.Visible = false;
        // The story mask first, so an end effect replayed by the ready request keeps its own.
        SetMask(MaskType.Story);
        // Sent last, since the answer may bring a line, a fade or the skip button, which the
        // resets above would wipe out.
        KaGame.Instance.DataManager.Operate<RuDataDrama>(new RuDataDrama.OpStoryDialogReady());
    }

    protected override void OnHide()
    {
        // A fade cut short by hiding is dropped without an end report.
        _curEffect = null;
        SetMask(MaskType.Normal);
    }

    protected override void OnDestroy()
    {
        _line.Release();
    }

    protected override void OnUpdate()
    {
        float deltaTime = Time.UnscaledDeltaTime;
        _line.Update(deltaTime);
        UpdateEffect(deltaTime);
    }

    private void SetMask(MaskType type)
    {
        _currentMaskType = type;
        KaGame.Instance.UIManager.SetCullingMask(type switch
        {
            MaskType.Story => StoryMask,
            MaskType.EndStory => EndStoryMask,
            _ => NormalMask,
        });
    }

    private void SendDialogEnd(int dialogId) => KaGame.Instance.DataManager.Operate<RuDataDrama>(new RuDataDrama.OpStoryDialogEnd(dialogId));

    private void OnClickNextBtn(object widget) => _line.Touch();

    private void OnClickSkipBtn(object widget) => KaGame.Instance.DataManager.Operate<RuDataDrama>(new RuDataDrama.OpStoryDialogSkip());

    private void OnShowEffect(RuDataDrama.EventShowStoryEffect show)
    {
        if (show.Effect is not { } effect)
        {
            KaDebug.LogWarning("Want to show dialog but effect is null");
            return;
        }
        if (effect.IsEndEffect)
        {
            SetMask(MaskType.EndStory);
        }
        else
        {
            // Cleared before SetEffect, which finishes a zero-length effect on the spot and would
            // otherwise hide the panel on an earlier end effect's flag.
            _isEndEffect = false;
            if (_currentMaskType == MaskType.EndStory) SetMask(MaskType.Story);
        }
        SetEffect(effect);
        _isEndEffect = effect.IsEndEffect;
    }

    private void OnSetSkip(RuDataDrama.EventSetStorySkip skip)
    {
        if (_skipBtn is not null) _skipBtn.Visible = skip.IsCanSkip;
        // Granting the skip means the story goes on, so a pending ending is called off;
        // withdrawing it leaves the ending alone.
        if (skip.IsCanSkip) ResetEndEffect();
    }

    private void ShowDialog(int dialogId)
    {
        // -1 closes the dialog box while the mask and any running fade carry on.
        if (dialogId == -1)
        {
            _dialog?.SetActive(false);
            return;
        }
        var row = Table<RuCfgStoryDialog>()?.TryGetTab(dialogId);
        if (row is null)
        {
            KaDebug.LogWarning("Want to show dialog but dialogTab is null id is {0}", dialogId);
            _line.End();
            return;
        }
        _dialog?.SetActive(true);
        var player = Data<RuDataPlayer>();
        _line.SetContent(row, player?.Name ?? "", player?.Prof ?? RuCharJob.None, ColorBlue);
        // A new line means the story is not over: a closing fade still runs to its end, but no
        // longer hides the panel.
        ResetEndEffect();
    }

    private void ResetEndEffect()
    {
        if (!_isEndEffect) return;
        _isEndEffect = false;
        if (_currentMaskType == MaskType.EndStory) SetMask(MaskType.Story);
    }

    private void SetEffect(RuStoryEffectWrapper effect)
    {
        _curEffect = effect;
        _totalEffTime = effect.Time;
        switch (effect.Type)
        {
            case RuStoryEffectWrapper.StoryEffectType.NB: _effProcess = EffectProcessType.ToOpaque; break;
            case RuStoryEffectWrapper.StoryEffectType.BN: _effProcess = EffectProcessType.ToTransparent; break;
            case RuStoryEffectWrapper.StoryEffectType.NBN:
                // The time covers both halves: an NBN effect of 2 seconds darkens for 1 and clears
                // for 1.
                _totalEffTime = effect.Time * 0.5f;
                _effProcess = EffectProcessType.ToOpaque;
                break;
            // Held opaque for its time, then finished like the other fades.
            case RuStoryEffectWrapper.StoryEffectType.BlackForever: _effProcess = EffectProcessType.BlackForever; break;
        }
        _usedEffTime = 0f;
        // Draws the starting alpha at once instead of a frame late; an effect without duration
        // already reaches its end here.
        UpdateEffect(0f);
    }

    private void UpdateEffect(float deltaTime)
    {
        if (_curEffect is null) return;
        _usedEffTime += deltaTime;
        // A zero or negative duration counts as complete and avoids the division. With 0.5 of 2
        // seconds used, progress is 0.25: alpha 0.25 towards opaque, 0.75 towards transparent.
        float progress = _totalEffTime > 0f ? _usedEffTime / _totalEffTime : 1f;
        float a = Math.Clamp(progress, 0f, 1f);
        float alpha = _effProcess switch
        {
            EffectProcessType.BlackForever => _fadeColor.A,
            EffectProcessType.ToTransparent => 1f - a,
            _ => a,
        };
        _effectSprite?.SetColor(_fadeColor with { A = alpha });
        // Checked after the colour is set, so a fade that overshoots its time still lands on
        // exactly 0 or 1.
        if (progress >= 1f) OnEffectProcessEnd();
    }

    private void OnEffectProcessEnd()
    {
        var endType = RuDataDrama.OpStoryEffEnd.EndType.None;
        var effect = _curEffect!;
        // The middle of an NBN effect: the screen is fully covered, so the dialog box can go
        // unseen, and Change is reported before the clearing half starts. A zero-length NBN
        // reports Change now and Finished on the next update.
        if (effect.Type == RuStoryEffectWrapper.StoryEffectType.NBN && _effProcess == EffectProcessType.ToOpaque)
        {
            _effProcess = EffectProcessType.ToTransparent;
            _totalEffTime = effect.Time * 0.5f;
            _usedEffTime = 0f;
            _dialog?.SetActive(false);
            endType = RuDataDrama.OpStoryEffEnd.EndType.Change;
        }
        else if (effect.Type != RuStoryEffectWrapper.StoryEffectType.None)
        {
            // Cleared before the request below, so an effect started in answer to it is not wiped.
            _curEffect = null;
            endType = RuDataDrama.OpStoryEffEnd.EndType.Finished;
        }
        KaGame.Instance.DataManager.Operate<RuDataDrama>(new RuDataDrama.OpStoryEffEnd(endType));
        // The flag is read after the request, so a line or effect shown in answer can still keep
        // the panel open.
        if (endType == RuDataDrama.OpStoryEffEnd.EndType.Finished && _isEndEffect) KaGame.Instance.UIManager.Hide(PanelType);
    }
}
