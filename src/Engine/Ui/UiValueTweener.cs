using Engine.Tweening;

namespace Engine.Ui;

/// <summary>A UI tween between <see cref="From"/> and <see cref="To"/> of one value.</summary>
public abstract class UiValueTweener<T, TOps> : UiTweener where TOps : struct, ITweenValue<T>
{
    public T From { get; set; } = default!;
    public T To { get; set; } = default!;

    /// <summary>The property the tween drives.</summary>
    public abstract T Value { get; set; }

    public override void SetStartToCurrentValue() => From = Value;
    public override void SetEndToCurrentValue() => To = Value;

    protected override void OnUpdate(float value) => Value = default(TOps).Lerp(From, To, value);
}
