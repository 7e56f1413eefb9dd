using System.Numerics;
using Game.Core.Town;
using Game.Ui;

namespace Game.Tests.Ui.Main;

/// <summary>Where the hub's parts stand: by its show command, the in-battle panel's mode and the folding menu.</summary>
public sealed class MainStateTests : IDisposable
{
    private readonly MainFixture _m = new();

    public void Dispose() => _m.Dispose();

    // Command 1 is an open-world field without its own map; 2 a family or alliance area; none the town.
    [Theory]
    [InlineData(null, true, true, true)]
    [InlineData(1, false, false, true)]
    [InlineData(2, true, false, false)]
    public void The_show_command_chooses_the_mini_map_the_menu_and_the_bar(int? cmd, bool miniMap, bool menu, bool bar)
    {
        var main = _m.Show(cmd);
        Assert.Equal((miniMap, menu, bar), (main.IsMiniMapShown, main.IsMainMenuShown, main.IsShowTop));
    }

    // The in-battle panel's mode: 1 the fight layout without the menu, 2 the menu layout, any other the whole hub.
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(0, true, true)]
    [InlineData(3, true, true)]
    public void The_in_battle_mode_shows_or_hides_the_menu_and_the_top(int state, bool top, bool menu)
    {
        var main = _m.Show();
        var topMenu = _m.Node("TopMenu").GameObject;
        topMenu.SetActive(false);
        _m.Node("MainMenu").GameObject.SetActive(state == 1);

        _m.PanelEvents.Clear();
        _m.Panel.SendDataEvent(new RuDataPanel.EventChangePanelMainFightState { FightState = state });

        Assert.Equal((top, menu), (topMenu.ActiveSelf, main.IsMainMenuShown));
        // The in-battle panel hears the menu point again.
        Assert.Single(_m.PanelEvents.OfType<RuDataPanel.EventMenuMarkState>());
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(null, false)]
    public void The_open_top_bar_event_slides_an_away_bar_back_and_leaves_a_shown_one(int? cmd, bool slides)
    {
        var main = _m.Show(cmd);
        _m.F.Events.Clear();
        _m.Panel.SendDataEvent(new RuDataPanel.EventOpenMainTopBar());
        _m.F.StepSeconds(0.5f);

        Assert.True(main.IsShowTop);
        Assert.True(_m.Panel.IsShowMainTop);
        Assert.Equal(main.TopBar_Pos_Show, main.TopContentPos);
        Assert.Equal(slides, _m.F.Events.Contains("ui " + RuUIPanelMain.SoundSlide));
    }

    private (Vector3 H, Vector3 V, Vector3 Icon) Menu() =>
        (_m.Node("HMenuContent").LocalPosition, _m.Node("VMenuContent").LocalPosition, _m.Node("ScrollIcon").LocalEulerAngles);

    private Vector3 Folded(RuUIPanelMain main) => main.Menu_HPos_New - new Vector3(_m.Node("BtnBag").LocalPosition.X + RuUIPanelMain.HMenuMax, 0, 0);

    private static void Near(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }

    [Fact]
    public void The_scroll_button_unfolds_both_strips_and_turns_the_icon_and_folds_them_back_past_the_bag()
    {
        var main = _m.Show();
        Near(Folded(main), Menu().H);

        _m.Click("BtnScroll");
        _m.F.StepSeconds(0.5f);
        var (h, v, icon) = Menu();
        Near(main.Menu_HPos_Ori, h);
        Near(main.Menu_VPos_Ori, v);
        Assert.Equal(135f, icon.Z, 1f);

        _m.Click("BtnScroll");
        _m.F.StepSeconds(0.5f);
        (h, v, icon) = Menu();
        Near(Folded(main), h);
        Near(new Vector3(0, -380, 0), v);
        Assert.Equal(0f, icon.Z % 360f, 1f);
    }

    // The strip's grid lays out again when a button comes or goes: folded, the strip is put back in its place at once.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_layout_of_the_strip_puts_it_back_where_it_folds_only_while_folded(bool unfolded)
    {
        var main = _m.Show();
        if (unfolded) _m.Click("BtnScroll");
        _m.F.StepSeconds(0.5f);
        var strip = _m.Node("HMenuContent");
        var moved = new Vector3(10, 0, 0);
        strip.LocalPosition = moved;

        main.LayOutNow("HMenuGrid");
        _m.F.Host.Step(2);

        Near(unfolded ? moved : Folded(main), strip.LocalPosition);
    }

    // The position is the hero's, in whole units, from the first frame on, the origin's unit included.
    [Fact]
    public void The_mini_map_reads_the_hero_s_place_every_frame()
    {
        var hero = _m.AddHero(new Vector3(0.2f, 0, -0.3f));
        var main = _m.Show();
        _m.F.Host.Step(1);
        Assert.Equal("(0, 0)", main.PlayerPos);

        hero.Trans!.Position = new Vector3(10.6f, 3, 5.4f);
        _m.F.Host.Step(1);
        Assert.Equal("(11, 5)", main.PlayerPos);
    }

    [Fact]
    public void Leaving_the_unfolded_menu_folds_the_social_pop_up_with_it()
    {
        var main = _m.Show();
        _m.Click("BtnScroll");
        _m.Click("BtnSocial");
        Assert.True(main.IsSocialPopUpShown);
        ((Engine.Ui.IUiEventHandler)_m.Node("MainBgEL").GameObject.GetComponent<Engine.Ui.UiEventListener>()!).OnClick();
        Assert.False(main.IsSocialPopUpShown);
    }

    // On the experience ground of a build that shows the paid features, command 1 brings the bonus-time button.
    [Theory]
    [InlineData(1, 330001, true)]
    [InlineData(0, 330001, false)]
    [InlineData(1, 400001, false)]
    public void The_experience_ground_shows_the_bonus_time_button(int vipFlag, int map, bool shown)
    {
        using var m = MainFixture.InField(map, vipFlag);
        Assert.Equal(shown, m.Show(1).TimesExp.Visible);
    }

    // Under the top bar's rows the preset choice of the main interface opens downward, with its change option and no power line.
    [Fact]
    public void The_preset_choice_stands_under_the_top_bar_rows()
    {
        var main = _m.Show();
        var preset = _m.Node("TopMenu").GetComponentInChildren<Game.Core.Bag.RuBhvPresetHelper>(true)!;
        Assert.Equal(Game.Core.Bag.RuPresetFunction.MainInterface, preset.PresetFunction);
        Assert.Null(preset.PresetItemClick);
        var root = Game.Framework.KaTools.FindChild("Preset", preset.Transform, false)!;
        Assert.Equal(new Vector3(-30, -4, 0), root.LocalPosition);
        Assert.Equal(main.PanelDepth + 4, preset.GameObject.GetComponent<Engine.Ui.UiPanel>()!.Depth);
        Assert.Equal(359.9f, Game.Framework.KaTools.FindChild("Arrow", root, false)!.LocalEulerAngles.Z, 1f);
        Assert.True(Game.Framework.KaTools.FindChild("BtnChange", root, false)!.GameObject.ActiveSelf);
        Assert.False(Game.Framework.KaTools.FindChild("PresetInfo", root, false)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_first_show_tells_the_chat_the_menu_is_folded()
    {
        _m.Show();
        Assert.Equal([RuUIPanelMain.ScrollState.SS_MiniChat_Open],
            _m.PanelEvents.OfType<RuDataPanel.EventChangePanelMainStateToChat>().Select(e => e.MainScrollState));
    }

    // Slid away the bar is put away out of the window; slid back it stands where it shows; the full chat does the same.
    [Fact]
    public void The_top_bar_slides_to_its_places_and_is_put_away_while_away()
    {
        var main = _m.Show();
        var content = _m.Node("Content").GameObject;
        _m.Click("BtnArrow");
        _m.F.StepSeconds(0.5f);
        Assert.Equal((main.TopBar_Pos_Hide, false), (main.TopContentPos, content.ActiveSelf));

        _m.Click("BtnArrow");
        _m.F.StepSeconds(0.5f);
        Assert.Equal((main.TopBar_Pos_Show, true), (main.TopContentPos, content.ActiveSelf));

        _m.Panel.SendDataEvent(new RuDataPanel.EventChangePanelMainState { MainScrollState = RuUIPanelMain.ScrollState.SS_Chat_Open });
        _m.F.StepSeconds(0.5f);
        Assert.False(content.ActiveSelf);
        _m.Panel.SendDataEvent(new RuDataPanel.EventChangePanelMainState { MainScrollState = RuUIPanelMain.ScrollState.SS_MiniChat_Open });
        _m.F.StepSeconds(0.5f);
        Assert.True(content.ActiveSelf);
    }
}
