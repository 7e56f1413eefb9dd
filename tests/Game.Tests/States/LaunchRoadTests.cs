/*
 * Steps the game through its launch road and checks what each state leaves in the log, the
 * preferences, the files and the panels. The road starts in Start and goes by Prepare, Movie and
 * Newbie to Notice, from where a continue message leads to Login. A test sets its starter flags,
 * preferences or device values first and only then steps, since the states read them as the road
 * passes. The newbie battle tests share two marks of a played battle, a preference and a record
 * file, and check how the Newbie state reads and writes them.
 */
using Engine.Application;
using Game.Config;
using Game.Framework.Ui;
using Game.Framework;
using Game.Framework.Audio;
using Game.Framework.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Resources;
using Game.Scene.Battle;
using Game.States;
using Game.Ui;
using Game.Ui.Words;

namespace Game.Tests.States;

// The road runs the newbie battle, which plays as the newbie player id.
public sealed class LaunchRoadTests : LaunchRoadFixture
{
    /// <summary>
    /// The channel method goes to the recording side's list next to "_GetChannel". State logging is
    /// turned on after the base constructor has run, when the road is already in Start, so Start
    /// itself is missing from StatesSeen.
    /// </summary>
    public LaunchRoadTests() : base("_OnFinishLoad") => Game.FsmManager.LogStates = true;

    /// <summary>
    /// "Game state: " is 12 characters long, so the slice turns "Game state: Prepare" into
    /// "Prepare". The query is lazy and reads the log again at each use.
    /// </summary>
    private IEnumerable<string> StatesSeen => Log.Lines.Select(l => l.Text).Where(t => t.StartsWith("Game state: ")).Select(t => t[12..]);

    /// <summary>
    /// The record file is the second mark of a played newbie battle, kept apart from the
    /// IsPlayNewbieKey preference so that either can exist without the other.
    /// </summary>
    private static string NewbieRecordPath => KaAssetLoader.MakeSandboxRecordFileRealPath(KaVersionManager.StrRecordNewbieFileName);

    [Fact]
    public void With_hot_fixes_off_the_road_runs_to_notice_loading_every_table_and_continues_to_login()
    {
        StepUntil(() => Fsm.CurState == KaFsmStateType.Notice);

        // Newbie is entered even with the newbie flag off; the road then passes through it without
        // a battle.
        Assert.Equal(["Prepare", "Movie", "Newbie", "Notice"], StatesSeen);
        // The resource table reports with a line of its own, which is why the loop over the config
        // ids leaves it out.
        Assert.True(Log.Has("Resrouce config is loaded."));
        // Every config id loads, logged by its number and its name.
        Assert.All(Enum.GetValues<RuConfigType>().Where(id => id != RuConfigType.Resource),
            id => Assert.True(Log.Has($"Config {(int)id} {id} is loaded."), id.ToString()));
        Assert.NotNull(Game.DataManager.Get<RuDataBattle>());
        // The word filter is built from the packaged bad words.
        Assert.True(RuWordsFilter.FilterWords("gm", out _, 0, checkOnly: true, trim: false, "*"));
        var finish = Assert.Single(Side.Calls, c => c.Method == "_OnFinishLoad");
        // Whole milliseconds since start: the road took more than a frame to get here.
        Assert.InRange(Assert.IsType<long>(Assert.Single(finish.Args)), (long)(Engine.Time.FrameCount * 0.5f), long.MaxValue);
        // Without a station no event can be posted: the start, the prepare and the movie's end wait in order.
        Assert.Equal(3, global::Game.Platform.PlatformSDK.Instance.PendingInitConfigOperations);

        // The loading bar runs out in the notice's first second.
        Host.Step((int)(0.5f / Host.FrameDelta));
        // Half a second into the one-second run the bar should stand near 0.5. The wide range
        // absorbs the frame lost when the step count is cut to a whole number.
        Assert.InRange(KaLoadingProgress.Value, 0.3f, 0.7f);
        Host.Step((int)(0.7f / Host.FrameDelta));
        // The two waits add up to about 1.2 seconds, past the end of the run, so the value must be
        // at or close to 1.
        Assert.InRange(KaLoadingProgress.Value, 0.9f, 1f);

        // The newbie flag is off: nothing is written.
        Assert.False(KaPlayerSetting.HasKey(RuFsmStateNewbie.IsPlayNewbieKey));
        Assert.False(File.Exists(NewbieRecordPath));

        // A message that Notice does not act on must leave the road where it is.
        Fsm.HandleMessage("startUpdate");
        Assert.Equal(KaFsmStateType.Notice, Fsm.CurState);
        // The false answer does not mean that the message was ignored: the state has already
        // changed to Login when the call returns.
        Assert.False(Fsm.HandleMessage(RuUIPanelNotice.ContinueMessage));
        Assert.Equal(KaFsmStateType.Login, Fsm.CurState);
    }

    /// <summary>
    /// Both settings are stored after the fixture's first frame, so the mute and the quality level
    /// checked at the end can only come from a later read of the preferences.
    /// </summary>
    [Fact]
    public void The_movie_applies_the_settings_stored_since_the_start_and_waits_a_second_before_the_newbie_state()
    {
        KaPlayerSetting.SetBool(RuStaticData.EnableMusicKey, false);
        KaPlayerSetting.SetInt(RuStaticData.GameQualityKey, (int)RuGameQuality.Low);
        StepUntil(() => Fsm.CurState == KaFsmStateType.Movie);
        // The time is taken in the frame where Movie is first seen, so the difference measures the
        // stay in that state alone.
        var entered = Engine.Time.TimeSinceStart;
        StepUntil(() => Fsm.CurState != KaFsmStateType.Movie);
        Assert.True(Engine.Time.TimeSinceStart - entered > 1f);
        Assert.True(Game.AudioManager.IsMute(KaAudioLayer.Music));
        Assert.Equal((int)RuGameQuality.Low, App.QualityLevel);
    }

    /// <summary>
    /// The update screen is added while the road is still in Start, so it is there to receive what
    /// the end of Prepare sets. Its ended progress reads -1 and not 1; OverUpdate is what tells
    /// that the update is over.
    /// </summary>
    [Fact]
    public void The_end_of_prepare_clears_the_step_name_and_ends_the_update_screens_progress()
    {
        var screen = new Engine.GameObject("Update").AddComponent<RuBhvUpdate>();
        StepUntil(() => Fsm.CurState == KaFsmStateType.Movie);
        Host.Step();
        Assert.Equal(RuBhvUpdate.NowState.None, screen.ShowNowState);
        Assert.True(screen.OverUpdate);
        Assert.Equal(-1f, screen.UpdateProgress);
    }

    [Fact]
    public void The_notice_hides_the_loading_panel_a_second_after_it_begins()
    {
        StepUntil(() => Fsm.CurState == KaFsmStateType.Notice);
        // As after the newbie battle, which leaves for the notice under the loading panel.
        Game.UIManager.Show((int)RuUIPanelType.UIPanelLoading, null);
        // The two waits stand on either side of the one-second mark: at about 0.5 seconds the
        // panel must still show, at about 1.2 seconds it must be gone.
        Host.Step((int)(0.5f / Host.FrameDelta));
        Assert.True(Game.UIManager.IsShow((int)RuUIPanelType.UIPanelLoading));
        Host.Step((int)(0.7f / Host.FrameDelta));
        Assert.False(Game.UIManager.IsShow((int)RuUIPanelType.UIPanelLoading));
    }

    [Theory]
    [InlineData(1500, true)]
    [InlineData(1501, false)]
    public void The_notice_turns_the_optimise_mode_on_for_a_device_of_at_most_1500_MB(int memory, bool optimise)
    {
        // The memory size has to be in place before the road moves on, because the mode is already
        // decided when Notice is reached.
        Host.App.SystemMemoryMB = memory;
        StepUntil(() => Fsm.CurState == KaFsmStateType.Notice);
        Assert.Equal(optimise, Starter.IsOptimizeMode);
    }

    [Fact]
    public void A_table_registered_before_prepare_is_refused_there_and_still_counts_so_the_start_ends_naming_it()
    {
        // Registered before the resource table that finds its file, it cannot be read; Prepare's own load of it is
        // refused, answers Failed and still counts, so the start ends instead of waiting for it.
        Game.CfgManager.Load(100009, null);
        // The damaged files screen is the condition to wait for, as a road with an unreadable
        // table ends there and not in Notice.
        StepUntil(() => RuDamagedFilesScreen.Of(Host.World) is not null);

        Assert.Equal(["Config/Buff.txt"], RuDamagedFilesScreen.Of(Host.World)!.Files);
        Assert.Contains("Failed to load config 100009 Buff (Config/Buff)", Log.Errors);
        // Every other config id loads; the refused one is never reported loaded.
        Assert.All(Enum.GetValues<RuConfigType>().Where(id => id is not (RuConfigType.Resource or RuConfigType.Buff)),
            id => Assert.True(Log.Has($"Config {(int)id} {id} is loaded."), id.ToString()));
        Assert.False(Log.Has("Config 100009 Buff is loaded."));
        // The platform hears of a finished load only when the road gets through; a start that ends
        // on the damaged files screen must not report one.
        Assert.DoesNotContain(Side.Calls, c => c.Method == "_OnFinishLoad");
    }

    /// <summary>
    /// The record is first shown to be absent, so the delete really meets a missing file and has to
    /// treat it as nothing to do.
    /// </summary>
    [Fact]
    public void Forgetting_a_newbie_record_that_was_never_written_logs_no_error()
    {
        Assert.False(File.Exists(NewbieRecordPath));
        KaVersionManager.Instance.DeleteNewbieRecordFile();
        Assert.DoesNotContain(Log.Errors, e => e.Contains("newbie record", StringComparison.Ordinal));
    }

    [Fact]
    public void The_road_leaves_the_start_state_in_the_frame_the_version_files_arrive_and_the_next_frame_is_unpaced()
    {
        // The fixture's first frame asked for them; a loaded file answers in the frame after it is asked for.
        Assert.Equal(KaFsmStateType.Start, Fsm.CurState);
        Assert.Equal(KaStarter.FrameRate, Engine.Time.TargetFrameRate);
        Host.Step();
        Assert.Equal(KaFsmStateType.Prepare, Fsm.CurState);
        // A target of zero or less means that the next frame is not held back to a frame rate,
        // unlike the KaStarter.FrameRate target checked before the step.
        Assert.True(Engine.Time.TargetFrameRate <= 0);
        Assert.True(Log.Has("Default version is " + KaVersionManager.Instance.GetOldVersion()));
    }

    [Fact]
    public void The_resource_table_is_read_beside_the_version_files_so_the_road_prepares_in_the_frame_it_leaves_the_start()
    {
        Host.Step();
        Assert.Equal(KaFsmStateType.Prepare, Fsm.CurState);
        Assert.True(Log.Has("Resrouce config is loaded."));
        StepUntil(() => Fsm.CurState == KaFsmStateType.Notice);
        Assert.Equal(["Prepare", "Movie", "Newbie", "Notice"], StatesSeen);
        // The resource table's early read must not end in an "already exist" error once Prepare
        // has loaded its tables.
        Assert.DoesNotContain(Log.Errors, e => e.Contains("already exist"));
    }

    [Fact]
    public void The_notice_panel_read_during_the_movie_wait_shows_in_the_frame_the_notice_begins_holding_only_its_own_reference()
    {
        StepUntil(() => Fsm.CurState == KaFsmStateType.Notice);
        Assert.True(Game.UIManager.IsShow((int)RuUIPanelType.UIPanelNotice));
        // Requests are kept by resource name, so the panel type is first turned into its name. A
        // count of 2 would mean that the early read still holds the panel's resource beside the
        // panel itself.
        var request = Game.ResManager.Requests[Game.ResManager.GetResName((int)RuUIPanelType.UIPanelNotice)];
        Assert.Equal(1, request.Ref);
    }

    [Fact]
    public void The_first_two_frames_go_undrawn_while_the_road_starts_and_prepares_and_every_later_frame_is_drawn()
    {
        var held = new List<int>();
        // The condition doubles as a sampler: each time it is asked it notes the frame number if
        // the picture is held. The expected [1, 2] relies on one question per frame, since a
        // second one would add the same number twice.
        StepUntil(() =>
        {
            if (Screen.IsPictureHeld) held.Add(Engine.Time.FrameCount);
            return Fsm.CurState == KaFsmStateType.Notice;
        });
        Assert.Equal([1, 2], held);
    }

    [Theory]
    [InlineData(true, true, KaFsmStateType.Simulator)]
    [InlineData(true, false, KaFsmStateType.Prepare)]
    [InlineData(false, true, KaFsmStateType.Prepare)]
    public void Only_a_simulating_run_inside_the_editor_leaves_the_start_for_the_simulator(bool editor, bool simulate, KaFsmStateType next)
    {
        Host.App.IsEditor = editor;
        Starter.IsSimulateMode = simulate;
        // Waiting for Start to be left, not for the expected state, lets a wrong turn show up in
        // the assert with the state it led to.
        StepUntil(() => Fsm.CurState != KaFsmStateType.Start);
        Assert.Equal(next, Fsm.CurState);
    }

    /// <summary>
    /// A normal start holds its picture back while in Start. A QA run never leaves that state, so
    /// holding it there would leave the screen undrawn for good.
    /// </summary>
    [Fact]
    public void A_QA_run_draws_the_start_state_it_stays_in()
    {
        Starter.IsQA = true;
        Host.Step();
        Assert.Equal(KaFsmStateType.Start, Fsm.CurState);
        Assert.False(Screen.IsPictureHeld);
    }

    /// <summary>
    /// The newbie flag is on and the preference is missing, so only the record file can keep the
    /// battle from starting. The Newbie state then restores the preference from it.
    /// </summary>
    [Fact]
    public void A_newbie_record_left_after_cleared_preferences_skips_the_battle_and_sets_the_preference_again()
    {
        Starter.IsShowNewbie = true;
        KaVersionManager.Instance.CreateNewbieRecordFile();
        StepUntil(() => Fsm.CurState == KaFsmStateType.Notice);
        Assert.True(KaPlayerSetting.GetBool(RuFsmStateNewbie.IsPlayNewbieKey, false));
        Assert.DoesNotContain(Log.Lines, l => l.Text.StartsWith("Create battle"));
    }

    /// <summary>
    /// The reverse case: the preference alone is enough to skip the battle, and the missing record
    /// is not written afterwards.
    /// </summary>
    [Fact]
    public void A_preference_that_says_the_newbie_battle_was_played_goes_on_to_notice_without_it_or_its_record()
    {
        Starter.IsShowNewbie = true;
        KaPlayerSetting.SetBool(RuFsmStateNewbie.IsPlayNewbieKey, true);
        StepUntil(() => Fsm.CurState == KaFsmStateType.Notice);
        Assert.DoesNotContain(Log.Lines, l => l.Text.StartsWith("Create battle"));
        Assert.False(File.Exists(NewbieRecordPath));
    }

    [Fact]
    public void A_played_newbie_battle_leaves_both_marks_and_goes_on_to_notice()
    {
        Starter.IsShowNewbie = true;
        // The state alone is not enough to wait for, as the battle module or its battle may still
        // be null while the state is Newbie.
        StepUntil(() => Fsm.CurState == KaFsmStateType.Newbie && Game.DataManager.Get<RuDataBattle>()?.Battle is not null);
        var battle = Game.DataManager.Get<RuDataBattle>()!;
        Assert.IsType<RuBattleNewbie>(battle.Battle);
        Assert.True(Log.Has("Create battle Newbie"));

        // The message goes straight to the state machine here, which tests the state's ending
        // without the battle's own part in it.
        Fsm.HandleMessage(RuBattleNewbie.NewbieBattleOverMessage);
        StepUntil(() => Fsm.CurState == KaFsmStateType.Notice);
        Assert.True(KaPlayerSetting.GetBool(RuFsmStateNewbie.IsPlayNewbieKey, false));
        Assert.Equal("newbie", File.ReadAllText(NewbieRecordPath));
        // The variable still holds the same data module, so this shows that leaving the state
        // drops the battle from it.
        Assert.Null(battle.Battle);
    }

    /// <summary>
    /// Tests the whole way: the battle over packet enters through the data module, the newbie
    /// battle passes the news to the state machine, and the Newbie state writes both marks and
    /// leaves for Notice.
    /// </summary>
    [Fact]
    public void The_battle_over_message_reaching_the_newbie_battle_ends_the_newbie_state()
    {
        Starter.IsShowNewbie = true;
        StepUntil(() => Fsm.CurState == KaFsmStateType.Newbie && Game.DataManager.Get<RuDataBattle>()?.Battle is not null);
        var battle = Game.DataManager.Get<RuDataBattle>()!;
        // Without the message the battle goes on.
        Host.Step(10);
        Assert.Equal(KaFsmStateType.Newbie, Fsm.CurState);
        Assert.NotNull(battle.Battle);

        battle.OnDataReceive(new PK_BC_BattleOver { BattleResult = 1 });
        StepUntil(() => Fsm.CurState == KaFsmStateType.Notice);
        Assert.True(KaPlayerSetting.GetBool(RuFsmStateNewbie.IsPlayNewbieKey, false));
        Assert.Equal("newbie", File.ReadAllText(NewbieRecordPath));
        Assert.Null(battle.Battle);
        Assert.DoesNotContain("Should never get here 6001.", Log.Errors);
    }

    /// <summary>
    /// The battle is built by hand and never entered through a state. Only the newbie battle may
    /// turn this packet into a state change, so the current state is compared before and after.
    /// </summary>
    [Fact]
    public void A_battle_over_message_in_another_local_battle_leaves_the_state_machine_alone()
    {
        var battle = new RuBattleLocal(RuDungeonType.TuiTu);
        var before = Fsm.CurState;
        battle.OnDataReceive(new PK_BC_BattleOver());
        Assert.Equal(before, Fsm.CurState);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void With_IsQA_set_the_game_stays_in_start()
    {
        Starter.IsQA = true;
        // An ordinary road leaves Start after a single step, so 30 frames are ample to show that
        // this one stays.
        Host.Step(30);
        Assert.Equal(KaFsmStateType.Start, Fsm.CurState);
        Assert.Empty(StatesSeen);
    }

    [Fact]
    public void The_notice_panel_lists_the_packaged_notices_and_its_button_continues_to_login()
    {
        // The pattern asks for three things at once: the panel exists, has the right type and is
        // shown. The cast below relies on it.
        StepUntil(() => Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelNotice) is RuUIPanelNotice { IsShow: true });
        var panel = (RuUIPanelNotice)Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelNotice)!;
        Assert.Equal(["Welcome", "Maintenance"], panel.Titles.Take(2).Select(t => t.LblTitle!.Text));
        // The picture can arrive later than the panel, so it gets a wait of its own.
        StepUntil(() => panel.HasPicture);

        panel.OnContinue();
        Assert.Equal(KaFsmStateType.Login, Fsm.CurState);
        // Continuing must remove the panel altogether; a panel that is merely hidden would still
        // exist.
        Assert.False(Game.UIManager.CheckPanelExist((int)RuUIPanelType.UIPanelNotice));
        Assert.DoesNotContain(Log.Errors, e => e.Contains("700115"));
    }

    [Fact]
    public void A_refreshed_notice_table_refills_the_open_board_without_leaving_the_old_items()
    {
        StepUntil(() => Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelNotice) is RuUIPanelNotice { IsShow: true });
        var panel = (RuUIPanelNotice)Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelNotice)!;
        // The text is a small table with tabs between its columns: a heading row, then one notice
        // with id 7. It replaces the rows in memory only, and the open board changes once
        // ReadNotices has run.
        Game.CfgManager.GetConfig<RuCfgNotice>(RuCfgNotice.Id)!.ParseDataFromCustomData("id\tname\tdetails\r\n7\tDownloaded\tFrom the station");

        // What a finished download does: the board follows the module's notices.
        KaGameServices.Data<Game.Core.Login.RuDataLogin>()!.ReadNotices();
        Host.Step(3);
        // Exactly one title proves both halves: the new notice is on the board and the packaged
        // ones are gone from it.
        var title = Assert.Single(panel.Titles);
        Assert.Equal("Downloaded", title.LblTitle!.Text);
        Assert.Equal("From the station", title.LblDes!.Text);
        Assert.DoesNotContain(Log.Errors, e => e.Contains("notice", StringComparison.OrdinalIgnoreCase));
    }
}
