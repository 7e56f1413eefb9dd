using Engine.Application;
using Engine.Ui;

namespace Game.Ui.Story;

/// <summary>Letterbox bars over a battle paused for a scripted moment, drawn on the story layer.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelMovieClip, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelMovieClip(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    private const int WidthMargin = 10;

    [KaWidget("TopSprite")] private KaUISprite? _topSprite;
    [KaWidget("BottomSprite")] private KaUISprite? _bottomSprite;

    public int BarWidth => _topSprite?.SpriteWidth ?? 0;

    protected override void OnInitialize()
    {
        CachedTransform.GameObject.SetLayerRecursively(RuUIPanelStoryDialog.StoryLayer);
    }

    protected override void OnShow() => AdpteScene();

    /// <summary>The bars span the screen's width in UI units with a margin, whatever the screen's shape.</summary>
    private void AdpteScene()
    {
        if (KaGame.Instance.UIManager.GetRoot()?.GetComponent<UiRoot>() is not { } uiRoot || Screen.Height <= 0) return;
        int width = (int)Math.Ceiling(uiRoot.ActiveHeight / (double)Screen.Height * Screen.Width) + WidthMargin;
        if (_topSprite is not null) _topSprite.SpriteWidth = width;
        if (_bottomSprite is not null) _bottomSprite.SpriteWidth = width;
    }
}
