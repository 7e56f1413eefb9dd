using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// A disabled button hears no click of its own; a press on it still gets its answer, so that no press goes unanswered.
/// </summary>
public static class RuDisabledPress
{
    /// <summary>From now on, a press on the button while <paramref name="isDisabled"/> holds calls <paramref name="answer"/>.</summary>
    public static void Answer(Transform button, Func<bool> isDisabled, Action answer) =>
        UiEventListener.Get(button.GameObject).Click = _ =>
        {
            if (isDisabled()) answer();
        };

    /// <summary>A press on the button while it is disabled shows why as a passing tip: the reason of that moment, when there is one.</summary>
    public static void SayWhy(KaUIButton button, Func<string?> reason) =>
        Answer(button.CachedTransform, () => !button.IsEnabled, () =>
        {
            if (reason() is { Length: > 0 } why) RuUITools.ShowHintTips(why);
        });
}
