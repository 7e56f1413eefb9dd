using Engine.Rendering;
using Game.Scene.Battle;
using Game.Scene.Camera;

namespace Game.Features.Chat;

// Fitting the full chat to the screen, ending a drag at the newest line, and the mini chat's camera reset.
public sealed partial class RuUIPanelChat
{
    /// <summary>The left background reaches past the screen's height so its edges never show.</summary>
    public const int BgLeftOverhang = 10;
    /// <summary>What the page clip leaves of the background: the channel tabs' row and the input bar.</summary>
    public const int PageClipHeightInset = 174, PageClipWidthInset = 6;

    [KaWidget("BgLeft")] private KaUISprite? _bgLeft;
    [KaWidget("BgBottom")] private KaUISprite? _bgBottom;
    [KaWidget("BtnViewCam")] private KaUIButton? _btnViewCam;
    // The main camera's view angle as the panel last showed, which Cam gives back; the camera's usual one till then.
    private float _mainCameraDefaultFov = 45f;

    private void WireView()
    {
        _btnViewCam?.AddListener(_ => OnBtnViewCam());
        foreach (var page in _pages.Values) page.ScrollView?.OnDragFinished.Add(() => OnPageDragFinished(page));
    }

    /// <summary>The background takes the UI root's height and every page clips to what the background leaves.</summary>
    private void FitToScreen()
    {
        if (RuScreenUnits.Root is { } root) _bgLeft?.SpriteHeight = root.ActiveHeight + BgLeftOverhang;
        var width = (_bgBottom?.SpriteWidth ?? 0) - PageClipWidthInset;
        var height = (_bgLeft?.SpriteHeight ?? 0) - PageClipHeightInset;
        foreach (var page in _pages.Values) page.ScrollView?.Panel?.BaseClipRegion = new System.Numerics.Vector4(0, 0, width, height);
    }

    private void OnPageDragFinished(RuChatPage page)
    {
        if (page.Channel != _curChatType || !page.IsAtTop()) return;
        _unReadNum = 0;
        RefreshUnReadNum();
    }

    private void RememberCameraFov()
    {
        if (Camera.Main is { } main) _mainCameraDefaultFov = main.FieldOfView;
    }

    public void OnBtnViewCam() => RuHeroCameraReset.Reset(Data<RuDataBattle>()?.Battle, _mainCameraDefaultFov);
}
