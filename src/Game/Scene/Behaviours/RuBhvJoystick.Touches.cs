/*
 * Turns each frame's fingers into stick, camera and tap events. Update refreshes the touch slots,
 * then runs its steps in a fixed order, as later steps look at what earlier ones claimed:
 * StickStep holds _joyTouch, RotationStep wants exactly one other finger and PinchStep exactly
 * two, and TapStep acts only when stick, turn and pinch are all idle. Results leave through the
 * Raise methods, while the claimed touches and _clickTime carry a gesture from frame to frame.
 * OnEnable sets up the touch pool once, however often the object is switched on again.
 */
using Engine.Application;
using Engine.Physics;
using Engine.Ui;
using Game.Scene.Input;

namespace Game.Scene.Behaviours;

public sealed partial class RuBhvJoystick
{
    private const float MinTouchOffset = 16f;
    private const float HoldDelay = 0.07f;
    private const float TapTime = 0.3f;
    private const float RayLength = 999f;

    private readonly KaTouches _touchManager = new();
    private bool _poolReady;
    private bool _isHolding;
    private Vector3 _btnOffset;
    private Vector2 _joystickAxis;
    /// <summary>
    /// Measured from the joystick's own position: -210 up to, but not including, 210 on both axes.
    /// </summary>
    private readonly RectBox _box = new(-210f, -210f, 420f, 420f);
    /// <summary>
    /// The time the stick finger was taken, or -1 once the stick has reported. While it is 0 or
    /// more, lifting the finger raises no release, since listeners have not heard of the hold yet.
    /// </summary>
    private float _clickTime = -1f;
    private KaTouch? _joyTouch;
    private KaTouch? _rotateTouch;
    private KaTouch? _scaleTouch0;
    private KaTouch? _scaleTouch1;
    private float _firstScaleTouchDis;
    private bool _isScaling;
    private float _totalMoveOffset;

    private readonly record struct RectBox(float X, float Y, float Width, float Height)
    {
        public bool Contains(Vector3 p) => p.X >= X && p.X < X + Width && p.Y >= Y && p.Y < Y + Height;
    }

    /// <summary>A stick finger is down and the stick has reported at least once, or a movement key is held.</summary>
    public bool IsHolding => (_isHolding && _clickTime < 0f) || _keyHolding;

    public Vector2 JoystickAxis => _joystickAxis;

    public void ResetJoystick(bool isSendRelease)
    {
        _isHolding = false;
        _joystickAxis = Vector2.Zero;
        _btnOffset = Vector3.Zero;
        PlaceStick(Vector3.Zero);
        if (isSendRelease) RaiseRelease();
    }

    protected override void OnEnable()
    {
        if (CircleRadius <= 0f) KaDebug.LogWarning("Invalid number.");
        if (_poolReady) return;
        _touchManager.Init(3);
        _poolReady = true;
    }

    /// <summary>
    /// DesktopStep has to come after StickStep: a frame without a stick finger zeroes the axis
    /// there, and held keys then set it again.
    /// </summary>
    protected override void Update()
    {
        _touchManager.Update();
        StickStep();
        RotationStep();
        PinchStep();
        TapStep();
        DesktopStep();
    }

    protected override void OnDisable()
    {
        ResetJoystick(true);
        _rotateTouch = null;
        EndPinch();
        _keyHolding = false;
        RaiseRelease();
    }

    // Screen points are turned into the UI camera's own space, where the joystick's widgets sit.
    private static Vector3 UiPosition(Vector2 screen) =>
        UiCamera.Current is { } cam ? cam.ScreenToLocal(cam.Transform, screen) : new Vector3(screen, 0f);

    private void StickStep()
    {
        if (Thumb is null || Background is null) return;
        if (_joyTouch is { Clicked: true } joy)
        {
            var p = UiPosition(joy.Pos);
            // The delay holds back only the first report, because _clickTime is -1 afterwards and
            // the time test passes. A finger within 1 unit of its starting point raises nothing,
            // and the axis keeps its last value.
            if ((p - _btnOffset).Length() > 1f && Time.RealtimeSinceStartup > _clickTime + HoldDelay)
            {
                _clickTime = -1f;
                _isHolding = true;
                Thumb.Transform.LocalPosition = p - Transform.LocalPosition;
                _joystickAxis = new Vector2(p.X - _btnOffset.X, p.Y - _btnOffset.Y);
                RaiseHolding(_joystickAxis);
            }
            return;
        }
        if (_joyTouch is null && TakeStick()) return;
        _joyTouch = null;
        // Raised before the reset, so a listener can still read the last axis.
        if (_isHolding && _clickTime < 0f) RaiseRelease();
        ResetJoystick(false);
    }

    private bool TakeStick()
    {
        var slots = _touchManager.Slots;
        for (int i = 0; i < slots.Count; i++)
        {
            var touch = slots[i];
            // A finger already turning or pinching the camera does not become the stick finger by
            // sliding into the box.
            if (!touch.Clicked || touch == _rotateTouch || touch == _scaleTouch0 || touch == _scaleTouch1) continue;
            var p = UiPosition(touch.Pos);
            var relative = p - Transform.LocalPosition;
            if (!_box.Contains(relative) || touch.IsTouchUIWhenBegan) continue;
            _joyTouch = touch;
            _clickTime = Time.RealtimeSinceStartup;
            _isHolding = true;
            _btnOffset = p;
            PlaceStick(relative);
            return true;
        }
        return false;
    }

    private void PlaceStick(Vector3 local)
    {
        if (Thumb is not null) Thumb.Transform.LocalPosition = local;
        if (Background is not null) Background.Transform.LocalPosition = local;
    }

    private void RotationStep()
    {
        var free = _touchManager.GetClickedTouches(_joyTouch?.ID ?? -1);
        if (free.Count != 1)
        {
            _rotateTouch = null;
            return;
        }
        var finger = free[0];
        if (_rotateTouch is not null)
        {
            if (_rotateTouch == finger)
            {
                // A drag over the full screen width gives 360 and over the full height 180, so 192
                // of 1920 pixels give 36.
                RaiseRotateCamera(finger.DeltaPos.X * 360f / Screen.Width, finger.DeltaPos.Y * 180f / Screen.Height);
                return;
            }
            _rotateTouch = null;
        }
        // For a finger that began off the UI this is the opposite of TapStep's test: over 0.3 or
        // moved means a turn, short and still stays a tap. The first turn event comes a frame
        // later.
        _rotateTouch = !finger.IsTouchUIWhenBegan && (finger.ClickTime > TapTime || finger.IsHaveMoved) ? finger : null;
    }

    private void PinchStep()
    {
        var free = _touchManager.GetClickedTouches(_joyTouch?.ID ?? -1);
        if (free.Count != 2)
        {
            EndPinch();
            return;
        }
        var (a, b) = (free[0], free[1]);
        if (_isScaling)
        {
            if (!(IsPinchFinger(a) && IsPinchFinger(b)))
            {
                EndPinch();
                return;
            }
            _totalMoveOffset += a.CurTouch.DeltaPosition.Length() + b.CurTouch.DeltaPosition.Length();
            // Sends the whole change since the pinch began, not the frame's share: 300 apart
            // closing to 200 gives (300 - 200) / 100 = 1, and spreading gives negative values. The
            // travel of both fingers must first add up to more than 16, so a slight tremble does
            // not zoom.
            if (_totalMoveOffset > MinTouchOffset) RaiseScaleCamera((_firstScaleTouchDis - Vector2.Distance(a.Pos, b.Pos)) / 100f);
            return;
        }
        (_scaleTouch0, _scaleTouch1) = (a, b);
        if (a.IsTouchUIWhenBegan || b.IsTouchUIWhenBegan)
        {
            EndPinch();
            return;
        }
        _isScaling = true;
        _firstScaleTouchDis = Vector2.Distance(a.Pos, b.Pos);
    }

    private bool IsPinchFinger(KaTouch t) => t == _scaleTouch0 || t == _scaleTouch1;

    private void EndPinch()
    {
        _isScaling = false;
        _totalMoveOffset = 0f;
        _scaleTouch0 = _scaleTouch1 = null;
    }

    private void TapStep()
    {
        if (Thumb is null || Background is null || _isHolding || _rotateTouch is not null || _isScaling) return;
        var tapped = false;
        foreach (var touch in _touchManager.GetUnClickedTouches())
            if (touch.ClickTime <= TapTime && !touch.IsTouchUIWhenBegan && !touch.IsHaveMoved) tapped = true;
        if (!tapped || Engine.Rendering.Camera.Main is not { } main) return;
        var pointer = Engine.Input.Input.MousePosition;
        var ray = main.ScreenPointToRay(pointer);
        // An entity counts only if it carries the info component and somebody listens; otherwise
        // the tap falls through to the ground ray.
        if (Physics.Raycast(ray, out var hit, RayLength, 1 << KaLayers.Entity)
            && hit.GameObject.GetComponent<RuBhvEntityInfo>() is { } info && HasEntityListener)
        {
            RaiseHitEntity(info, new Vector2(pointer.X, pointer.Y));
            return;
        }
        if (Physics.Raycast(ray, out var ground, RayLength, 1 << KaLayers.TerrainLand)) RaiseHitGround(ground.Point);
    }
}
