using Engine;
using Engine.Input;
using Game.Framework;
using Game.Framework.Ui;

namespace Game.Ui;

// The desktop's keys: each clicks its button as a pointer would, while the button is visible and enabled.
public sealed partial class RuUIPanelMain
{
    /// <summary>The key of each hub button; none of them is a key of the battle control panel.</summary>
    public static readonly (KeyCode Key, string Button)[] HotKeys =
    [
        (KeyCode.U, "BtnScroll"), (KeyCode.B, "BtnBag"), (KeyCode.K, "BtnSkill"), (KeyCode.P, "BtnMercenary"),
        (KeyCode.M, "BtnMail"), (KeyCode.G, "BtnGuild"), (KeyCode.N, "BgTouch"),
    ];

    private readonly List<(KeyCode Key, KaUIButton Button)> _hotKeys = new();

    private void InitHotKeys()
    {
        _hotKeys.Clear();
        foreach (var (key, name) in HotKeys)
            if (FindWidget<KaUIButton>(name) is { } button) _hotKeys.Add((key, button));
    }

    private void UpdateHotKeys()
    {
        if (!RuHotKeys.MayAct()) return;
        foreach (var (key, button) in _hotKeys)
            if (Input.GetKeyDown(key) && RuHotKeys.Press(button)) return;
    }
}
