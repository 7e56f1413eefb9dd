using Engine.Input;
using Engine.Ui;

namespace Game.Scene.Input;

/// <summary>One finger slot: what the engine's touch lacks (time down, whether it began on a widget, summed movement).</summary>
public sealed class KaTouch
{
    // The sticky has-moved mark: more than 40 pixels in total, the movements added as vectors.
    private const float MovedDistanceSquared = 1600f;

    private float _beginTime;

    /// <summary>The finger the slot follows; −1 when the slot is free.</summary>
    public int ID { get; private set; } = -1;
    public Touch CurTouch { get; private set; }
    public Vector2 Pos { get; private set; }
    public Vector2 DeltaPos { get; private set; }
    public Vector2 TotalDeltaPos { get; private set; }
    public bool IsTouchUIWhenBegan { get; private set; }
    public bool IsHaveMoved { get; private set; }

    /// <summary>The finger is down.</summary>
    public bool Clicked => ID != -1 && CurTouch.Phase is not (TouchPhase.Ended or TouchPhase.Canceled);

    public float ClickTime => Time.RealtimeSinceStartup - _beginTime;

    public void Init(int id, Touch touch)
    {
        ID = id;
        CurTouch = touch;
        _beginTime = Time.RealtimeSinceStartup;
        IsTouchUIWhenBegan = UiCamera.Raycast(touch.Position) is not null;
        Pos = touch.Position;
        DeltaPos = Vector2.Zero;
        TotalDeltaPos = Vector2.Zero;
        IsHaveMoved = false;
    }

    internal void Free() => ID = -1;

    internal void Follow(Touch touch)
    {
        CurTouch = touch;
        DeltaPos = touch.Phase == TouchPhase.Began ? Vector2.Zero : touch.Position - Pos;
        if (Clicked && DeltaPos != Vector2.Zero) TotalDeltaPos += DeltaPos;
        Pos = touch.Position;
        if (!IsHaveMoved) IsHaveMoved = TotalDeltaPos.LengthSquared() > MovedDistanceSquared;
    }
}
