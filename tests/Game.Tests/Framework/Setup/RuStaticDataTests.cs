/*
 * Covers the static game setup: creating data modules in a fixed order, finding declared modules
 * by attribute, resetting the game, and applying saved quality and sound settings. Each test has a
 * fresh headless game and a log capture, and several verify their result through logged messages.
 * Settings tests store a player setting first and then call the apply method, which reads it.
 * Screen tests also depend on the resolution set beforehand, since that is what gets recorded as
 * the origin.
 */
using Engine.Application;
using Engine.Rendering;
using Game.Framework;
using Game.Framework.Audio;
using Game.Framework.Pools;
using Game.Platform;

namespace Game.Tests.Framework.Setup;

public sealed class RuStaticDataTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void The_modules_are_created_in_their_fixed_order_with_their_data_types()
    {
        // The order is deliberately not numeric: 0 follows 7, 14 precedes 13, 21 precedes 19 and
        // 23 precedes 22. A sorted comparison would miss a change in creation order.
        int[] expected =
        [
            1, 2, 3, 4, 5, 6, 7, 0, 8, 9, 10, 11, 12, 14, 13, 15, 16, 17, 18, 21, 19, 23, 22, 24, 25, 26, 27, 28, 29, 30, 31, 32, 33, 34,
            35, 36, 37, 38, 39, 40,
        ];
        Assert.Equal(expected, RuStaticData.Modules.Select(create => create().GetDataType()));
        RuStaticData.CreateAllData();
        foreach (var type in expected) Assert.NotNull(_game.Game.DataManager.TryGetData<KaDataBase>(type));
        // Preset is a data type without a module in the list, so creating everything must leave it
        // empty.
        Assert.Null(_game.Game.DataManager.TryGetData<KaDataBase>((int)RuDataType.Preset));
    }

    [KaDataModulePortal(2)]
    private sealed class Later() : KaDataModule(RuDataType.Bag);

    [KaDataModulePortal(1)]
    private sealed class Earlier() : KaDataModule(RuDataType.Player);

    /// <summary>
    /// Claims the same place as Earlier, to provoke the conflict.
    /// </summary>
    [KaDataModulePortal(1)]
    private sealed class SamePlace() : KaDataModule(RuDataType.Town);

    /// <summary>
    /// Carries the attribute without deriving from the module base class, so it cannot be created
    /// as a module.
    /// </summary>
    [KaDataModulePortal(3)]
    private sealed class NoModule;

    [Fact]
    public void Declared_modules_come_by_place_and_a_taken_place_or_a_class_that_is_no_module_is_logged_and_left_out()
    {
        // Later is passed first but must come out last, which shows that place decides the order.
        // SamePlace precedes Earlier here and still loses place 1, so the argument order does not
        // settle a conflict either. The test class itself has no attribute and adds no module.
        var modules = RuStaticData.ModulesIn([typeof(Later), typeof(SamePlace), typeof(NoModule), typeof(Earlier), typeof(RuStaticDataTests)]);

        Assert.Equal([(int)RuDataType.Player, (int)RuDataType.Bag], modules.Select(create => create().GetDataType()));
        Assert.Contains("Earlier and SamePlace declare the same module place 1", _log.Errors);
        Assert.Contains("NoModule declares a module place but is no module the game can create", _log.Errors);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_reset_replaces_every_module_empties_the_pools_logs_out_and_disconnects_only_when_asked(bool disconnect, int disconnects)
    {
        var voice = new Game.Tests.Platform.RecordingVoiceService();
        VoiceService.Instance = voice;
        RuStaticData.CreateAllData();
        // Each factory call makes a throwaway module just to learn its data type; the instance
        // kept for comparison is the one registered in the data manager.
        var before = RuStaticData.Modules.Select(m => _game.Game.DataManager.TryGetData<KaDataBase>(m().GetDataType())).ToArray();
        // One idle carrier and one asset pool are set up so that finding both gone after the reset
        // means something.
        var carrier = KaObjectPool.Instance.PickObject();
        KaObjectPool.Instance.RestoreObject(carrier);
        KaAssetPoolMgr.Instance.MakeModelPool(123, 0);

        RuStaticData.ResetGame(disconnect);

        Assert.True(_log.Has("Reset Game"));
        var after = RuStaticData.Modules.Select(m => _game.Game.DataManager.TryGetData<KaDataBase>(m().GetDataType())).ToArray();
        Assert.All(after, Assert.NotNull);
        Assert.All(before.Zip(after), pair => Assert.NotSame(pair.First, pair.Second));
        Assert.Equal(0, KaObjectPool.Instance.FreeCount);
        Assert.Null(KaAssetPoolMgr.Instance.GetPool(123));
        Assert.Equal(1, voice.Logouts);
        Assert.Equal(disconnects, _game.Net.Disconnects.Count);
        // An entry exists only in the row that asks for a disconnect, so the index is read under
        // that condition.
        if (disconnect) Assert.False(_game.Net.Disconnects[0]);
        // A duplicate message would mean new modules were registered while the old ones were still
        // in place.
        Assert.DoesNotContain(_log.Errors, e => e.Contains("is already exist"));
    }

    /// <summary>
    /// The base width follows the screen ratio: 2340 x 1080 at height 720 gives 720 * 2340 / 1080 =
    /// 1560. The first call uses 1561, the next 1560, then 1561 again. At 1280 x 720 the screen
    /// already has the reduced size, so the width stays put.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, new[] { 1561, 1560, 1561 }, 720)]
    [InlineData(1920, 1080, new[] { 1281, 1280, 1281 }, 720)]
    [InlineData(1280, 720, new[] { 1280, 1280, 1280 }, 720)]
    // A screen narrower than 16:9 keeps the full width and takes the height from its ratio.
    [InlineData(1600, 1200, new[] { 1281, 1280, 1281 }, 960)]
    public void Low_quality_goes_to_the_reduced_size_alternating_by_one_pixel(int width, int height, int[] widths, int lowHeight)
    {
        Screen.SetResolution(width, height, false);
        KaPlayerSetting.SetInt(RuStaticData.GameQualityKey, (int)RuGameQuality.Low);
        RuStaticData.SetGameQuality(true);
        var seen = new List<int> { Screen.Width };
        Assert.Equal(lowHeight, Screen.Height);
        RuStaticData.SetLowScreen();
        seen.Add(Screen.Width);
        RuStaticData.SetLowScreen();
        seen.Add(Screen.Width);
        Assert.Equal(widths, seen);
        // The screen starts windowed and becomes full screen only if the first call changed the
        // width, which excludes the 1280 x 720 row.
        Assert.Equal(width != widths[0], Screen.FullScreen);
        Assert.Equal(500, RenderSettings.State.MaximumShaderLod);
        Assert.Equal((width, height), (RuStaticData.OriginWidth, RuStaticData.OriginHeight));
        Assert.True(_log.Has("Set game quality : Low"));
    }

    [Fact]
    public void High_quality_restores_the_origin_and_an_unchanged_quality_does_nothing()
    {
        Screen.SetResolution(2340, 1080, false);
        KaPlayerSetting.SetInt(RuStaticData.GameQualityKey, (int)RuGameQuality.Middle);
        RuStaticData.SetGameQuality(true);
        Assert.Equal(1561, Screen.Width);
        // Clearing the log lets the empty check show that the call with false returned without
        // applying the unchanged quality.
        _log.Clear();
        RuStaticData.SetGameQuality(false);
        Assert.Empty(_log.Lines);
        Assert.Equal(1561, Screen.Width);

        KaPlayerSetting.SetInt(RuStaticData.GameQualityKey, (int)RuGameQuality.High);
        // The same argument now takes effect, because the stored quality has changed from Middle
        // to High.
        RuStaticData.SetGameQuality(false);
        Assert.Equal((2340, 1080), (Screen.Width, Screen.Height));
        Assert.Equal(1000, RenderSettings.State.MaximumShaderLod);
        Assert.Equal((int)RuGameQuality.High, App.QualityLevel);
        Assert.True(Screen.FullScreen);
    }

    /// <summary>
    /// Each row alters just one side of 2340 x 1080, so a check of width alone or height alone
    /// would fail one of them.
    /// </summary>
    [Theory]
    [InlineData(2340, 1000)]
    [InlineData(2000, 1080)]
    public void High_quality_restores_the_origin_when_either_side_differs(int width, int height)
    {
        Screen.SetResolution(2340, 1080, false);
        // Runs before the screen is altered so that 2340 x 1080 is recorded as the origin to
        // return to.
        RuStaticData.SetGameQuality(true);
        Screen.SetResolution(width, height, false);
        RuStaticData.SetHightScreen();
        Assert.Equal((2340, 1080, true), (Screen.Width, Screen.Height, Screen.FullScreen));
    }

    [Fact]
    public void Sound_and_music_are_on_until_the_player_turns_them_off()
    {
        var audio = _game.Game.AudioManager;
        audio.Start();
        // Everything is muted first, so layers found audible must have been unmuted by applying
        // the settings. Deleting both keys leaves only the defaults to decide.
        audio.Mute(true);
        KaPlayerSetting.DeleteKey(RuStaticData.EnableMusicKey);
        KaPlayerSetting.DeleteKey(RuStaticData.EnableSoundKey);
        RuStaticData.SetGameSetting();
        foreach (var layer in new[] { KaAudioLayer.Music, KaAudioLayer.UI, KaAudioLayer.Ambient, KaAudioLayer.Sound }) Assert.False(audio.IsMute(layer));
    }

    /// <summary>
    /// The music switch governs the Music layer alone, and the sound switch governs UI, Ambient and
    /// Sound together. The first two rows set them opposite to each other to show that they are
    /// independent.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, true, false)]
    [InlineData(true, true, false, false)]
    public void The_sound_switches_mute_their_layers_both_ways(bool music, bool sound, bool musicMuted, bool othersMuted)
    {
        var audio = _game.Game.AudioManager;
        audio.Start();
        audio.Mute(true);
        KaPlayerSetting.SetBool(RuStaticData.EnableMusicKey, music);
        KaPlayerSetting.SetBool(RuStaticData.EnableSoundKey, sound);
        RuStaticData.SetGameSetting();
        Assert.Equal(musicMuted, audio.IsMute(KaAudioLayer.Music));
        foreach (var layer in new[] { KaAudioLayer.UI, KaAudioLayer.Ambient, KaAudioLayer.Sound }) Assert.Equal(othersMuted, audio.IsMute(layer));
    }
}
