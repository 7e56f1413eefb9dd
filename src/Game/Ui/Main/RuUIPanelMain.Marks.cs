using Game.Core.Bag;
using Game.Core.Player;
using Game.Core.Town;

namespace Game.Ui;

// Red points: one rule per button from the module behind it, and the aggregate points of the menu, the arrow and the groups.
public sealed partial class RuUIPanelMain
{
    private static RuDataPlayer? PlayerData => Data<RuDataPlayer>();

    /// <summary>The points the hub's own modules (the skills and the bag) give; the features declare theirs in their folders.</summary>
    private static readonly RuHubMark[] CoreMarks =
    [
        new("BtnSkill", IsSkillMarked),
        new("BtnBag", IsBagMarked),
    ];

    /// <summary>Every button's reasons for its point, the hub's own first, then each feature's in declaration order.</summary>
    private static readonly Lazy<(string Button, Func<bool>[] Answers)[]> LazyMarkRules = new(() =>
        [.. CoreMarks.Concat(RuHubEntries.Declared.SelectMany(e => e.Marks)).GroupBy(m => m.Button).Select(g => (g.Key, g.Select(m => m.Answer).ToArray()))]);

    private static readonly Lazy<RuHubLook[]> LazyLooks = new(() => [.. RuHubEntries.Declared.SelectMany(e => e.Looks)]);

    /// <summary>The buttons whose points light an aggregate point, as each button declares: the mail lights the menu point but
    /// not the in-battle one, the bag the other way round.</summary>
    private static string[] PointButtons(RuHubPoint point) => [.. Buttons.Where(b => b.Points.HasFlag(point)).Select(b => b.Child)];

    private static readonly Lazy<string[]> MenuPointButtons = new(() => PointButtons(RuHubPoint.Menu));
    private static readonly Lazy<string[]> MenuStateButtons = new(() => PointButtons(RuHubPoint.MenuState));
    private static readonly Lazy<string[]> ArrowPointButtons = new(() => PointButtons(RuHubPoint.Arrow));

    [KaWidget("MarkMenu")] private KaUISprite? _markMenu;
    [KaWidget("MarkArrow")] private KaUISprite? _markArrow;

    public bool IsMenuMarkShown => _markMenu?.IsActive ?? false;
    public bool IsArrowMarkShown => _markArrow?.IsActive ?? false;

    private static bool IsSkillMarked()
    {
        for (var preset = 0; preset <= 2; preset++)
            if (RuUITools.SkillPageIsAvailable(preset, true)) return true;
        return PlayerData is { } p && p.NewActiveSkillIds.Count + p.NewPassiveSkillIds.Count > 0;
    }

    private static bool IsBagMarked()
    {
        var bag = Data<RuDataBag>();
        return bag?.NewEquipGuid.Count > 0 || RuUITools.IsEquipPartCanLevelup() || bag?.IsHasNewConsumeItem == true;
    }

    /// <summary>Every rule, then the entry rules and the aggregate points.</summary>
    public void RefreshSpriteMark()
    {
        foreach (var rule in LazyMarkRules.Value) RefreshMark(rule.Button, rule.Answers);
        foreach (var look in LazyLooks.Value) RefreshLook(look);
        RefreshFirstChargeMark();
        RefreshChargeReturn();
        RefreshLimit();
        RefreshExp();
        RefreshSocial();
        RefreshMenuMarks();
        RefreshReward();
        RefreshTopBarMarks();
        RefreshObjectiveMark();
    }

    private void RefreshMark(string child, Func<bool>[] answers) => ModuleButton(child)?.RefreshMark(answers.Any(a => a()));

    private void RefreshLook(RuHubLook look)
    {
        if (ModuleButton(look.Button) is { } button) look.Refresh(button);
    }

    /// <summary>Runs what lights one button's point, and sets its look where a feature governs it, as a module event asks.</summary>
    public void RefreshMark(string child)
    {
        foreach (var rule in LazyMarkRules.Value)
            if (rule.Button == child) RefreshMark(rule.Button, rule.Answers);
        foreach (var look in LazyLooks.Value)
            if (look.Button == child) RefreshLook(look);
    }

    // Once the first charge is taken its button goes and the VIP button takes its place, if VIP is open.
    private void RefreshFirstChargeMark()
    {
        if (PlayerData is not { } p) return;
        var first = ModuleButton("BtnFirstCharge");
        if (first is not null && p.FirstChargeSixState == GetState.Geted) first.Visible = false;
        if (ModuleButton("BtnVIP") is { } vip)
            vip.Visible = p.GetGameModuleState(RuGameModule.VIP) == RuDataPlayer.GameModuleOpenState.Open && first?.Visible != true
                && p.FirstChargeSixState == GetState.Geted;
        first?.RefreshMark(p.FirstChargeSixState == GetState.CanGet);
        // The entries' looks are set by now; the activity preview gives way to the family fight's.
        RefreshPreActivity();
    }

    private void RefreshChargeReturn()
    {
        if (ModuleButton("BtnChargeBonus") is not { } button) return;
        button.Visible = button.Visible && PlayerData?.ChargeReturnGetState == false;
    }

    /// <summary>The menu point while the menu is folded, and the menu state the in-battle panel shows.</summary>
    public void RefreshMenuMarks()
    {
        bool marked = MenuPointButtons.Value.Any(b => ModuleButton(b)?.IsShowMark == true);
        if (_markMenu is not null) _markMenu.Visible = marked && _scrollState != ScrollState.SS_Menu_Open;
        RefreshMenuMarkState();
    }

    private void RefreshMenuMarkState()
    {
        if (Data<RuDataPanel>() is { } panel) panel.MarkMenu = MenuStateButtons.Value.Any(b => ModuleButton(b)?.IsActiveMark == true);
    }

    /// <summary>The arrow point, only while the bar is away: the experience group's point counts though the bar holding it is put away.</summary>
    public void RefreshTopBarMarks()
    {
        bool marked = _limitActivityBtns.Any(b => b.IsShowMark) || ArrowPointButtons.Value.Any(b => ModuleButton(b)?.IsShowMark == true)
            || RuUIPutAway.IsShownOrPutAway(_expsMark?.Transform);
        if (_markArrow is not null) _markArrow.Visible = marked && !_isShowTop;
    }
}
