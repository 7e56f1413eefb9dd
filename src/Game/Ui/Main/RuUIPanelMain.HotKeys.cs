using Engine.Input;
using Engine.Ui;

namespace Game.Ui;

// The desktop's keys: each clicks its button as a pointer would, and no key goes unanswered.
public sealed partial class RuUIPanelMain
{
    /// <summary>The hub's own keys; each feature declares the keys of its buttons. None of them is a key of the battle control panel.</summary>
    private static readonly (KeyCode Key, string Button)[] CoreHotKeys =
    [
        (KeyCode.U, "BtnScroll"), (KeyCode.B, "BtnBag"), (KeyCode.K, "BtnSkill"), (KeyCode.N, "BgTouch"),
    ];

    /// <summary>The key of each hub button, the hub's own first, then each feature's.</summary>
    public static IReadOnlyList<(KeyCode Key, string Button)> HotKeys => LazyHotKeys.Value;

    private static readonly Lazy<(KeyCode Key, string Button)[]> LazyHotKeys = new(() => [.. CoreHotKeys.Concat(RuHubEntries.Declared.SelectMany(e => e.Keys))]);

    private List<(KeyCode Key, KaUIButton Button)> _hotKeys = new();

    private void InitHotKeys() => _hotKeys = RuHotKeys.Bind(this, HotKeys);

    private void UpdateHotKeys()
    {
        if (!RuHotKeys.MayAct()) return;
        foreach (var (key, button) in _hotKeys)
            if (KeyDown(key))
            {
                PressKey(button);
                return;
            }
    }

    /// <summary>
    /// A shown button is clicked (a locked one answers with its hint); a module button out of sight, in a pop-up that
    /// is folded, is clicked too while its module is open, and otherwise tells when its module opens.
    /// </summary>
    private void PressKey(KaUIButton button)
    {
        if (RuHotKeys.Press(button)) return;
        var module = ModuleButton(button.Name);
        if (module is null) return;
        if (module.IsActive && RuUITools.IsCanOpenGameModule((int)module.GameModule)) UiEventSystem.Click(button.CachedTransform.GameObject);
        else module.ShowHint();
    }
}
