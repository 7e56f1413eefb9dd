/*
 * Exercises the settings panel by pressing its grouped buttons and comparing three things: the
 * stored preference, the value the panel shows, and the effect on audio, camera, quality level or
 * battle. Most tests store some preferences, call Show, press through Click and read the keys
 * back. In an on/off group button 1 turns the switch off and button 2 on, and the matching
 * ActiveValue is 0 or 1. Reads of a key mostly pass a fallback that differs from the expected
 * value, so a key that was never written fails the test.
 */
using Engine.Ui;
using Game.Framework.Ui;
using Game.Framework;
using Game.Framework.Net;
using Game.Ui;

namespace Game.Tests.Ui.Main;

public sealed class SystemPanelTests : IDisposable
{
    private readonly MainFixture _m = new();

    public void Dispose() => _m.Dispose();

    private RuUIPanelSystem Show() => _m.Show<RuUIPanelSystem>(RuUIPanelType.UIPanelSystem);

    /// <summary>
    /// Finds the button by its name inside the named group, since the groups reuse the same button
    /// names, and calls its click handler directly with no pointer input.
    /// </summary>
    private void Click(string group, int button)
    {
        var node = KaTools.FindChild("Btn" + button, _m.Node(group), false)!;
        ((IUiEventHandler)node.GameObject.GetComponent<UiButton>()!).OnClick();
    }

    [Theory]
    [InlineData(2)]
    [InlineData(1)]
    public void A_lower_quality_is_stored_and_moves_scene_detail_to_low(int quality)
    {
        var panel = Show();
        Click("QualityGroup", quality);
        Assert.Equal(quality, KaPlayerSetting.GetInt(RuDefine.PrefsGameQuality, 3));
        // The fallback of 2 is the untouched level, so reading 1 proves that the quality press
        // wrote the scene detail key as well.
        Assert.Equal(1, KaPlayerSetting.GetInt(RuDefine.PrefsSceneDetail, 2));
        Assert.Equal(1, panel.SceneDetail.ActiveValue);
    }

    [Fact]
    public void High_quality_leaves_scene_detail_alone()
    {
        // Quality starts at 3 when nothing is stored, and a press on the chosen button does
        // nothing. Storing 2 first makes the press on 3 a real change.
        KaPlayerSetting.SetInt(RuDefine.PrefsGameQuality, 2);
        var panel = Show();
        Click("QualityGroup", 3);
        Assert.Equal(3, KaPlayerSetting.GetInt(RuDefine.PrefsGameQuality, 0));
        // Here the fallback equals the expected value, so a key left unwritten also counts as left
        // alone.
        Assert.Equal(2, KaPlayerSetting.GetInt(RuDefine.PrefsSceneDetail, 2));
    }

    // (power saving on, music, sound, each show switch, people, scene detail) after the switch is turned.
    [Theory]
    [InlineData(true, false, 1, 1)]
    [InlineData(false, true, 5, 1)]
    public void Power_saving_moves_audio_show_switches_and_people(bool on, bool others, int people, int sceneDetail)
    {
        var panel = Show();
        Click("SavePower", 2);
        // Power saving starts off, so button 1 would be the chosen one and its press would do
        // nothing. The off case therefore turns the switch on first and then off again.
        if (!on) Click("SavePower", 1);

        Assert.Equal(on, KaPlayerSetting.GetBool(RuDefine.PrefsEnableSavePower, !on));
        // The switches move opposite to power saving: on stores false in them, off stores true.
        // The fallback is the reverse of what is expected, so a missing key is caught.
        foreach (var key in new[] { RuDefine.PrefsEnableMusic, RuDefine.PrefsEnableSound, RuDefine.PrefsShowWing, RuDefine.PrefsShowMagic, RuDefine.PrefsShowTitle, RuDefine.PrefsShowEffect })
            Assert.Equal(others, KaPlayerSetting.GetBool(key, !others));
        Assert.Equal(people, KaPlayerSetting.GetInt(RuDefine.PrefsPersonNum, 0));
        Assert.Equal(people.ToString(), panel.PersonNumText);
        // Scene detail is lowered to 1 by turning power saving on and is not raised again by
        // turning it off, which is why both rows expect 1.
        Assert.Equal(sceneDetail, KaPlayerSetting.GetInt(RuDefine.PrefsSceneDetail, 2));
    }

    [Fact]
    public void In_optimise_mode_the_show_switches_are_locked_and_power_saving_leaves_them()
    {
        // Set before the panel is shown, because the hint and the disabled switch are checked
        // straight after showing.
        _m.F.Game.Behaviour.IsOptimizeMode = true;
        var panel = Show();
        Assert.True(panel.IsOptimizeHintShown);
        Assert.True(panel.ShowWing.IsDisabled);

        Click("Wing", 1);
        // Reading true against a false fallback means the key really holds true, so the refused
        // press has not switched wings off.
        Assert.True(KaPlayerSetting.GetBool(RuDefine.PrefsShowWing, false));
        Assert.Equal("This setting is locked and cannot be turned on", _m.F.Tips.Toasts.Last().Tips);
        Click("SavePower", 2);
        // Music going off on the next line shows that power saving did run, while the locked wing
        // switch kept its value.
        Assert.True(KaPlayerSetting.GetBool(RuDefine.PrefsShowWing, false));
        Assert.False(KaPlayerSetting.GetBool(RuDefine.PrefsEnableMusic, true));
    }

    [Fact]
    public void The_camera_switch_tells_the_skill_camera_at_once()
    {
        // The camera has to exist before the switch is pressed, as the test checks that the press
        // reaches a live one. Its skip flag is the inverse of the stored preference: shake off
        // means skip true.
        var movie = new Engine.GameObject("SceneCamera").AddComponent<Game.Scene.Camera.RuBhvPlayerMovieCamera>();
        movie.Init(null);
        Show();
        Click("Camera", 1);
        Assert.False(KaPlayerSetting.GetBool(RuDefine.PrefsEnableShakeCamera, true));
        Assert.True(movie.skipCameraEffect);

        Click("Camera", 2);
        Assert.True(KaPlayerSetting.GetBool(RuDefine.PrefsEnableShakeCamera, false));
        Assert.False(movie.skipCameraEffect);
    }

    [Fact]
    public void Reopening_re_applies_the_stored_values()
    {
        KaPlayerSetting.SetBool(RuDefine.PrefsEnableMusic, false);
        var panel = Show();
        Assert.Equal(0, panel.Music.ActiveValue);
        Click("MusicGroup", 2);
        Assert.True(KaPlayerSetting.GetBool(RuDefine.PrefsEnableMusic, false));

        _m.F.Game.UIManager.Hide((int)RuUIPanelType.UIPanelSystem);
        _m.F.Host.Step(1);
        // These keys are changed behind the hidden panel's back, so the second Show can only pass
        // by reading the settings again and not by keeping its earlier state.
        KaPlayerSetting.SetInt(RuDefine.PrefsSceneDetail, 1);
        KaPlayerSetting.SetBool(RuDefine.PrefsShowWing, false);
        panel = Show();
        Assert.Equal(1, panel.Music.ActiveValue);
        // For scene detail 1 is the low level, whereas for the on/off switches above and below 1
        // means on.
        Assert.Equal(1, panel.SceneDetail.ActiveValue);
        Assert.Equal(0, panel.ShowWing.ActiveValue);
    }

    /// <summary>
    /// Tells the chosen button by its active "Icon" child, so it checks what the player sees and
    /// not the panel's own value.
    /// </summary>
    private static bool Chosen(Engine.Transform group, int button) => KaTools.FindChild("Icon", KaTools.FindChild("Btn" + button, group, false), false)!.GameObject.ActiveSelf;

    // Each switch shows what its key holds, away from its default, and showing changes no key; the people slider
    // shows the stored number, and the battle hears the assist preference though nothing changed.
    [Theory]
    [InlineData("SoundGroup", RuDefine.PrefsEnableSound, false)]
    [InlineData("SavePower", RuDefine.PrefsEnableSavePower, true)]
    [InlineData("Magic", RuDefine.PrefsShowMagic, false)]
    [InlineData("Title", RuDefine.PrefsShowTitle, false)]
    [InlineData("Effect", RuDefine.PrefsShowEffect, false)]
    [InlineData("Camera", RuDefine.PrefsEnableShakeCamera, false)]
    [InlineData("AssistAttack", RuDefine.PrefsEnableAssistFight, false)]
    public void Showing_reads_every_switch_from_its_key(string group, string key, bool stored)
    {
        // The battle must be registered before Show, because showing the panel is what sends it
        // the assist preference.
        var battle = new Game.Tests.Ui.Battle.PanelBattle(Game.Config.RuDungeonType.TuiTu);
        _m.F.Add(new Game.Scene.Battle.RuDataBattle { Battle = battle });
        KaPlayerSetting.SetBool(key, stored);
        KaPlayerSetting.SetInt(RuDefine.PrefsPersonNum, 7);
        var panel = Show();
        var node = _m.Node(group);
        // Button 2 is on and button 1 off, so a stored false must light button 1 only: (false,
        // true).
        Assert.Equal((stored, !stored), (Chosen(node, 2), Chosen(node, 1)));
        Assert.Equal(stored, KaPlayerSetting.GetBool(key, !stored));
        Assert.Equal("7", panel.PersonNumText);
        // Only the assist row stores a value for the assist key. In the other rows the key is
        // absent and the battle must hear the default, true; with the assist row's stored false it
        // hears false.
        bool assist = key != RuDefine.PrefsEnableAssistFight || stored;
        Assert.Equal(assist, Assert.Single(battle.Operations.OfType<Game.Scene.Battle.RuBattleBase.OpPlayerPrefsInfo>()).EnableAssistFight);
    }

    [Theory]
    [InlineData("BtnClose")]
    [InlineData("BtnOK")]
    public void Both_closing_buttons_close_the_panel(string button)
    {
        Show();
        _m.Click(button);
        // Checks the hide request recorded by the fixture for this panel type.
        Assert.Contains((int)RuUIPanelType.UIPanelSystem, _m.UI.Hides);
    }

    [Fact]
    public void A_stored_person_number_of_zero_still_shows_one()
    {
        KaPlayerSetting.SetInt(RuDefine.PrefsPersonNum, 0);
        var panel = Show();
        Assert.Equal("1", panel.PersonNumText);
        // The raised number is also written back: with the key still at 0 or missing this read
        // would give 0.
        Assert.Equal(1, KaPlayerSetting.GetInt(RuDefine.PrefsPersonNum, 0));
    }

    [Fact]
    public void A_stored_preference_of_the_wrong_kind_reads_as_its_default()
    {
        // Text is put under keys that the panel reads as a number and as a switch; it must fall
        // back to quality 3 and music on without failing.
        KaPlayerSetting.SetString(RuDefine.PrefsGameQuality, "high");
        KaPlayerSetting.SetString(RuDefine.PrefsEnableMusic, "yes");
        var panel = Show();
        Assert.Equal(3, panel.Quality.ActiveValue);
        Assert.Equal(1, panel.Music.ActiveValue);
    }

    // The battle hears the assist preference once on showing; a press of the chosen button adds nothing, the other one its value.
    [Fact]
    public void The_chosen_button_pressed_again_calls_nothing_and_the_other_tells_the_battle()
    {
        var battle = new Game.Tests.Ui.Battle.PanelBattle(Game.Config.RuDungeonType.TuiTu);
        _m.F.Add(new Game.Scene.Battle.RuDataBattle { Battle = battle });
        Show();
        // The query runs anew at each call, so the two assertions see the operations sent up to
        // that moment, in order.
        var sent = () => battle.Operations.OfType<Game.Scene.Battle.RuBattleBase.OpPlayerPrefsInfo>().Select(o => o.EnableAssistFight);

        // Assist starts on, so button 2 is already chosen and the list still holds just the one
        // message from showing.
        Click("AssistAttack", 2);
        Assert.Equal([true], sent());
        Click("AssistAttack", 1);
        Assert.Equal([true, false], sent());
        Assert.False(KaPlayerSetting.GetBool(RuDefine.PrefsEnableAssistFight, true));
        Assert.True(Chosen(_m.Node("AssistAttack"), 1));
        Assert.False(Chosen(_m.Node("AssistAttack"), 2));
    }

    // The slider's own drag sets the number too: value x 25, rounded.
    [Theory]
    [InlineData(0.6f, 15)]
    [InlineData(0.03f, 1)]
    [InlineData(1f, 25)]
    public void Dragging_the_people_slider_stores_the_number_it_shows(float value, int people)
    {
        var panel = Show();
        // Setting the value on the slider is enough to run the panel's change handler. For example
        // 0.03 x 25 = 0.75, which rounds to 1.
        KaTools.FindChild("UISlider", _m.Node("MaxPeopleGroup"), false)!.GameObject.GetComponent<UiSlider>()!.Value = value;
        Assert.Equal(people.ToString(), panel.PersonNumText);
        Assert.Equal(people, KaPlayerSetting.GetInt(RuDefine.PrefsPersonNum, 0));
    }

    // Music governs the music layer; sound the interface, the surroundings and the effects.
    [Theory]
    [InlineData("MusicGroup", new[] { Game.Framework.Audio.KaAudioLayer.Music })]
    [InlineData("SoundGroup", new[] { Game.Framework.Audio.KaAudioLayer.UI, Game.Framework.Audio.KaAudioLayer.Ambient, Game.Framework.Audio.KaAudioLayer.Sound })]
    public void The_audio_switches_mute_and_unmute_their_layers(string group, Game.Framework.Audio.KaAudioLayer[] layers)
    {
        var audio = _m.F.Game.AudioManager;
        audio.Start();
        Show();
        // Layers without an audio source are left out, since there is nothing to mute on them; the
        // list is taken after the audio manager has started.
        var all = Enum.GetValues<Game.Framework.Audio.KaAudioLayer>().Where(l => audio.GetSource(l) is not null).ToList();
        Click(group, 1);
        // The two sequences are compared layer by layer, so muting a layer outside the group fails
        // as surely as missing one inside it.
        Assert.Equal(all.Select(l => layers.Contains(l)), all.Select(audio.IsMute));
        Click(group, 2);
        Assert.All(all, l => Assert.False(audio.IsMute(l)));
    }

    // With nothing stored every on/off switch but power saving starts on, and the quality high.
    [Theory]
    [InlineData("MusicGroup")]
    [InlineData("SoundGroup")]
    [InlineData("Wing")]
    [InlineData("Magic")]
    [InlineData("Title")]
    [InlineData("Effect")]
    [InlineData("Camera")]
    [InlineData("AssistAttack")]
    public void A_switch_with_nothing_stored_starts_on(string group)
    {
        Show();
        // No key is written beforehand, so the lit button comes from the panel's defaults.
        Assert.True(Chosen(_m.Node(group), 2));
        Assert.False(Chosen(_m.Node(group), 1));
    }

    [Fact]
    public void A_chosen_quality_is_applied_at_once()
    {
        Show();
        Click("QualityGroup", 2);
        // The engine's quality level takes the same number as the pressed button, with no need to
        // close the panel first.
        Assert.Equal(2, Engine.Application.App.QualityLevel);
    }

    [Fact]
    public void Escape_closes_the_settings()
    {
        Show();
        _m.Press(Engine.Input.KeyCode.Escape);
        Assert.False(_m.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelSystem));
    }
}
