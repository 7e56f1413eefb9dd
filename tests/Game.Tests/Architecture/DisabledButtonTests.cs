using Engine.Ui;
using Game.Framework;
using Game.Framework.Ui;

namespace Game.Tests.Architecture;

/// <summary>
/// A shown button that cannot act says why when pressed. Every panel disables a button through
/// <see cref="KaUIButton.DisableButton(string)"/>, which takes the reason at the same call, so a reasonless disabled
/// button cannot be written; this holds that no panel greys or gates a button past it.
/// </summary>
public class DisabledButtonTests
{
    // What turns a button off or sets what it says: only the wrapper that asks for the reason may call them.
    private static readonly string[] Gates = ["set_" + nameof(UiButton.IsEnabled), "set_" + nameof(UiButton.DisabledReason)];

    [Fact]
    public void Only_the_button_wrapper_disables_a_button_so_every_disabled_button_has_its_reason()
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in typeof(KaGame).Assembly.GetTypes())
        {
            if (TypeReaches.Outermost(type) == typeof(KaUIButton)) continue;
            foreach (var (from, called) in TypeReaches.CallsOf(type))
                if (called.DeclaringType == typeof(UiButton) && Gates.Contains(called.Name)) found.Add($"{from} -> UiButton.{called.Name}");
        }
        Assert.Empty(found);
    }
}
