/*
 * Checks the state the player module holds from creation through a game reset, and what depends on
 * that state: role reports to the platform, the family and city checks, and map marks kept on the
 * device. The tests run in a game whose modules come from CreateAllData or are added by hand, and
 * results are read from the module, the recorded disconnects or the captured log. The map mark
 * test instead opens two hosts in turn over one data folder to imitate a restart.
 */
using System.Reflection;
using Engine;
using Engine.Application;
using Game.Config;
using Game.Core.Player;
using Game.Framework;
using Game.Platform;
using Game.Story;
using Game.Tests.Framework;
using Game.Tests.Platform;

namespace Game.Tests.Core.Player;

public sealed class PlayerStateTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _game.Dispose();
    }

    private KaDataManager Data => _game.Game.DataManager;

    /// <summary>
    /// Looks the module up on every use, so after a reset it gives the new instance rather than the
    /// one from before.
    /// </summary>
    private RuDataPlayer Player => (RuDataPlayer)Data.Get<RuDataPlayer>()!;

    /// <summary>
    /// Names a member and its value on creation. The names are resolved by reflection in Read, and
    /// a member added here also needs a different value in Scribble, or the NotEqual check fails.
    /// </summary>
    public static TheoryData<string, object> CreationValues => new()
    {
        { nameof(RuDataPlayer.FightPower), 0 },
        { nameof(RuDataPlayer.TurntableFirstEnter), true },
        { nameof(RuDataPlayer.FirstEnterGame), true },
        { nameof(RuDataPlayer.CurWelfareType), RuGiftBagType.None },
        { nameof(RuDataPlayer.RedFlag), RuDataPlayer.TodayLook.None },
        { nameof(RuDataPlayer.ServerOpenTime), DateTime.MinValue },
        { nameof(RuDataPlayer.PlayerGUID), 0L },
        { nameof(RuDataPlayer.GiftBagVisible), false },
        { nameof(RuDataPlayer.FirstChargeOneState), GetState.Doing },
    };

    [Theory]
    [MemberData(nameof(CreationValues))]
    public void A_fresh_module_and_one_made_by_a_reset_hold_the_creation_values(string member, object value)
    {
        RuStaticData.CreateAllData();
        var first = Player;
        Assert.Equal(value, Read(first, member));
        AssertFreshCollections(first);

        Scribble(first);
        // Proves that the member really was changed, so finding the creation value later can be
        // credited to the reset.
        Assert.NotEqual(value, Read(first, member));
        RuStaticData.ResetGame(false);

        // The reset swaps the module for a new instance instead of clearing the old one, so a
        // reference kept across a reset goes stale.
        Assert.NotSame(first, Player);
        Assert.Equal(value, Read(Player, member));
        AssertFreshCollections(Player);
        Assert.True(_log.Has("Reset Game"));
        Assert.Empty(_game.Net.Disconnects);
    }

    [Fact]
    public void A_reset_asked_to_disconnect_drops_the_connection()
    {
        RuStaticData.CreateAllData();
        RuStaticData.ResetGame(true);
        // The connection is dropped once, and the recorded argument is false.
        Assert.Equal([false], _game.Net.Disconnects);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(-4, false)]
    [InlineData(1, true)]
    public void Only_a_positive_family_id_is_a_family(int familyId, bool hasFamily) =>
        Assert.Equal(hasFamily, new RuDataPlayer { FamilyId = familyId }.IsHaveFamily());

    [Fact]
    public void Role_reports_wait_for_ready_data_once_per_moment_and_go_out_in_order()
    {
        // The channel 5 takes every moment.
        var platform = PlatformSDK.Create(new RecordingPlatformSide { Channel = (int)ChannelType.Qihoo, Methods = ["_GetChannel"] });
        var player = new RuDataPlayer();
        Data.AddData(player);
        // Reads the reports out of the captured log, since a submitted one leaves a line with this
        // prefix. It is evaluated afresh at each call.
        string[] Sent() => [.. _log.Lines.Select(l => l.Text).Where(t => t.StartsWith("SubmitRoleInfo channelType =5 ", StringComparison.Ordinal))];

        platform.SubmitRoleInfo(SubmitRoleInfoReason.EnterGame);
        platform.SubmitRoleInfo(SubmitRoleInfoReason.LevelUp);
        // Repeats a moment already waiting, which must not be queued again: three requests leave
        // two reports held.
        platform.SubmitRoleInfo(SubmitRoleInfoReason.EnterGame);
        // Marking the data as not ready releases nothing.
        player.SetPlayerDataReady(false);
        Assert.Empty(Sent());
        Assert.Single(_log.Lines, l => l.Text == "add submitroleInfo into cache reason:EnterGame");

        // Readiness releases the held reports in the order they were first asked for, with the
        // repeated EnterGame appearing once.
        player.SetPlayerDataReady(true);
        Assert.Equal(["SubmitRoleInfo channelType =5 EnterGame", "SubmitRoleInfo channelType =5 LevelUp"], Sent());
        Assert.True(player.IsDataReady());

        // A second ready signal resends nothing, because the queue was emptied by the first. The
        // LevelUp that follows goes out at once although one was sent before: repeats are merged
        // only while they wait.
        player.SetPlayerDataReady(true);
        platform.SubmitRoleInfo(SubmitRoleInfoReason.LevelUp);
        Assert.Equal(["SubmitRoleInfo channelType =5 EnterGame", "SubmitRoleInfo channelType =5 LevelUp", "SubmitRoleInfo channelType =5 LevelUp"], Sent());
    }

    [Fact]
    public void Without_a_player_module_a_role_report_is_neither_sent_nor_held()
    {
        var platform = PlatformSDK.Create(new RecordingPlatformSide { Channel = (int)ChannelType.Qihoo, Methods = ["_GetChannel"] });
        platform.SubmitRoleInfo(SubmitRoleInfoReason.EnterGame);
        // Would release a held report if there were one. The log check below matches without
        // regard to case, so it covers both the cached line and the sent line.
        platform.CheckSubmitInfo(true);
        Assert.True(_log.Has("mChannelType Qihoo"));
        Assert.DoesNotContain(_log.Lines, l => l.Text.Contains("submitroleInfo", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_desktop_channel_takes_no_role_report()
    {
        RuStaticData.CreateAllData();
        PlatformSDK.Instance.SubmitRoleInfo(SubmitRoleInfoReason.EnterGame);
        // Readiness is signalled after the request so that a report silently held back would show
        // itself here.
        Player.SetPlayerDataReady(true);
        Assert.DoesNotContain(_log.Lines, l => l.Text.Contains("submitroleInfo", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// With the guide off the city counts as seen whatever the guide word says. With it on, the
    /// lowest bit decides: 1 has it set, while 2 has only the next bit and does not count.
    /// </summary>
    [Theory]
    [InlineData(false, 0L, true)]
    [InlineData(true, 0L, false)]
    [InlineData(true, 1L, true)]
    [InlineData(true, 2L, false)]
    public void The_city_counts_as_seen_without_the_guide_or_after_its_first_step(bool guideOn, long guideWord, bool seen)
    {
        RuStaticData.CreateAllData();
        _game.Game.Behaviour.IsShowGuide = guideOn;
        ((RuDataGuide)Data.Get<RuDataGuide>()!).SetGuideData(guideWord, 0);
        Assert.Equal(seen, Player.IsHadViewCity);
    }

    [Fact]
    public void A_viewed_map_mark_belongs_to_the_device_and_survives_a_restart()
    {
        using var data = new TempFolder();
        // The first host has to quit and be disposed before the second opens the same folder, so
        // what is read later comes from storage and not from memory.
        using (var host = new HeadlessHost(new HostOptions { DataPath = data.Path }))
        {
            new RuDataPlayer().SetHadViewMap(7);
            // Stores a value other than the 1 that SetHadViewMap writes; map 9 must then still
            // count as not viewed.
            KaPlayerSetting.SetInt("9_view", 2);
            host.Quit();
        }
        using (new HeadlessHost(new HostOptions { DataPath = data.Path }))
        {
            var player = new RuDataPlayer();
            Assert.Equal(1, KaPlayerSetting.GetInt("7_view", 0));
            Assert.True(player.IsHadViewMap(7));
            Assert.False(player.IsHadViewMap(8));
            Assert.False(player.IsHadViewMap(9));
        }
    }

    private static object? Read(RuDataPlayer player, string member)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var type = typeof(RuDataPlayer);
        // Fields are tried before properties, public or not. A name that is neither ends in a null
        // reference, so a renamed member fails the test at once.
        return type.GetField(member, flags) is { } field ? field.GetValue(player) : type.GetProperty(member, flags)!.GetValue(player);
    }

    /// <summary>
    /// Moves every member listed in CreationValues off its creation value and puts entries into the
    /// collections that AssertFreshCollections inspects, so that a reset leaving anything behind is
    /// noticed.
    /// </summary>
    private static void Scribble(RuDataPlayer player)
    {
        player.FightPower = 4000;
        player.TurntableFirstEnter = false;
        player.FirstEnterGame = false;
        player.CurWelfareType = RuGiftBagType.WelfareDi;
        player.RedFlag = RuDataPlayer.TodayLook.Fund | RuDataPlayer.TodayLook.Card;
        player.ServerOpenTime = new DateTime(2026, 1, 2);
        player.PlayerGUID = 77;
        player.GiftBagVisible = true;
        player.FirstChargeOneState = GetState.Geted;
        player.SkillPages[1].MainSkills[0] = new() { SkillID = 5 };
        player.SingleSecretBoxLayers.Add(3);
        player.Level = 30;
        player.RefreshGameModuleState(0);
    }

    private static void AssertFreshCollections(RuDataPlayer player)
    {
        // A fresh module already has its full set of skill pages, but with null in every main
        // skill slot, so code that reads a slot must expect null.
        Assert.Equal(RuDataPlayer.PresetCount, player.SkillPages.Length);
        Assert.All(player.SkillPages, page => Assert.All(page.MainSkills, Assert.Null));
        Assert.Empty(player.SingleSecretBoxLayers);
        Assert.Empty((System.Collections.IDictionary)Read(player, "_gameModuleState")!);
    }
}
