using Engine.Rendering;
using Engine.Ui;
using Game.Core.Player;

namespace Game.Ui;

/// <summary>
/// One tab of a frame of tabs (the bag's, the growth objects'): its toggle and caption, and the lock, shade and
/// reason shown while the module behind its panel is closed.
/// </summary>
public sealed class RuUIGroupTab
{
    private static readonly Color Ticked = new(67 / 255f, 89 / 255f, 107 / 255f, 1f), Unticked = new(28 / 255f, 40 / 255f, 50 / 255f, 1f);

    public KaUIToggle? Toggle;
    public KaUILabel? Caption;
    public KaUISprite? Lock;
    public KaUISprite? Background;
    public KaUILabel? Reason;

    /// <summary>A press on the lock says the module is not open.</summary>
    public void AnswerLockPress()
    {
        if (Lock is not null) UiEventListener.Get(Lock.CachedTransform.GameObject).Click = _ => RuUITools.ShowHintTipsByKey("UIBag_GameModuleNotOpen");
    }

    /// <summary>Enables the tab while the panel's module is open; else unchecks it and shows the lock with the reason.</summary>
    public void SetUpLock(RuUIPanelType panel, RuDataPlayer? player)
    {
        var modules = KaGameServices.Table<RuCfgGameModule>();
        int moduleId = modules?.GetRelationModule((int)panel) ?? 0;
        var state = player?.GetGameModuleState((RuGameModule)moduleId) ?? RuDataPlayer.GameModuleOpenState.Close;
        bool open = state == RuDataPlayer.GameModuleOpenState.Open;
        Lock?.Visible = !open;
        Background?.Visible = !open;
        if (open)
        {
            Toggle?.EnableToggle();
            return;
        }
        Reason?.Text = state == RuDataPlayer.GameModuleOpenState.TownOpen ? RuUITools.GetLanguage("UIMain_GameModuleTown")
            : modules?.TryGetTab(moduleId) is { } row ? RuUITools.GetLanguage("UIMain_GameModuleLevel", row.OpenLevel)
            : "";
        Toggle?.SetState(false);
        // A tab without a reason of its own drawn (no label, or a module of no level) still says it is not open.
        Toggle?.DisableToggle(Reason is { Text.Length: > 0 } drawn ? drawn.Text : RuUITools.GetLanguage("UIBag_GameModuleNotOpen"));
    }

    /// <summary>The caption in the checked or the unchecked colour.</summary>
    public void PaintCaption() => Caption?.TextColor = Toggle?.IsCheck == true ? Ticked : Unticked;
}
