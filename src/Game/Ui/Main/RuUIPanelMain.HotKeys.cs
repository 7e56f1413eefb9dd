using Engine.Input;
using Game.Framework.Ui;

namespace Game.Ui;

// The desktop's keys: each clicks its button as a pointer would, while the button is visible and enabled.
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

    // The folded menu's buttons are put away, not gone: their keys still act.
    private void UpdateHotKeys() => RuHotKeys.Update(_hotKeys, button => _goVMenu is { } menu && button.CachedTransform?.IsChildOf(menu.Transform) == true);
}
