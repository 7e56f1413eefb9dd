/*
 * Checks what a character's plate and its parts show, without running a battle. The helpers build
 * a node tree by hand and hand it to EntityHUDInfo.Create, and the tests then set bars, names,
 * chat texts or hurt numbers and read back which nodes are active, at what height they stand and
 * what they say. Much of it concerns layout: bars and lines push one another up, and the damage
 * numbers and the chat bubble have to follow the plate's top. Numbers, bubbles and emoticons are
 * also tried alone, on nodes of their own. Time passes only through the seconds given to Update.
 */
using System.Numerics;
using Engine;
using Engine.Canvas;
using Engine.Ui;
using Game.Config;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Tests.Framework;
using Game.Ui.Hud;
using static Game.Ui.Hud.RuUIPanelHUD;

namespace Game.Tests.Ui.Hud;

/// <summary>A plate, a damage number and a chat bubble on templates shaped as the HUD asset's, outside any battle.</summary>
public sealed class PlateTests : IDisposable
{
    /// <summary>
    /// Field initializers run in order, so the host and its world exist before the panel below is
    /// constructed.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly RuUIPanelHUD _panel = new((int)RuUIPanelType.UIPanelHUD, KaUIPanelLayer.Background, null);

    public PlateTests() => UiSystem.Of(_host.World).ScreenSize = new Vector2(1280f, 720f);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Gives the node a CanvasRect whether or not it has a parent, so sizes and anchored positions
    /// can be read from it.
    /// </summary>
    private static GameObject Node(string name, Transform? parent = null)
    {
        var go = parent is null ? new GameObject(name) : new GameObject(name, parent);
        go.AddComponent<CanvasRect>();
        return go;
    }

    private static CanvasText TextNode(string name, Transform parent) => Node(name, parent).AddComponent<CanvasText>();

    /// <summary>The plate template: bars with handles, the name with its badges, and the two lines.</summary>
    private static GameObject PlateTemplate()
    {
        // The tests reach the mana handle and the chat box by these names and this nesting, so
        // renaming or moving a node here breaks their lookups.
        var root = Node("HudHead");
        var bar = Node("HPBar", root.Transform);
        Node("Background", bar.Transform);
        // The fill and the handle each sit inside an area node of their own, and the slider is
        // pointed at the inner rects.
        var fill = Node("Fill", Node("FillArea", bar.Transform).Transform).GetComponent<CanvasRect>()!;
        var handle = Node("Handle", Node("HandleArea", bar.Transform).Transform).GetComponent<CanvasRect>()!;
        var slider = bar.AddComponent<CanvasSlider>();
        slider.FillRect = fill;
        slider.HandleRect = handle;
        var mp = Node("MPBar", root.Transform);
        var mpSlider = mp.AddComponent<CanvasSlider>();
        // The mana bar's handle hangs directly under the bar, with no area node between, and has
        // no fill.
        mpSlider.HandleRect = Node("Handle", mp.Transform).GetComponent<CanvasRect>();
        TextNode("HPText", root.Transform);
        TextNode("Num", Node("Level", root.Transform).Transform);
        var name = TextNode("Name", root.Transform).Transform;
        foreach (var child in new[] { "Text", "NameStar", "NameLevel" }) TextNode(child, name);
        TextNode("Family", root.Transform);
        TextNode("Alliance", root.Transform);
        var chat = Node("Chat", root.Transform);
        TextNode("Text", chat.Transform);
        Node("Image", chat.Transform);
        return root;
    }

    /// <summary>
    /// Each call builds a new template and a new group, so two plates never share nodes. Without an
    /// entity given, the plate belongs to a monster.
    /// </summary>
    private EntityHUDInfo Plate(RuEntityCharacter? entity = null)
    {
        var plate = new EntityHUDInfo(entity ?? new RuEntityMonster(7, RuEntityType.Monster, RuCampType.Dark, RuCharJob.None, 20001, 0, null), _panel);
        plate.Create(PlateTemplate(), new GameObject("hudGroup").Transform);
        return plate;
    }

    /// <summary>
    /// The ends are exclusive: a value of exactly 0.05 or 0.95 already hides the handle.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.05f, false)]
    [InlineData(0.95f, false)]
    [InlineData(0.96f, false)]
    public void The_player_bar_shows_its_handle_only_between_the_ends(float value, bool handle)
    {
        var plate = Plate();
        // Keeps the bar itself shown, so the value alone decides about the handle.
        plate.HpBar.SetHpBarShowMode(HPBarInfo.HPBarShowMode.AlwaysShow);
        plate.HpBar.SetValue(value);
        Assert.Equal(handle, plate.HpBar.IsHandleShown);
        // From a value that showed the handle, as a bar drained by hits comes.
        plate.HpBar.SetValue(0.5f);
        plate.HpBar.SetValue(value);
        Assert.Equal(handle, plate.HpBar.IsHandleShown);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.05f, false)]
    [InlineData(0.96f, false)]
    public void The_mana_bar_shows_its_handle_between_the_ends_only_while_shown(float value, bool handle)
    {
        var plate = Plate();
        var manaHandle = plate.Root!.Find("MPBar")!.Find("Handle")!.GameObject;
        // The template's nodes start active, so Create must have switched this one off.
        Assert.False(manaHandle.ActiveSelf);
        plate.MpBar.SetValue(0.5f);
        // A value between the ends is not enough while the bar is hidden; the handle has to wait
        // for Show.
        Assert.False(manaHandle.ActiveSelf);
        plate.MpBar.Show();
        plate.MpBar.SetValue(0.5f);
        plate.MpBar.SetValue(value);
        Assert.Equal(handle, manaHandle.ActiveSelf);
        // The value is kept as given even where the handle is hidden.
        Assert.Equal(value, plate.MpBar.Value);
    }

    // Every bar or mana change that shows or hides something lays the lines out again.
    [Fact]
    public void Showing_or_hiding_a_bar_moves_the_name_line()
    {
        var plate = Plate();
        plate.SetName("Wolf", HudRelation.ColorRed);
        float Name() => plate.NameLine!.Transform.LocalPosition.Y;
        // The height with neither bar shown, against which the later heights are compared.
        float bare = Name();
        plate.HpBar.Show();
        float withBar = Name();
        Assert.True(withBar > bare);
        plate.HpBar.Hide();
        // Compared exactly: hiding a bar must give back the very same height, or a plate whose bar
        // comes and goes would drift.
        Assert.Equal(bare, Name());
        plate.MpBar.Show();
        Assert.Equal(bare + EntityHUDInfo.ManaBarStep, Name());
        plate.MpBar.Hide();
        Assert.Equal(bare, Name());
    }

    [Fact]
    public void A_monster_bar_never_shows_the_handle()
    {
        var plate = Plate();
        // At 0.5 and always shown, a player's bar has its handle out, as the test further up
        // expects, so here the monster mode alone keeps it away.
        plate.HpBar.SetHpBarMode(HPBarInfo.HPBarMode.MonsterRed);
        plate.HpBar.SetHpBarShowMode(HPBarInfo.HPBarShowMode.AlwaysShow);
        plate.HpBar.SetValue(0.5f);
        Assert.False(plate.HpBar.IsHandleShown);
    }

    [Fact]
    public void An_auto_hiding_bar_stays_three_seconds_after_the_last_number_and_hides_at_once_at_zero()
    {
        var plate = Plate();
        var bar = plate.HpBar;
        bar.SetHpBarShowMode(HPBarInfo.HPBarShowMode.AutoHide);
        bar.SetValue(0.6f);
        var number = new HurtLabelInfo();
        number.Initialize(Node("LabelHurt"), null, false);
        // A number in this list is what brings the bar out and keeps it there; the three seconds
        // start to run once the list is empty.
        plate.LabelHurts.Add(number);
        bar.Update(0.1f);
        Assert.True(bar.IsShow());
        plate.LabelHurts.Clear();
        // 2.9 seconds after the list was emptied the bar is still there, and the next 0.2 make 3.1
        // and hide it.
        bar.Update(2.9f);
        Assert.True(bar.IsShow());
        bar.Update(0.2f);
        Assert.False(bar.IsShow());

        plate.LabelHurts.Add(number);
        bar.Update(0.1f);
        Assert.True(bar.IsShow());
        // Zero overrides the number still in the list, and it takes effect on the next update.
        bar.SetValue(0f);
        bar.Update(0.1f);
        Assert.False(bar.IsShow());
    }

    [Fact]
    public void A_number_keeps_clear_of_its_plate_when_the_bar_shows_under_it()
    {
        var plate = Plate();
        plate.SetName("Wolf", HudRelation.ColorRed);
        plate.HpBar.SetHpBarShowMode(HPBarInfo.HPBarShowMode.AutoHide);
        plate.HpBar.SetValue(0.6f);
        var number = new HurtLabelInfo();
        number.Initialize(Node("LabelHurt"), null, Vector3.Zero, null);
        // Sets the number's lift from the plate's top as it is now, with the bar still hidden. The
        // gap between the two is what has to last.
        plate.FloatsOverThis(number);
        plate.LabelHurts.Add(number);
        var clearance = number.Lift - plate.PlateTop;
        // Noted before the update so the check below can tell that the plate really grew; without
        // that an unchanged gap would prove nothing.
        var top = plate.PlateTop;
        // The hit shows the bar, which raises the name and the plate's top in the same frame.
        plate.Update(0.1f);
        Assert.True(plate.HpBar.IsShow());
        Assert.True(plate.PlateTop > top);
        // The lift has to go up by the same amount as the plate's top, within the same update, or
        // the number would be drawn over the raised name for a frame.
        Assert.Equal(clearance, number.Lift - plate.PlateTop);
    }

    /// <summary>
    /// The first height in a row is the bar's own and the rest are those of the shown lines from
    /// the bottom up. The name stands at 11 + 14 = 25 and the family 34 higher at 59; a shown mana
    /// bar lifts the bar itself to 4.5.
    /// </summary>
    public static TheoryData<string, Action<EntityHUDInfo>, float[]> Layouts => new()
    {
        { "bar alone", p => p.HpBar.Show(), [0f] },
        { "mana and bar", p => { p.MpBar.Show(); p.HpBar.Show(); }, [4.5f] },
        // The name stands over the bar's row (the level badge is its tallest part, 11 up) by half its own line, 14.
        { "bar, name and family", p => { p.HpBar.Show(); p.SetName("Wolf", HudRelation.ColorRed); p.SetFamilyName("Pack", HudRelation.ColorWhite); }, [0f, 25f, 59f] },
        { "level bar and name", p => { p.HpBar.SetLevel(3, HPBarInfo.LevelBGMode.Normal); p.HpBar.Show(); p.SetName("Wolf", HudRelation.ColorRed); }, [0f, 32f] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Lines_stack_up_clear_of_the_bar_by_their_steps(string why, Action<EntityHUDInfo> setUp, float[] heights)
    {
        var plate = Plate();
        setUp(plate);
        // Hidden lines are filtered out, so the number of heights also checks which lines are
        // shown, and a line too many or too few fails the comparison.
        float[] placed = [plate.HpBar.Tran!.LocalPosition.Y, .. new[] { plate.NameLine, plate.FamilyLine }
            .Where(l => l!.GameObject.ActiveSelf).Select(l => l!.Transform.LocalPosition.Y)];
        Assert.True(heights.SequenceEqual(placed), why);
    }

    [Fact]
    public void A_name_reads_on_one_line_on_a_plate_a_shorter_name_had_before()
    {
        var plate = Plate();
        var name = plate.NameLine!;
        plate.SetName("Hero", HudRelation.ColorWhite);
        var rect = name.GameObject.GetComponent<CanvasRect>()!;
        // As narrow as the hero's name made it when the plate was his.
        rect.SetSizeWithCurrentAnchors(new Vector2(name.PreferredWidth, rect.Size.Y));
        // The height of the short name in a rect just wide enough for it, which is the height of a
        // single line.
        var oneLine = name.PreferredHeight;

        plate.SetName("Smith Hong", HudRelation.ColorBlue);

        // SetName has to widen the rect it finds. In the width left by the shorter name the longer
        // one would wrap, and its preferred height would no longer be that of one line.
        Assert.True(rect.Size.X >= name.PreferredWidth, $"{rect.Size.X} px for a name {name.PreferredWidth} px wide");
        Assert.Equal(oneLine, name.PreferredHeight);
    }

    [Fact]
    public void The_title_sits_above_every_shown_line()
    {
        var plate = Plate();
        plate.HpBar.Show();
        plate.SetName("Hero", HudRelation.ColorWhite);
        plate.SetFamilyName("Clan", HudRelation.ColorYellow);
        // Adds up from the bar: 11 + 14 to the name at 25, 34 more to the family line at 59, and
        // 27 above that for the title, 86 in all.
        Assert.Equal(11f + 14f + 34f + 27f, plate.LayoutTop);
    }

    /// <summary>
    /// Only 1 to 5 give stars. 0 and 6 hide the star text altogether and are not cut to the nearest
    /// allowed count.
    /// </summary>
    [Theory]
    [InlineData(1, "★")]
    [InlineData(3, "★★★")]
    [InlineData(5, "★★★★★")]
    [InlineData(0, null)]
    [InlineData(6, null)]
    public void Partner_stars_read_as_stars(int star, string? text)
    {
        var plate = Plate();
        plate.SetPartnerInfo(star, 0);
        Assert.Equal(text is not null, plate.StarText!.GameObject.ActiveSelf);
        if (text is not null) Assert.Equal(text, plate.StarText.Text);
        Assert.False(plate.LevelText!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(1, "Lv 1")]
    [InlineData(12, "Lv 12")]
    [InlineData(0, null)]
    public void A_partner_level_of_one_or_more_shows_captioned(int level, string? text)
    {
        var plate = Plate();
        // Gives the text a known level first. In the row with 0 it has to stay at "Lv 3" and
        // visible, which shows that a level below one is ignored rather than clearing the text.
        plate.SetPartnerInfo(0, 3);
        plate.SetPartnerInfo(0, level);
        Assert.Equal(text ?? "Lv 3", plate.LevelText!.Text);
        Assert.True(plate.LevelText.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Both names are given in every row, so the count alone decides: 8 is the last that shows the
    /// line, while 0 and 9 hide it whole.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(9, false)]
    [InlineData(8, true)]
    public void Alliance_counts_outside_one_to_eight_show_no_line(int count, bool shown)
    {
        var plate = Plate();
        plate.SetAllianceName("Oath", "Band", count, HudRelation.ColorGreen);
        Assert.Equal(shown, plate.AllianceLine!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_same_alliance_text_keeps_its_first_colour()
    {
        var plate = Plate();
        plate.SetAllianceName("Oath", "Band", 3, HudRelation.ColorGreen);
        // Differs from the first call in colour only. As the text is the same the call changes
        // nothing, so a new colour comes through only together with a new text.
        plate.SetAllianceName("Oath", "Band", 3, HudRelation.ColorBlue);
        Assert.Equal(HudRelation.ColorGreen, plate.AllianceLine!.Color);
    }

    /// <summary>
    /// The hurt type is what picks the label. A crit makes a difference between the two
    /// PlayerHitOther rows, while the magic and PlayerBeHit rows are crits and still take the plain
    /// label of their type.
    /// </summary>
    public static TheoryData<RuBattleBase.HurtType, bool, string> Hurts => new()
    {
        { RuBattleBase.HurtType.SuperWeaponHitOther, false, "LabelHurtWeapon" },
        { RuBattleBase.HurtType.MagicObjHitOther, true, "LabelHurtMagic" },
        { RuBattleBase.HurtType.PlayerBeHit, true, "LabelHurtPlayer" },
        { RuBattleBase.HurtType.PetBeHit, false, "LabelHurtPlayer" },
        { RuBattleBase.HurtType.PlayerHitOther, true, "LabelHurtOtherCrit" },
        { RuBattleBase.HurtType.PetHitOther, false, "LabelHurtPet" },
        { RuBattleBase.HurtType.PlayerHitOther, false, "LabelHurtOther" },
    };

    [Theory]
    [MemberData(nameof(Hurts))]
    public void A_damage_number_takes_its_label_by_hurt_type_and_crit_and_stands_bare(RuBattleBase.HurtType type, bool crit, string label)
    {
        var template = Node("LabelHurt");
        foreach (var name in new[] { "LabelHurtPlayer", "LabelHurtOther", "LabelHurtOtherCrit", "LabelHurtPet", "LabelHurtMagic", "LabelHurtWeapon" })
            TextNode(name, template.Transform);
        var number = new HurtLabelInfo();
        number.Initialize(template, null, false);
        number.SetNumber(42, type, crit);
        Assert.Equal(label, number.ShownLabel!.GameObject.Name);
        Assert.Equal("42", number.ShownLabel.Text);
        // The template's labels all start active, so the other five must have been switched off by
        // the time the number is set.
        Assert.Single(template.Transform.Children, c => c.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_copy_readied_ahead_keeps_its_labels_texts_and_shows_its_numbers_as_before()
    {
        var template = Node("LabelHurt");
        var labels = new[] { "LabelHurtPlayer", "LabelHurtOther", "LabelHurtOtherCrit", "LabelHurtPet", "LabelHurtMagic", "LabelHurtWeapon" }
            .Select(name => TextNode(name, template.Transform)).ToArray();
        // Gives each label a text of its own, so one that Reserve changed and did not put back
        // would be noticed.
        foreach (var label in labels) label.Text = label.GameObject.Name;

        HurtLabelInfo.Reserve(template);

        Assert.All(labels, label => Assert.Equal(label.GameObject.Name, label.Text));
        var number = new HurtLabelInfo();
        number.Initialize(template, null, false);
        number.SetNumber(42, RuBattleBase.HurtType.PlayerHitOther, true);
        Assert.Equal(("LabelHurtOtherCrit", "42"), (number.ShownLabel!.GameObject.Name, number.ShownLabel.Text));
        var plain = TextNode("Plain", Node("Other").Transform);
        plain.Text = "42";
        // The drawn geometry must equal that of an ordinary text reading "42", so readying the
        // copy leaves no trace in what is drawn.
        Assert.Equal(plain.GetVertices(), number.ShownLabel.GetVertices());
    }

    [Fact]
    public void A_damage_number_given_its_object_again_starts_its_life_anew_and_shows_only_its_own_label()
    {
        var template = Node("LabelHurt");
        foreach (var name in new[] { "LabelHurtPlayer", "LabelHurtOther", "LabelHurtOtherCrit", "LabelHurtPet", "LabelHurtMagic", "LabelHurtWeapon" })
            TextNode(name, template.Transform);
        var number = new HurtLabelInfo();
        number.Initialize(template, null, Vector3.Zero, null);
        number.SetNumber(42, RuBattleBase.HurtType.PlayerHitOther, true);
        // Ages the first life so that the zero expected after the second Initialize can only come
        // from a reset.
        number.Update(5f);

        number.Initialize(template, null, Vector3.Zero, null);
        // This type has no label, so a label still active below could only be left over from the
        // first number.
        number.SetNumber(7, RuBattleBase.HurtType.None, false);
        Assert.Equal((0f, null), (number.UsedTime, number.ShownLabel));
        Assert.DoesNotContain(template.Transform.Children, c => c.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_bubble_shown_before_a_line_appears_climbs_above_the_line()
    {
        var plate = Plate();
        plate.HpBar.Show();
        plate.SetName("Wolf", HudRelation.ColorRed);
        plate.ShowChatBox("The pack hungers.", 2f, false);
        // Added while the bubble is already up: the new line raises the plate's top, and the
        // bubble has to be placed again.
        plate.SetFamilyName("Boss", HudRelation.ColorRed);
        var chat = plate.Root!.Find("Chat")!.GameObject.GetComponent<CanvasRect>()!;
        // The box is placed by its middle, so half its height over the plate's top sets its lower
        // edge right on the plate.
        var half = chat.Transform.Find("Image")!.GameObject.GetComponent<CanvasRect>()!.Size.Y / 2f;
        Assert.Equal(plate.PlateTop + half, chat.AnchoredPosition.Y, 3);
        Assert.True(plate.PlateTop > plate.FamilyLine!.Transform.LocalPosition.Y);
    }

    /// <summary>
    /// Null means no window top to respect. 500 leaves room above the plate, while at 60 the bubble
    /// no longer fits there and moves down.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(500f, true)]
    [InlineData(60f, false)]
    public void A_bubble_stands_on_its_plate_unless_the_window_top_is_too_close_then_whole_under_it(float? windowTop, bool onPlate)
    {
        var plate = Plate();
        plate.SetName("Wolf", HudRelation.ColorRed);
        plate.ShowChatBox("The pack hungers.", 2f, false);
        var chat = plate.Root!.Find("Chat")!.GameObject.GetComponent<CanvasRect>()!;
        var half = chat.Transform.Find("Image")!.GameObject.GetComponent<CanvasRect>()!.Size.Y / 2f;

        plate.Chat.StandOn(plate.PlateTop, windowTop);

        var top = chat.AnchoredPosition.Y + half;
        Assert.Equal(onPlate, Math.Abs(chat.AnchoredPosition.Y - (plate.PlateTop + half)) < 0.001f);
        // The moved bubble's upper edge has to lie between 52 and 60, so it is whole inside the
        // window but at most 8 units below its top.
        if (!onPlate) Assert.InRange(top, windowTop!.Value - 8f, windowTop.Value);
    }

    [Fact]
    public void A_second_chat_text_waits_unless_it_may_replace()
    {
        var plate = Plate();
        plate.ShowChatBox("first", 2f, false);
        // No update runs in between, so the first text's two seconds are not over. The last
        // argument decides: false leaves the first text up, true replaces it at once.
        plate.ShowChatBox("second", 2f, false);
        Assert.Equal("first", plate.Chat.Text);
        plate.ShowChatBox("third", 2f, true);
        Assert.Equal("third", plate.Chat.Text);
    }

    /// <summary>
    /// Has the same Text and Image children as the template's chat node, which lets ChatInfo be
    /// tried without a plate around it.
    /// </summary>
    private static ChatInfo Bubble()
    {
        var chat = Node("Chat");
        TextNode("Text", chat.Transform);
        Node("Image", chat.Transform);
        var info = new ChatInfo();
        info.Init(chat.Transform);
        return info;
    }

    /// <summary>
    /// The update takes 0.1 seconds, which a life of 2 outlasts. After a life of zero the bubble
    /// also stops asking for updates, while a negative one keeps asking.
    /// </summary>
    [Theory]
    [InlineData(2f, true, true)]
    [InlineData(0f, false, false)]
    [InlineData(-1f, true, true)]
    public void A_chat_life_of_zero_hides_the_bubble_on_its_next_update_and_a_negative_one_leaves_it_as_it_was(float life, bool shown, bool needsUpdate)
    {
        var chat = Bubble();
        chat.ShowChat("hello", life, false);
        chat.Update(0.1f);
        Assert.Equal((shown, needsUpdate), (chat.IsShown, chat.NeedUpdate));
    }

    /// <summary>
    /// Both the id and the life must be above zero; each failing row breaks just one of the two
    /// conditions.
    /// </summary>
    [Theory]
    [InlineData(3, 1f, true)]
    [InlineData(0, 1f, false)]
    [InlineData(3, 0f, false)]
    [InlineData(3, -1f, false)]
    public void An_emoticon_without_an_id_or_a_life_is_ignored(int id, float life, bool waits)
    {
        var face = new EmoticonsInfo();
        face.ShowEmoticons(id, life);
        Assert.Equal(waits, face.NeedUpdate);
    }

    [Fact]
    public void A_long_chat_text_wraps_at_200_and_the_bubble_frames_it()
    {
        var chat = Bubble();
        // 8 times 17 characters make a text of 136, far too long for one line, so the text rect
        // takes its full width and grows in height instead.
        chat.ShowChat(string.Concat(Enumerable.Repeat("a long chat line ", 8)), 2f, false);
        var text = chat.RootObject!.Transform.Find("Text")!.GameObject.GetComponent<CanvasRect>()!;
        var box = chat.RootObject.Transform.Find("Image")!.GameObject.GetComponent<CanvasRect>()!;
        Assert.Equal(ChatInfo.MaxTextWidth, text.Size.X);
        Assert.True(text.Size.Y > 0f);
        // The frame adds fixed margins to the text's size, 16 across and 36 in height, so it
        // follows however many lines the text wraps to.
        Assert.Equal(text.Size + new Vector2(16f, 36f), box.Size);
    }

    /// <summary>
    /// "ff88" has valid digits but too few, and "gg8800" has the right length but letters that are
    /// not hex. Both fall back to the bare text, as null does.
    /// </summary>
    [Theory]
    [InlineData("ff8800", "<color=#ff8800>Smith</color>", false)]
    [InlineData("ff88", "Smith", true)]
    [InlineData("gg8800", "Smith", true)]
    [InlineData(null, "Smith", true)]
    public void A_table_colour_that_is_not_six_hex_digits_is_logged_and_the_line_stays_plain(string? colour, string line, bool logged)
    {
        using var log = new LogCapture();
        Assert.Equal(line, EntityHUDInfo.ColoredLine(30001, colour, "Smith"));
        // The log entry has to carry the id given to ColoredLine, so that the table row with the
        // bad colour can be found.
        Assert.Equal(logged, log.Errors.Any(e => e.Contains("30001")));
    }

    /// <summary>
    /// The direction runs from the window's centre at (0.5, 0.5) and has length one: (0.8, 0.5) is
    /// 0.3 to the right and gives (1, 0). With a negative z the sign turns round, since a point
    /// behind the camera projects to the opposite side.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0.5f, 5f, 1f, 0f)]
    [InlineData(0.8f, 0.5f, -5f, -1f, 0f)]
    [InlineData(0.5f, 0.9f, -5f, 0f, -1f)]
    public void A_guide_target_behind_the_camera_is_mirrored_through_the_centre(float x, float y, float z, float dx, float dy)
    {
        var d = GuideDirection(new Vector3(x, y, z));
        Assert.Equal(dx, d.X, 3);
        Assert.Equal(dy, d.Y, 3);
    }
}
