/*
 * Drains the queue of gained titles into a list of tips and plays them in turn. OnShow hands each
 * queued command to ShowTitleTips, which clones a template object, keeps the clone inactive and
 * appends it to the list. OnUpdate then starts the first waiting tip, counts its time, destroys it
 * once that time is up and hides the panel when the last one goes.
 */
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Features.Achievement;
using Game.Framework;
using Game.Framework.Ui;

namespace Game.Ui.Player;

/// <summary>
/// Shows the picture of each newly gained title, one after another, each fading for a moment; hides when none is
/// left. A title is never listed twice at a time.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelGetTitle, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelGetTitle(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// Seconds a tip stays before it is destroyed; the 2 s fade is longer, so a tip goes before its
    /// fade has ended.
    /// </summary>
    public const float ShowSeconds = 1.5f;
    private const float FadeSeconds = 2.0f;

    public sealed class Titletips
    {
        public GameObject? Go;
        public int TitleId;
        public bool StartTimer;
        public float Timer;
    }

    private RuCfgTitle? _titleCfg;
    private readonly List<Titletips> _titleTipsList = new();
    private GameObject? _template;

    public IReadOnlyList<Titletips> Tips => _titleTipsList;

    protected override void OnInitialize()
    {
        _titleCfg = KaGame.Instance.CfgManager.GetConfig<RuCfgTitle>(RuCfgTitle.Id);
        _template = KaTools.FindChild("UITitleTips", CachedTransform, false)?.GameObject;
    }

    protected override void OnShow()
    {
        var queue = KaGame.Instance.DataManager.Get<RuDataAchievement>()?.TitleShowList;
        if (queue is not { Count: > 0 })
        {
            KaGame.Instance.UIManager.Hide(PanelType);
            return;
        }
        foreach (var cmd in queue) ShowTitleTips(cmd.TitleID, cmd.IsTimeLimit);
        // Emptied so the next show does not list the same titles again.
        queue.Clear();
    }

    public void ShowTitleTips(int titleId, bool isTimeLimit)
    {
        if (CachedTransform is null || _template is null || _titleTipsList.Exists(t => t.TitleId == titleId)) return;
        var go = UiHierarchy.AddChild(CachedTransform.GameObject, _template);
        go.SetActive(false);
        // Without a config row the tip still joins the list and keeps the template's own picture.
        if (FindWidget<KaUISprite>("titleSprite", go.Transform) is { } sprite && _titleCfg?.TryGetTab(titleId) is { } row)
        {
            sprite.SetAtlas(row.ResId);
            sprite.SetSprite(row.TitleShow ?? "");
            sprite.MakePixelPerfect();
        }
        if (isTimeLimit && KaTools.FindChild("spriteTiShi", go.Transform, false) is { } hint)
            new KaUISprite("spriteTiShi", hint).SetSprite("ui_tishi_jihuo_xianshi");
        _titleTipsList.Add(new Titletips { Go = go, TitleId = titleId });
    }

    protected override void OnUpdate()
    {
        float dt = Time.DeltaTime;
        // Starting above ShowSeconds lets the first tip in the list begin at once. A running tip
        // then sets prev to its own time, say 0.4, which holds back the tips behind it until it is
        // removed.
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
        // Walks backwards so RemoveAt does not shift an entry still to be checked.
        for (int i = _titleTipsList.Count - 1; i >= 0; i--)
        {
            if (_titleTipsList[i].Timer <= ShowSeconds) continue;
            EngineObject.Destroy(_titleTipsList[i].Go);
            _titleTipsList.RemoveAt(i);
            removed = true;
        }
        if (removed && _titleTipsList.Count == 0) KaGame.Instance.UIManager.Hide(PanelType);
    }
}
