/*
 * Turns the module's queue of new titles into hidden copies of a template and plays them in turn.
 * OnShow empties the queue through ShowTitleTips, which adds one entry per title to
 * _titleTipsList. OnUpdate then starts, times and destroys the copies, and hides the panel when
 * the last one is gone.
 */
using Engine.Ui;

namespace Game.Features.Achievement;

/// <summary>
/// Shows the picture of each newly gained title, one after another, each fading for a moment; hides when none is
/// left. A title is never listed twice at a time.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelGetTitle, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelGetTitle(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// How long a started picture stays before it is destroyed.
    /// </summary>
    public const float ShowSeconds = 1.5f;
    /// <summary>
    /// Longer than ShowSeconds, so a picture is removed before its fade ends. OnUpdate also relies
    /// on this to start the first entry at once.
    /// </summary>
    private const float FadeSeconds = 2.0f;

    public sealed class Titletips
    {
        public GameObject? Go;
        public int TitleId;
        /// <summary>
        /// Set when the picture is switched on; Timer grows only from then.
        /// </summary>
        public bool StartTimer;
        public float Timer;
    }

    /// <summary>The picture of one title, on a copy of the template.</summary>
    public sealed class TitleCell : KaUIPart
    {
        [KaWidget("titleSprite")] private KaUISprite? _title;
        [KaWidget("spriteTiShi")] private KaUISprite? _timeLimit;

        public void Show(RuCfgTitleTab? row, bool isTimeLimit)
        {
            if (_title is not null && row is not null)
            {
                _title.SetAtlas(row.ResId);
                _title.SetSprite(row.TitleShow ?? "");
                _title.MakePixelPerfect();
            }
            if (isTimeLimit) _timeLimit?.SetSprite("ui_tishi_jihuo_xianshi");
        }
    }

    private RuCfgTitle? _titleCfg;
    private readonly List<Titletips> _titleTipsList = new();
    [KaWidget("UITitleTips")] private GameObject? _template;

    public IReadOnlyList<Titletips> Tips => _titleTipsList;

    protected override void OnInitialize()
    {
        _titleCfg = Table<RuCfgTitle>();
    }

    protected override void OnShow()
    {
        var queue = Data<RuDataAchievement>()?.TitleShowList;
        if (queue is not { Count: > 0 })
        {
            KaGame.Instance.UIManager.Hide(PanelType);
            return;
        }
        foreach (var cmd in queue) ShowTitleTips(cmd.TitleID, cmd.IsTimeLimit);
        // Emptied once the titles are copied, so the next showing does not repeat them.
        queue.Clear();
    }

    public void ShowTitleTips(int titleId, bool isTimeLimit)
    {
        // Ignored while the same title is still listed; after its entry is removed it can be shown
        // again.
        if (CachedTransform is null || _template is null || _titleTipsList.Exists(t => t.TitleId == titleId)) return;
        var go = UiHierarchy.AddChild(CachedTransform.GameObject, _template);
        // Stays off until OnUpdate reaches its turn.
        go.SetActive(false);
        var cell = new TitleCell();
        cell.Bind(go.Transform);
        cell.Show(_titleCfg?.TryGetTab(titleId), isTimeLimit);
        _titleTipsList.Add(new Titletips { Go = go, TitleId = titleId });
    }

    protected override void OnUpdate()
    {
        float dt = Time.DeltaTime;
        // Stands in for the timer of a picture before the first one. As 2.0 is above 1.5, the
        // first entry starts at once. The second then sees the first one's timer, at most 1.5, and
        // waits. When the first passes 1.5 it is removed below, and in the next frame the second
        // is at the front and starts.
        float prev = FadeSeconds;
        foreach (var tip in _titleTipsList)
        {
            if (prev > ShowSeconds && !tip.StartTimer)
            {
                tip.StartTimer = true;
                tip.Go?.SetActive(true);
                if (tip.Go is not null)
                {
                    var tween = TweenAlpha.Begin(tip.Go, FadeSeconds, 0.2f);
                    tween.From = 1f;
                }
            }
            if (!tip.StartTimer) continue;
            prev = tip.Timer;
            tip.Timer += dt;
        }
        bool removed = false;
        // Goes backwards so that RemoveAt does not shift the entries still to be checked.
        for (int i = _titleTipsList.Count - 1; i >= 0; i--)
        {
            if (_titleTipsList[i].Timer <= ShowSeconds) continue;
            EngineObject.Destroy(_titleTipsList[i].Go);
            _titleTipsList.RemoveAt(i);
            removed = true;
        }
        // Needs a removal in this frame, so an already empty list does not ask for hiding again on
        // each update.
        if (removed && _titleTipsList.Count == 0) KaGame.Instance.UIManager.Hide(PanelType);
    }
}
