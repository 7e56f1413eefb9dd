/*
 * Checks player settings by writing them in one headless host and reading them in a second, and
 * checks the low memory mode that overwrites four of them. Both hosts use the same temporary data
 * folder, which stands for one installation across a restart.
 */
using Engine;
using Engine.Application;
using Engine.Preferences;
using Game.Framework;

namespace Game.Tests.Framework;

public sealed class KaPlayerSettingTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    private HeadlessHost Host() => new(new HostOptions { DataPath = _data.Path });

    [Fact]
    public void Values_persist_across_a_restart_and_bools_are_exactly_one()
    {
        using (var host = Host())
        {
            KaPlayerSetting.SetBool("EnableMusic", true);
            KaPlayerSetting.SetBool("EnableSound", false);
            KaPlayerSetting.SetInt("GameQuality", 2);
            KaPlayerSetting.SetFloat("Volume", 0.25f);
            KaPlayerSetting.SetString("last_account", "ada");
            KaPlayerSetting.SetInt("Odd", 2);
            KaPlayerSetting.SetString("last_server_id", "7");
            KaPlayerSetting.DeleteKey("last_server_id");
            KaPlayerSetting.DeleteKey("never_set");
            // Quitting ends the first run before the next host opens the same folder.
            host.Quit();
        }
        using (Host())
        {
            Assert.True(KaPlayerSetting.GetBool("EnableMusic", false));
            Assert.False(KaPlayerSetting.GetBool("EnableSound", true));
            Assert.Equal(2, KaPlayerSetting.GetInt("GameQuality", 3));
            Assert.Equal(0.25f, KaPlayerSetting.GetFloat("Volume", 1f));
            Assert.Equal("ada", KaPlayerSetting.GetString("last_account", "0"));
            // The stored 2 is neither 0 nor 1; it reads as false even against a default of true,
            // so only exactly 1 counts as true.
            Assert.False(KaPlayerSetting.GetBool("Odd", true));
            Assert.False(KaPlayerSetting.HasKey("last_server_id"));
            Assert.Equal("-1", KaPlayerSetting.GetString("last_server_id", "-1"));
            // ShowEffect was not written here, so each read gives back the default it was passed.
            Assert.True(KaPlayerSetting.GetBool("ShowEffect", true));
            Assert.False(KaPlayerSetting.GetBool("ShowEffect", false));
        }
    }

    /// <summary>
    /// 1500 MB is the last size that still switches the mode on.
    /// </summary>
    [Theory]
    [InlineData(1500, true)]
    [InlineData(1501, false)]
    public void Low_memory_mode_switches_the_four_display_options_off(int memoryMB, bool optimize)
    {
        using var host = Host();
        using var log = new LogCapture();
        host.App.SystemMemoryMB = memoryMB;
        var go = new GameObject("Starter");
        go.SetActive(false);
        var starter = go.AddComponent<KaStarter>();
        string[] switches = ["ShowEffect", "ShowWing", "ShowMagic", "ShowTitle"];
        // All four start at 1, so a 0 afterwards can only come from MakeOptimizeMode.
        foreach (var key in switches) KaPlayerSetting.SetBool(key, true);

        starter.MakeOptimizeMode();

        Assert.Equal(optimize, starter.IsOptimizeMode);
        // The default of −1 tells a missing key apart from a stored 0.
        Assert.All(switches, key => Assert.Equal(optimize ? 0 : 1, Prefs.GetInt(key, -1)));
        Assert.True(log.Has($"System Memory size {memoryMB}MB"));
        Assert.True(log.Has($"IsOptimizeMode {optimize}"));
    }
}
