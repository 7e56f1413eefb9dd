/*
 * Drives the rename dialog for presets through a real panel in a MainFixture and checks what a
 * confirm, a refusal or a cancel leaves behind. A test opens the panel with a preset index as its
 * command, sets or types the text, then presses a button or key. The outcome is read from the
 * stored setting, the bag events, the UI events and whether the panel still shows. xUnit builds a
 * new instance for each case, so the fixture and the event list start fresh.
 */
using Game.Core.Bag;
using Game.Framework.Ui;
using Game.Framework;
using Game.Ui;

namespace Game.Tests.Ui.Main;

public sealed class PresetNameTests : IDisposable
{
    private readonly MainFixture _m = new();
    /// <summary>
    /// Filled by the listener that the constructor puts on the bag data, so a test can check that
    /// one rename raised exactly one success event for its index.
    /// </summary>
    private readonly List<KaDataEvent> _bagEvents = new();

    public PresetNameTests()
    {
        _m.F.Add(new RuDataBag()).AddListener(_bagEvents.Add);
        // The player's id is part of the settings key, so the id 77 here must match the 77 in the
        // PresetNameKey calls below.
        _m.Player.PlayerGUID = 77;
    }

    public void Dispose() => _m.Dispose();

    private RuUIPanelChangePresetName Open(object? cmd) => _m.Show<RuUIPanelChangePresetName>(RuUIPanelType.UIPanelChangePresetName, cmd);

    [Theory]
    [InlineData("Fire", "Fire")]
    [InlineData("   ", "Preset 2")]
    public void A_name_under_five_characters_is_stored_and_a_blank_one_takes_the_default(string typed, string stored)
    {
        // The index counts from zero while the default name counts from one: index 1 with a blank
        // text is stored as "Preset 2".
        var panel = Open(1);
        panel.InputText = typed;
        _m.Click("BtnOK");

        Assert.Equal(stored, KaPlayerSetting.GetString(RuDataBag.PresetNameKey(77, 1), ""));
        Assert.Equal(stored, RuUITools.GetPresetName(1));
        Assert.Single(_bagEvents.OfType<RuDataBag.EventChangePresetNameSuccess>(), e => e.PresetIndex == 1);
        Assert.False(_m.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelChangePresetName));
        Assert.Contains("ui " + RuUIPanelChangePresetName.SoundOk, _m.F.Events);
    }

    [Theory]
    [InlineData("Ice", "Ice")]
    [InlineData(null, "Preset 3")]
    public void The_field_opens_on_the_preset_s_present_name(string? stored, string shown)
    {
        // With null nothing is written, so the key stays absent and index 2 must show its default,
        // "Preset 3".
        if (stored is not null) KaPlayerSetting.SetString(RuDataBag.PresetNameKey(77, 2), stored);
        Assert.Equal(shown, Open(2).InputText);
    }

    [Fact]
    public void The_name_field_takes_what_is_typed_and_Enter_confirms_as_OK_does()
    {
        Open(1);
        Assert.True(KaStarter.TextInputHasFocus());
        var panel = (RuUIPanelChangePresetName)_m.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelChangePresetName)!;
        // The field opens holding the present name, so it is emptied first; the stored result must
        // be the typed text alone.
        panel.InputText = "";
        _m.F.Host.Input.Type("Ice");
        // The typed text gets a frame of its own before Return goes down, so the name is in the
        // field when the confirm reads it.
        _m.F.Host.Step();
        _m.F.Host.Input.Press(Engine.Input.KeyCode.Return);
        _m.F.Host.Step();
        _m.F.Host.Input.Release(Engine.Input.KeyCode.Return);
        _m.F.Host.Step();

        Assert.Equal("Ice", KaPlayerSetting.GetString(RuDataBag.PresetNameKey(77, 1), ""));
        Assert.False(_m.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelChangePresetName));
    }

    [Theory]
    [InlineData("Flame", "UI_PresetNameTooLong")]
    [InlineData("gm", "UI_NameIsInvalid")]
    public void Too_long_or_forbidden_names_are_refused_with_their_hint_and_the_dialog_stays_open(string typed, string hint)
    {
        // This case needs the forbidden words table, so it builds a second fixture. InitFilters
        // comes after the fixture has been given that table. "Flame" has five characters and fails
        // on length, while "gm" is short enough and fails on the word check.
        using var words = new MainFixture(tables: [Game.Config.RuCfgBadWorlds.Id]);
        words.F.Add(new RuDataBag());
        Game.Ui.Words.RuWordsFilter.InitFilters();
        var panel = words.Show<RuUIPanelChangePresetName>(RuUIPanelType.UIPanelChangePresetName, 0);
        panel.InputText = typed;
        words.Click("BtnOK");

        // No player id is set in this second fixture, so the key is built with 0 instead of 77.
        Assert.False(KaPlayerSetting.HasKey(RuDataBag.PresetNameKey(0, 0)));
        Assert.True(words.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelChangePresetName));
        Assert.Equal(typed, panel.InputText);
        Assert.Contains(RuUITools.GetLanguage(hint), words.F.Tips.Toasts.Select(t => t.Tips));
    }

    [Theory]
    [InlineData("x")]
    [InlineData(3)]
    [InlineData(-1)]
    public void Shown_without_a_preset_index_it_closes_itself(object cmd)
    {
        // A string, an index past the last preset and a negative one are all refused; the other
        // tests open the dialog with 0, 1 and 2.
        _m.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelChangePresetName, cmd);
        _m.F.Host.Step(10);
        Assert.False(_m.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelChangePresetName));
    }

    // The cancel button and a press on the dim round the dialog close it as Escape does.
    [Theory]
    [InlineData("BtnCancel")]
    [InlineData("Dim")]
    public void Cancel_and_the_dim_close_the_dialog_unrenamed(string pressed)
    {
        Open(2).InputText = "Ice";
        // The dim carries an event listener and not a button, so its click handler is called
        // through the interface.
        if (pressed == "Dim") ((Engine.Ui.IUiEventHandler)_m.Node("Dim").GameObject.GetComponent<Engine.Ui.UiEventListener>()!).OnClick();
        else _m.Click(pressed);

        Assert.False(_m.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelChangePresetName));
        Assert.False(KaPlayerSetting.HasKey(RuDataBag.PresetNameKey(77, 2)));
        Assert.Contains("ui " + RuUIPanelChangePresetName.SoundCancel, _m.F.Events);
    }

    [Fact]
    public void One_Escape_in_the_focused_name_field_closes_the_dialog_unrenamed()
    {
        var panel = Open(2);
        panel.InputText = "Ice";
        Assert.True(KaStarter.TextInputHasFocus());
        _m.F.Host.Input.Press(Engine.Input.KeyCode.Escape);
        // A single press spans one frame here, and that one press must both take the focus from
        // the field and close the dialog.
        _m.F.Host.Step(1);
        _m.F.Host.Input.Release(Engine.Input.KeyCode.Escape);
        _m.F.Host.Step(2);

        Assert.False(KaStarter.TextInputHasFocus());
        Assert.False(_m.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelChangePresetName));
        Assert.False(KaPlayerSetting.HasKey(RuDataBag.PresetNameKey(77, 2)));
        Assert.Contains("ui " + RuUIPanelChangePresetName.SoundCancel, _m.F.Events);
    }
}
