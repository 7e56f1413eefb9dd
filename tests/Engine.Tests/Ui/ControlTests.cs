/*
 * Exercises the UI controls (toggles, sliders, buttons, text inputs and popup lists) as a user
 * would, with a simulated pointer and keyboard. A test puts a control on a widget in a small UI
 * scene, steps the scene so that it is in place, then clicks, presses or types and checks values,
 * colours and callbacks. Pointer moves, presses and keys are queued and take effect at the next
 * step. Changes made from code are checked as well, since they have to raise the same callbacks.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class ControlTests : IDisposable
{
    private readonly UiScene _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// Group 0 stands for no group: such a toggle switches on its own.
    /// </summary>
    private UiToggle Toggle(string name, int group, Vector2 at)
    {
        var sprite = _ui.Button(name, _ui.Camera.Transform, 0, at);
        var toggle = sprite.GameObject.AddComponent<UiToggle>();
        toggle.Group = group;
        return toggle;
    }

    [Fact]
    public void Toggles_of_a_group_are_exclusive_and_notify_on_code_changes_too()
    {
        var a = Toggle("a", 3, new Vector2(-200f, 0f));
        var b = Toggle("b", 3, Vector2.Zero);
        var lone = Toggle("lone", 0, new Vector2(200f, 0f));
        var changes = new List<string>();
        // UiToggle.Current names the toggle whose handlers are running, so one handler body serves
        // all three and the list records the order of changes.
        foreach (var t in new[] { a, b, lone }) t.OnChange.Add(() => changes.Add($"{UiToggle.Current!.Name}={UiToggle.Current.Value}"));
        _ui.Step();

        a.Value = true;
        Assert.Equal(["a=True"], changes);
        _ui.Click(_ui.ScreenOf(b));
        Assert.Equal((false, true), (a.Value, b.Value));
        // The toggle that loses the group reports before the one that takes it.
        Assert.Equal(["a=True", "a=False", "b=True"], changes);

        // A group toggle that is on stays on when tapped; a lone one toggles.
        _ui.Click(_ui.ScreenOf(b));
        Assert.True(b.Value);
        lone.Value = true;
        _ui.Click(_ui.ScreenOf(lone));
        Assert.False(lone.Value);

        // With TapCanClear off, a tap no longer switches off a toggle that is on, even outside a
        // group.
        lone.TapCanClear = false;
        lone.Value = true;
        _ui.Click(_ui.ScreenOf(lone));
        Assert.True(lone.Value);
    }

    [Fact]
    public void Setting_a_toggle_directly_skips_notification_and_a_handler_may_remove_itself()
    {
        var t = Toggle("t", 0, Vector2.Zero);
        int calls = 0, others = 0;
        Action? self = null;
        // Removes itself while the handlers are being called. The handler added after it must
        // still run in that same round.
        self = () => { calls++; t.OnChange.Remove(self!); };
        t.OnChange.Add(self);
        t.OnChange.Add(() => others++);
        t.SetStateDirectly(true);
        Assert.Equal((0, 0), (calls, others));
        t.Value = false;
        t.Value = true;
        // The two changes reach the second handler twice, the first only before it removed itself.
        Assert.Equal((1, 2), (calls, others));
    }

    /// <summary>
    /// The bar starts at 0.75, so the last row sets what is already there and must stay silent. NaN
    /// is stored as 0.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f, true)]
    [InlineData(1.7f, 1f, true)]
    [InlineData(-3f, 0f, true)]
    [InlineData(float.NaN, 0f, true)]
    [InlineData(0.75f, 0.75f, false)]
    public void Slider_values_are_clamped_stored_and_announced_only_on_change(float set, float expected, bool fires)
    {
        var fg = _ui.Widget<UiSprite>("fg", _ui.Camera.Transform, 0, 200, 20);
        var bar = fg.GameObject.AddComponent<UiSlider>();
        // Set before the handler is added, so the starting value is not counted.
        bar.Value = 0.75f;
        bar.Foreground = fg;
        int changes = 0;
        bar.OnChange.Add(() => changes++);
        bar.Value = set;
        Assert.Equal(expected, bar.Value);
        Assert.Equal(fires ? 1 : 0, changes);
        // The clamped value is what counts: a second 1.7 becomes 1 again, which is no change. NaN
        // must settle the same way, though it never equals itself.
        bar.Value = set;
        Assert.Equal(fires ? 1 : 0, changes);
        // The filled part ends at the value, also in the row where nothing changed.
        Assert.Equal(expected, fg.DrawRegion.Z, 4);
    }

    [Fact]
    public void Partly_drawn_bars_made_in_turn_each_keep_their_own_region()
    {
        var atlas = UiScene.TestAtlas();
        // ToArray makes the bars once; without it each pass over the query would create new
        // widgets.
        var bars = new[] { 0.25f, 0.6f }.Select(fill =>
        {
            var bar = _ui.Widget<UiSprite>("bar" + fill, _ui.Camera.Transform, 0, 200, 20);
            bar.Atlas = atlas;
            bar.SpriteName = "white";
            bar.Pivot = UiPivot.Left;
            bar.DrawRegion = new Vector4(0f, 0f, fill, 1f);
            return bar;
        }).ToArray();
        // Copies of the vertices, so building the geometry again cannot change what is compared
        // against.
        var first = bars.Select(b => b.GetGeometry().Vertices.ToArray()).ToArray();
        for (int i = 0; i < bars.Length; i++)
        {
            var xs = first[i].Select(v => v.Position.X).ToArray();
            // With the pivot at the left a bar starts at 0 and ends at 200 times its fill: 50 and
            // 120.
            Assert.Equal((0f, 200f * bars[i].DrawRegion.Z), (xs.Min(), xs.Max()));
        }
        for (int round = 0; round < 2; round++)
            for (int i = 0; i < bars.Length; i++)
            {
                // Drawn whole and cut again: the cut starts afresh from the whole rectangle each time.
                var fill = bars[i].DrawRegion;
                bars[i].DrawRegion = new Vector4(0f, 0f, 1f, 1f);
                bars[i].GetGeometry();
                bars[i].DrawRegion = fill;
                Assert.Equal(first[i], bars[i].GetGeometry().Vertices);
            }
    }

    [Fact]
    public void Slider_follows_a_press_and_steps_snap()
    {
        var fg = _ui.Widget<UiSprite>("bar", _ui.Camera.Transform, 0, 200, 20);
        fg.GameObject.AddComponent<UiBoxCollider>();
        var slider = fg.GameObject.AddComponent<UiSlider>();
        slider.Foreground = fg;
        slider.NumberOfSteps = 5;
        _ui.Step();
        // The bar is 200 wide around 0, so a press at 45 lies (45 + 100) / 200 = 0.725 along. Five
        // steps allow 0, 0.25, 0.5, 0.75 and 1, and the nearest is 0.75.
        _ui.Click(_ui.ScreenOf(new Vector3(45f, 0f, 0f)));
        Assert.Equal(0.75f, slider.Value);
    }

    [Fact]
    public void Disabling_a_button_shows_the_disabled_colour_and_blocks_clicks()
    {
        var sprite = _ui.Button("btn", _ui.Camera.Transform, 0, Vector2.Zero);
        // Set before the button is added; this is the colour that has to return when the button is
        // enabled again.
        sprite.Color = Color.Red;
        var button = sprite.GameObject.AddComponent<UiButton>();
        int clicks = 0;
        button.OnClick.Add(() => clicks++);
        _ui.Step();
        _ui.Click(_ui.ScreenOf(sprite));
        Assert.Equal(1, clicks);

        button.IsEnabled = false;
        // The colour changes as soon as IsEnabled is set, with no step between.
        Assert.Equal(button.DisabledColor, sprite.Color);
        _ui.Click(_ui.ScreenOf(sprite));
        Assert.Equal(1, clicks);

        button.IsEnabled = true;
        Assert.Equal(Color.Red, sprite.Color);
        _ui.Click(_ui.ScreenOf(sprite));
        Assert.Equal(2, clicks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hovered_or_pressed_button_shows_its_state_colour_unless_it_is_a_shade_which_keeps_its_own(bool shade)
    {
        var sprite = _ui.Button("btn", _ui.Camera.Transform, 0, Vector2.Zero);
        var veil = new Color(0.06f, 0.08f, 0.11f, 0.69f);
        sprite.Color = veil;
        sprite.IsShade = shade;
        var button = sprite.GameObject.AddComponent<UiButton>();
        _ui.Step();

        _ui.Pointer.Move(_ui.ScreenOf(sprite));
        _ui.Step();
        // Hovering comes first, then the press on the same spot, so the pressed colour has to
        // replace the hover colour. A shade keeps its own through both.
        Assert.Equal(shade ? veil : button.HoverColor, sprite.Color);
        _ui.Pointer.Press(_ui.ScreenOf(sprite));
        _ui.Step();
        Assert.Equal(shade ? veil : button.PressedColor, sprite.Color);
    }

    [Fact]
    public void Input_takes_focus_filters_typing_limits_length_and_never_reenters_its_change_handler()
    {
        var field = _ui.Button("input", _ui.Camera.Transform, 0, Vector2.Zero);
        var label = _ui.Widget<UiLabel>("text", field.Transform, 1, 100, 30);
        var input = field.GameObject.AddComponent<UiInput>();
        input.Label = label;
        input.CharacterLimit = 6;
        input.Validation = UiInputValidation.Integer;
        int changes = 0;
        input.OnChange.Add(() =>
        {
            changes++;
            // Setting the value inside its own change handler must not call the handler again, or
            // the count below would exceed 1.
            input.Value = input.Value.TrimStart('0');
        });
        int submits = 0;
        input.OnSubmit.Add(() => submits++);
        _ui.Step();

        _ui.Click(_ui.ScreenOf(field));
        Assert.True(input.IsSelected);
        _ui.Pointer.Type("0a12b345678");
        _ui.Step();
        // The letters are dropped and the limit of 6 leaves "012345"; then the handler trims the
        // zero to "12345". The 6 does not slip into the freed place, because the handler runs
        // once, after the whole text has been taken in.
        Assert.Equal("12345", input.Value);
        Assert.Equal(1, changes);

        // Keys of one step are handled in order: the 5 goes first, then Enter submits "1234".
        _ui.Pointer.Key(UiKey.Backspace);
        _ui.Pointer.Key(UiKey.Enter);
        _ui.Step();
        Assert.Equal(("1234", 1), (input.Value, submits));

        // With its collider off the field no longer takes typing, though it was selected before.
        field.GetComponent<UiBoxCollider>()!.Enabled = false;
        _ui.Pointer.Type("9");
        _ui.Step();
        Assert.Equal("1234", input.Value);
    }

    [Fact]
    public void A_masked_input_draws_one_mark_a_character_and_keeps_the_typed_text()
    {
        var field = _ui.Button("password", _ui.Camera.Transform, 0, Vector2.Zero);
        var label = _ui.Widget<UiLabel>("text", field.Transform, 1, 100, 30);
        var input = field.GameObject.AddComponent<UiInput>();
        (input.Label, input.IsMasked) = (label, true);
        _ui.Step();

        _ui.Click(_ui.ScreenOf(field));
        _ui.Pointer.Type("pa[ss]\U0001F600");
        _ui.Step();

        Assert.Equal("pa[ss]\U0001F600", input.Value);
        // Six characters and an emoji make seven marks: the emoji is two chars in a string but one
        // character. The brackets count as typed text, not as markup. A trailing '|' is cut off,
        // since it is not part of the marks.
        Assert.Equal("*******", label.Text.TrimEnd('|'));
    }

    [Fact]
    public void Popup_list_selects_an_option_with_its_data_and_reports_open_state()
    {
        var box = _ui.Button("popup", _ui.Camera.Transform, 0, Vector2.Zero, 120);
        var popup = box.GameObject.AddComponent<UiPopupList>();
        popup.AddItem("All", 0);
        popup.AddItem("Weapons", 1);
        var states = new List<bool>();
        popup.OnOpenStateChanged = states.Add;
        _ui.Step();

        _ui.Click(_ui.ScreenOf(box));
        Assert.True(popup.IsOpen);
        // Gives the freshly opened options a step to be placed before one is looked up and
        // clicked.
        _ui.Step();
        var option = box.Transform.FindDeep("Option 1")!;
        // Aims a little right of and below the option's position, to land inside its text.
        _ui.Click(_ui.ScreenOf(option.Position + new Vector3(10f, -10f, 0f)));

        Assert.Equal("Weapons", popup.Value);
        Assert.Equal(1, popup.Data);
        Assert.False(popup.IsOpen);
        // One report for opening and one for closing, and none besides.
        Assert.Equal([true, false], states);
    }

    [Theory]
    [InlineData(true, "Purple")]
    [InlineData(false, "[b21a99]Purple")]
    public void Popup_list_options_read_colour_marks_as_its_label_does(bool labelMarks, string shown)
    {
        var box = _ui.Button("popup", _ui.Camera.Transform, 0, Vector2.Zero, 120);
        var popup = box.GameObject.AddComponent<UiPopupList>();
        popup.TextLabel = box.GameObject.AddComponent<UiLabel>();
        // Set before the list opens, since the options take the setting over from this label.
        // PlainText leaves out marks that are read as colour and keeps those that are plain text.
        popup.TextLabel.SupportMarks = labelMarks;
        popup.AddItem("[b21a99]Purple", 0);
        _ui.Step();

        _ui.Click(_ui.ScreenOf(box));

        Assert.Equal(shown, box.Transform.FindDeep("Option 0")!.GameObject.GetComponent<UiLabel>()!.PlainText);
    }
}
