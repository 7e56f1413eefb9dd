/*
 * Shows a blinking icon with an arrow pointing from the screen centre towards the guide position.
 * InitGuidePost must find the icon first, since UpdateGuidePost does nothing without it; the
 * update then reads _isGuidePost and _guidePos, which the guide event sets, and turns the arrow by
 * GuideDirection.
 */
using Engine.Canvas;
using Engine.Rendering;
using Engine.Tweening;

namespace Game.Ui.Hud;

// The arrow from the screen centre towards the guide position.
public sealed partial class RuUIPanelHUD
{
    public const float GuideArrowRadius = 55f;
    public static readonly Vector3 GuideIconPosition = new(90f, 80f, 0f);

    private void InitGuidePost(Transform? panel)
    {
        _autoFightIcon = panel?.Find("AutoFightIcon");
        _autoFightArrow = _autoFightIcon?.Find("AutoFightArrow");
        if (_autoFightIcon is null) return;
        var icon = _autoFightIcon.GameObject.GetComponent<CanvasImage>();
        var arrow = _autoFightArrow?.GameObject.GetComponent<CanvasImage>();
        var alpha = 0f;
        // Fades both images from clear to opaque in one second and back, without end; the tween is
        // tied to the icon as its target.
        Tweens.To(() => alpha, v =>
        {
            alpha = v;
            if (icon is not null) icon.Color = new Color(1f, 1f, 1f, v);
            if (arrow is not null) arrow.Color = new Color(1f, 1f, 1f, v);
        }, 1f, 1f).SetLoops(-1, LoopType.Yoyo).SetTarget(_autoFightIcon);
        _autoFightIcon.GameObject.SetActive(false);
    }

    private void UpdateGuidePost()
    {
        if (_autoFightIcon is null) return;
        if (!_isGuidePost)
        {
            HPBarInfo.Switch(_autoFightIcon.GameObject, false);
            return;
        }
        if (Camera.Main is not { } camera || _uiCamera is null) return;
        // A later battle brings its own hero; the one remembered belongs to the battle it came from.
        var battle = _dataBattle?.Battle;
        if (_player is null || _playerBattle != battle)
        {
            _player = battle?.GetMainPlayer();
            _playerBattle = battle;
        }
        if (_player?.Trans is not { } hero)
        {
            HPBarInfo.Switch(_autoFightIcon.GameObject, false);
            return;
        }
        // The hero's own height replaces that of the guide position, so a difference in ground
        // level does not tilt the arrow.
        var target = new Vector3(_guidePos.X, hero.Position.Y, _guidePos.Z);
        var d = GuideDirection(camera.WorldToViewportPoint(target));
        if (_autoFightArrow is not null)
        {
            // At zero rotation the arrow points along +X; a direction of (0, 1) turns it by 90
            // degrees.
            _autoFightArrow.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(d.Y, d.X));
            _autoFightArrow.LocalPosition = d * GuideArrowRadius;
        }
        if (_autoFightIcon.GameObject.ActiveSelf) return;
        _autoFightIcon.LocalPosition = GuideIconPosition;
        _autoFightIcon.GameObject.SetActive(true);
    }

    /// <summary>From the screen centre towards a viewport point; a point behind the camera is mirrored through the centre first.</summary>
    public static Vector3 GuideDirection(Vector3 viewport)
    {
        // Projection flips a point behind the camera: (0.8, 0.5, -3) becomes (0.2, 0.5), which
        // gives the direction (-1, 0).
        if (viewport.Z < 0f) viewport = new Vector3(1f - viewport.X, 1f - viewport.Y, viewport.Z);
        var d = new Vector3(viewport.X - 0.5f, viewport.Y - 0.5f, 0f);
        // A point exactly at the centre has no direction and cannot be normalised, so the arrow
        // points right.
        return d.LengthSquared() > 0f ? Vector3.Normalize(d) : Vector3.UnitX;
    }
}
