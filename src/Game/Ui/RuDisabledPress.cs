using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// A disabled button or toggle hears no click of its own; a press on it still gets its answer, so that no press goes
/// unanswered: the reason its panel gave when it disabled it, as a passing tip.
/// </summary>
public static class RuDisabledPress
{
    /// <summary>From now on, every press on a disabled button of the world's UI says its reason.</summary>
    public static void Listen(World world) => UiSystem.Of(world).Events.DisabledPress += SayWhy;

    public static void Stop(World world) => UiSystem.Of(world).Events.DisabledPress -= SayWhy;

    /// <summary>The reason the button gives now, or null where whoever disabled it gave none.</summary>
    public static string? ReasonOf(UiButton button) => Said(button.DisabledReason);

    /// <summary>The reason the toggle gives now, or null where whoever disabled it gave none.</summary>
    public static string? ReasonOf(UiToggle toggle) => Said(toggle.DisabledReason);

    private static string? Said(Func<string?>? reason) => reason?.Invoke() is { Length: > 0 } why ? why : null;

    private static void SayWhy(GameObject control, Func<string?>? reason)
    {
        if (Said(reason) is { } why) RuUITools.ShowHintTips(why);
        else KaDebug.LogError("The disabled control {0} was pressed and has no reason to say", control.Transform.GetPath());
    }
}
