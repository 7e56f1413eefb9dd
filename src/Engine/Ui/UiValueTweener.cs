using Engine.Scenes;
using Engine.Tweening;

namespace Engine.Ui;

/// <summary>A UI tween between <see cref="From"/> and <see cref="To"/> of one value.</summary>
public abstract class UiValueTweener<T, TOps> : UiTweener, ISceneComponent where TOps : struct, ITweenValue<T>
{
    public T From { get; set; } = default!;
    public T To { get; set; } = default!;

    /// <summary>The property the tween drives.</summary>
    public abstract T Value { get; set; }

    public override void SetStartToCurrentValue() => From = Value;
    public override void SetEndToCurrentValue() => To = Value;

    protected override void OnUpdate(float value) => Value = default(TOps).Lerp(From, To, value);

    /// <summary>Adds (or reuses) the tween on <paramref name="go"/> and plays it from the current value to <paramref name="to"/>.</summary>
    protected static TTween BeginTo<TTween>(GameObject go, float duration, T to) where TTween : UiValueTweener<T, TOps>, new()
    {
        var tween = Begin<TTween>(go, duration);
        tween.From = tween.Value;
        tween.To = to;
        return tween;
    }

    /// <summary>Reads one value of this tween's type from a panel document.</summary>
    protected abstract T ReadValue(ComponentFields f, string field, T fallback);

    protected virtual void ReadExtraFields(ComponentFields f) { }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        UiFields.ReadTweener(this, f);
        From = ReadValue(f, "from", From);
        To = ReadValue(f, "to", To);
        ReadExtraFields(f);
    }
}
