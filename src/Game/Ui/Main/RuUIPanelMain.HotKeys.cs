using Engine.Input;
using Engine.Ui;

namespace Game.Ui;

// The desktop's keys: each clicks its button as a pointer would, and no key goes unanswered.
public sealed partial class RuUIPanelMain
{
    /// <summary>The key of each hub button; none of them is a key of the battle control panel.</summary>
    public static readonly (KeyCode Key, string Button)[] HotKeys =
    [
        (KeyCode.U, "BtnScroll"), (KeyCode.B, "BtnBag"), (KeyCode.K, "BtnSkill"), (KeyCode.P, "BtnMercenary"),
        (KeyCode.M, "BtnMail"), (KeyCode.G, "BtnGuild"), (KeyCode.N, "BgTouch"), (KeyCode.R, "BtnRank"),
        (KeyCode.O, "BtnFriend"),
    ];

    private List<(KeyCode Key, KaUIButton Button)> _hotKeys = new();

    private void InitHotKeys() => _hotKeys = RuHotKeys.Bind(this, HotKeys);

    private void UpdateHotKeys()
    {
        if (!RuHotKeys.MayAct()) return;
        foreach (var (key, button) in _hotKeys)
            if (Input.GetKeyDown(key))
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
