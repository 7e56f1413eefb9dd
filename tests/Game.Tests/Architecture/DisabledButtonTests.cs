using Engine.Ui;
using Game.Framework;
using Game.Framework.Ui;

namespace Game.Tests.Architecture;

/// <summary>
/// A shown button that cannot act says why when pressed. Every panel disables a button through
/// <see cref="KaUIButton.DisableButton(string)"/> and a toggle through <see cref="KaUIToggle.DisableToggle(string)"/>,
/// which take the reason at the same call, so a reasonless disabled control cannot be written; this holds that no
/// panel gates a control past them.
/// </summary>
public class DisabledButtonTests
{
    // What turns a button off or sets what it or a toggle says: only the wrappers that ask for the reason may call them.
    private static readonly (Type Control, string Setter, Type Wrapper)[] Gates =
    [
        (typeof(UiButton), "set_" + nameof(UiButton.IsEnabled), typeof(KaUIButton)),
        (typeof(UiButton), "set_" + nameof(UiButton.DisabledReason), typeof(KaUIButton)),
        (typeof(UiToggle), "set_" + nameof(UiToggle.DisabledReason), typeof(KaUIToggle)),
    ];

    [Fact]
    public void Only_the_wrappers_disable_a_control_so_every_disabled_button_and_toggle_has_its_reason()
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in typeof(KaGame).Assembly.GetTypes())
        {
            foreach (var (from, called) in TypeReaches.CallsOf(type))
                foreach (var (control, setter, wrapper) in Gates)
                    if (called.DeclaringType == control && called.Name == setter && TypeReaches.Outermost(type) != wrapper)
                        found.Add($"{from} -> {control.Name}.{setter}");
        }
        Assert.Empty(found);
    }
}
