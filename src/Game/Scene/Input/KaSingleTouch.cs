/*
 * Stores time and position when a lone finger goes down and judges both when it lifts, calling
 * OnClickCallback for a tap. Any other number of touches clears the stored start, so a second
 * finger cancels the tap.
 */
using Engine.Application;
using Engine.Input;

namespace Game.Scene.Input;

/// <summary>Recognises a single-finger tap: down and up within 0.35 s and 40 pixels; the owner updates it every frame.</summary>
public sealed class KaSingleTouch
{
    public const float ThresholdDist = 40f;
    public const float ThresholdTime = 0.35f;

    public delegate void OnClick(Vector3 screenPosition);

    private float _clickTime;
    private Vector3 _clickPos;

    public OnClick? OnClickCallback;

    public static bool IsTouchDevice() => App.Platform is PlatformKind.Android or PlatformKind.IPhone;

    public void Update()
    {
        var touches = Engine.Input.Input.Touches;
        if (touches.Count != 1)
        {
            Reset();
            return;
        }
        var touch = touches[0];
        var position = new Vector3(touch.Position, 0f);
        switch (touch.Phase)
        {
            case TouchPhase.Canceled:
                Reset();
                break;
            case TouchPhase.Began:
                _clickTime = Time.RealtimeSinceStartup;
                _clickPos = position;
                break;
            case TouchPhase.Ended:
                bool inTime = Time.RealtimeSinceStartup - _clickTime <= ThresholdTime;
                // Straight line from start to end: a finger that wanders off and returns still
                // counts.
                float distance = Vector3.Distance(position, _clickPos);
                Reset();
                if (inTime && distance <= ThresholdDist) OnClickCallback?.Invoke(position);
                break;
        }
    }

    private void Reset()
    {
        // With time 0, an Ended without its own Began fails the time test once the clock has
        // passed 0.35 s.
        _clickTime = 0f;
        _clickPos = Vector3.Zero;
    }
}
