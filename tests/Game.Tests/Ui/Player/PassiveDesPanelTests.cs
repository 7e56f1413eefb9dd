/*
 * Checks the window that describes skill, passive and equipment effects, whose content depends on
 * the command it is opened with. A list of numbers starts with a mode and names what to look up; a
 * list of strings holds texts that are shown as they are. The constructor gives the hero known
 * passives, Show opens the window, and the tests read its four sections, title, buttons and
 * visibility. A mode about another player also needs the viewed player's details in the friend
 * data.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Ui.Demos;
using Game.Features.Friend;

namespace Game.Tests.Ui.Player;

public sealed class PassiveDesPanelTests : IDisposable
{
    private const int Panel = (int)RuUIPanelType.UIPanelPassiveDes;
    private readonly TipsFixture _f = new(true, [RuCfgSkillNew.Id, RuCfgPassiveSkill.Id, RuCfgPlayerRuleInfo.Id, RuCfgEquipment.Id, RuCfgEquipSet.Id]);
    private readonly RuDataPlayer _player;

    public PassiveDesPanelTests()
    {
        _player = _f.Add(new RuDataPlayer());
        _f.Add(new RuDataBag());
        RuUIDemoSkill.FillHero(_player);
        // Set after FillHero, so the sample hero's own passives cannot replace these. Slot order
        // matters, because the expected lines are compared in order.
        _player.SkillPages[1].PassiveSkills[0] = new RuNetstPassiveSkill(102);
        _player.SkillPages[1].PassiveSkills[1] = new RuNetstPassiveSkill(101);
        _player.SkillPages[0].PassiveSkills[1] = new RuNetstPassiveSkill(102);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Steps a fixed number of times instead of waiting for the window, because some commands make
    /// it hide itself and such a wait would not be met. The result is null when there is no panel
    /// of this type.
    /// </summary>
    private RuUIPanelPassiveDes? Show(object cmd)
    {
        _f.Game.UIManager.Show(Panel, cmd);
        _f.Host.Step(4);
        return _f.Game.UIManager.GetPanel(Panel) as RuUIPanelPassiveDes;
    }

    /// <summary>A line's name without its colour marks; an empty line or the "UI_Empty" line reads empty.</summary>
    private static string NameOf(string line) => System.Text.RegularExpressions.Regex.Replace(line, @"\[[0-9a-fA-F]{6}\]|\[-\]", "").Split(':')[0];

    /// <summary>The command and the lines of each section, null for a hidden section.</summary>
    public static TheoryData<List<int>, string?[]> Commands => new()
    {
        { [4, 0], [null, null, "", null] },
        { [4], [null, null, null, null] },
        { [2, 10201, 0], ["Tiger Strike", "", "Tiger's Focus", ""] },
        // Without a rune entry the skill reads 0, which Iron Body's enhanced-skill cell of 0 matches.
        { [2, 10201], [null, null, "Iron Body", ""] },
        { [1, 1], [null, null, "Tiger's Focus|Iron Body", null] },
    };

    /// <summary>
    /// In the expected values null means a section without lines, while "" means one line whose
    /// name reads empty, since splitting "" gives a single empty string. "Tiger's Focus|Iron Body"
    /// means two lines in that order.
    /// </summary>
    [Theory]
    [MemberData(nameof(Commands))]
    public void Each_command_fills_the_sections_it_names(List<int> command, string?[] expected)
    {
        var panel = Show(command)!;
        for (int i = 0; i < 4; i++)
        {
            var lines = panel.Lines(i);
            if (expected[i] is null) Assert.Empty(lines);
            else Assert.Equal(expected[i]!.Split('|'), lines.Select(NameOf));
        }
        // With every section hidden the window says in words that no effect applies.
        Assert.Equal(expected.All(e => e is null), panel.ShowsEmpty);
    }

    /// <summary>The command, its title's key, and whether the close button and the clickable background show.</summary>
    [Theory]
    [InlineData(new[] { 0 }, "UIPassiveDes_EquipEffect", true, true)]
    [InlineData(new[] { 1, 1 }, "UIPassiveDes_PassiveEffect", true, true)]
    [InlineData(new[] { 2, 10201, 0 }, "UIPassiveDes_SkillEffect", false, false)]
    [InlineData(new[] { 3, 10201, 0 }, "UIPassiveDes_SkillEffect", false, true)]
    [InlineData(new[] { 4, 101 }, "UIPassiveDes_PassiveEffect", false, true)]
    public void Each_mode_has_its_title_close_button_and_background(int[] command, string titleKey, bool closeShown, bool background)
    {
        // Mode 3 reads this viewed player; without one the window would log an error and hide
        // before its title could be checked.
        _f.Add(new Game.Features.Friend.RuDataFriend()).ViewPlayerInfo = RuUIDemoPlayerDetail.Sample(20001);
        var panel = Show(command.ToList())!;
        Assert.Equal(Game.Ui.RuUITools.GetLanguage(titleKey), panel.Title);
        var root = panel.GetPanelRoot();
        Assert.Equal(closeShown, Game.Framework.KaTools.FindChild("BtnClose", root, false)!.GameObject.ActiveSelf);
        Assert.Equal(background, Game.Framework.KaTools.FindChild("Mask", root, false)!.GameObject.ActiveSelf);
        // Mode 2 has no background to click, so its case ends here.
        if (!background) return;
        // The background closes the window, beside its close button or without one.
        ((Engine.Ui.IUiEventHandler)Engine.Ui.UiEventListener.Get(Game.Framework.KaTools.FindChild("Mask", root, false)!.GameObject)).OnClick();
        _f.Host.Step(2);
        Assert.False(_f.Game.UIManager.IsShow(Panel));
    }

    [Fact]
    public void Ready_texts_are_titled_as_equipment_effects_and_none_say_so_in_words()
    {
        // An empty list of strings still opens the window with its empty notice, unlike an empty
        // list of numbers, which hides it.
        var panel = Show(new List<string>())!;
        Assert.True(panel.ShowsEmpty);
        Assert.Equal(Game.Ui.RuUITools.GetLanguage("UIPassiveDes_EquipEffect"), panel.Title);
        _f.Game.UIManager.Hide(Panel);
        Assert.False(Show(new List<string> { "Iron Body: more armour" })!.ShowsEmpty);
    }

    [Fact]
    public void The_other_player_mode_reads_the_viewed_player_s_page_and_without_one_logs_and_hides()
    {
        var friends = _f.Add(new Game.Features.Friend.RuDataFriend());
        // The friend data exists but holds no viewed player yet, so this first attempt logs and
        // hides; the second one succeeds once it is set.
        Show(new List<int> { 3, 10201, 0 });
        Assert.Contains(RuUIPanelPlayerDetail.DataErrorLog, _f.Log.Errors);
        Assert.False(_f.Game.UIManager.IsShow(Panel));
        var viewed = RuUIDemoPlayerDetail.Sample(20001);
        // The same two passives as on the hero's page 1, followed by empty slots, give the same
        // lines that mode 2 gives for the hero.
        viewed.SkillPage.PassiveSkills = [new RuNetstPassiveSkill(102), new RuNetstPassiveSkill(101), null, null, null];
        friends.ViewPlayerInfo = viewed;
        var panel = Show(new List<int> { 3, 10201, 0 })!;
        string?[] expected = ["Tiger Strike", "", "Tiger's Focus", ""];
        for (int i = 0; i < 4; i++) Assert.Equal(expected[i]!.Split('|'), panel.Lines(i).Select(NameOf));
    }

    [Fact]
    public void Three_texts_show_in_the_equipment_section_and_the_layout_waits_a_frame()
    {
        // Opens the window without the Show helper, whose four steps would run past the moment
        // before the layout is done.
        _f.Game.UIManager.Show(Panel, new List<string> { "a", "b", "c" });
        _f.StepUntil(() => _f.Game.UIManager.IsShow(Panel));
        var panel = (RuUIPanelPassiveDes)_f.Game.UIManager.GetPanel(Panel)!;
        Assert.False(panel.IsLaidOut);
        _f.Host.Step(2);
        Assert.True(panel.IsLaidOut);
        Assert.Equal(["a", "b", "c"], panel.Lines(3));
        // A dividing line follows each text except the last.
        Assert.Equal([true, true, false], panel.Sections[3].DescItems.Select(d => d.SpriteLine!.ActiveSelf));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    public void Other_commands_hide_the_panel(int mode)
    {
        // The case 3 sends the other-player command with no friend data registered at all; the
        // case 9 sends an empty list of numbers.
        Show(mode == 3 ? new List<int> { 3, 10201, 0 } : new List<int>());
        Assert.False(_f.Game.UIManager.IsShow(Panel));
    }
}
