/*
 * Checks the application environment: screen size, device values, quality level, folders and the
 * device identifier. Most tests set a value on the host's App object and read it back through the
 * static App and Screen classes, or the other way round, so both must show the same state. The
 * test framework makes a new instance of the class for each test, which gives each one its own
 * host. The identifier test builds its own environments over temporary folders instead.
 */
using Engine.Application;

namespace Engine.Tests.Application;

public sealed class AppEnvironmentTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(2340, 1080, 1560, 720)]
    [InlineData(1920, 1080, 1280, 720)]
    public void A_resolution_set_becomes_a_render_scale_and_the_window_keeps_its_size(int windowW, int windowH, int w, int h)
    {
        _host.App.Screen.SetWindowSize(windowW, windowH);
        Assert.Equal(new Resolution(windowW, windowH), Screen.CurrentResolution);

        // The scale is the asked width over the window width: 1560 / 2340 is about 0.6667, the
        // same ratio as 720 / 1080.
        Screen.SetResolution(w, h, fullScreen: true);

        Assert.Equal((w, h), (Screen.Width, Screen.Height));
        Assert.Equal((windowW, windowH), (_host.App.Screen.WindowWidth, _host.App.Screen.WindowHeight));
        Assert.Equal((float)w / windowW, _host.App.Screen.RenderScale, 4);

        // An asked resolution outlives a window resize: the window is now 1170 by 540, yet the
        // screen still reports 1560 by 720.
        _host.App.Screen.SetWindowSize(windowW / 2, windowH / 2);
        Assert.Equal((w, h), (Screen.Width, Screen.Height));

        // Asking for exactly the window's size ends the fixed resolution, so when the window grows
        // again the screen follows it instead of staying at the half size.
        Screen.SetResolution(windowW / 2, windowH / 2, fullScreen: true);
        _host.App.Screen.SetWindowSize(windowW, windowH);
        Assert.Equal((windowW, windowH), (Screen.Width, Screen.Height));
    }

    [Fact]
    public void An_invalid_resolution_is_refused()
    {
        // A zero width leaves the resolution the host began with untouched.
        Screen.SetResolution(0, 720, true);
        Assert.Equal(new Resolution(1280, 720), Screen.CurrentResolution);
    }

    [Fact]
    public void Device_values_are_injectable_and_quit_and_open_address_are_recorded()
    {
        _host.App.Platform = PlatformKind.Android;
        _host.App.SystemMemoryMB = 1500;
        _host.App.InternetReachability = NetworkReachability.ViaCarrierDataNetwork;
        _host.App.IsEditor = true;
        int quits = 0;
        _host.App.QuitRequestedEvent += () => quits++;

        App.OpenUrl("http://127.0.0.1/pay");
        App.Quit();
        // The second call must not raise the event again, hence one quit counted below.
        App.Quit();

        Assert.Equal("Android", App.PlatformName);
        Assert.Equal(1500, App.SystemMemoryMB);
        Assert.Equal(NetworkReachability.ViaCarrierDataNetwork, App.InternetReachability);
        Assert.True(App.IsEditor);
        Assert.Equal(["http://127.0.0.1/pay"], _host.App.OpenedUrls);
        Assert.Equal(1, quits);
    }

    [Fact]
    public void Quality_changes_record_whether_expensive_changes_were_asked()
    {
        var seen = new List<int>();
        _host.App.QualityChanged += seen.Add;
        App.SetQualityLevel(1, applyExpensiveChanges: false);
        // The level is already 1, so no second event is raised, but the expensive flag is still
        // updated; leaving the argument out counts as expensive.
        App.SetQualityLevel(1);
        Assert.Equal(1, App.QualityLevel);
        Assert.True(_host.App.LastQualityChangeWasExpensive);
        Assert.Equal([1], seen);
    }

    [Fact]
    public void Folders_are_the_data_folder_and_the_content_folder()
    {
        Assert.EndsWith("content", App.PackagePath);
        Assert.True(Directory.Exists(App.PackagePath));
        Assert.True(Path.IsPathRooted(App.PersistentDataPath));
    }

    [Fact]
    public void The_device_identifier_is_made_once_and_kept_across_runs_in_the_data_folder()
    {
        // A fresh name for each run, so no identifier from an earlier run can be found there.
        var folder = Path.Combine(Path.GetTempPath(), "device-id-" + Guid.NewGuid().ToString("N"));
        try
        {
            var first = new AppEnvironment(folder, folder).DeviceUniqueIdentifier;
            // A second environment over the same folder stands for the next run: it must find the
            // identifier the first one stored.
            var again = new AppEnvironment(folder, folder);
            Assert.False(string.IsNullOrWhiteSpace(first));
            Assert.Equal(first, again.DeviceUniqueIdentifier);
            Assert.NotEqual(first, new AppEnvironment(folder + "-other", folder).DeviceUniqueIdentifier);
            again.DeviceUniqueIdentifier = "injected";
            again.DeviceModel = "Test device";
            Assert.Equal(("injected", "Test device"), (again.DeviceUniqueIdentifier, again.DeviceModel));
        }
        finally
        {
            Directory.Delete(folder, true);
            if (Directory.Exists(folder + "-other")) Directory.Delete(folder + "-other", true);
        }
    }

    [Fact]
    public void The_desktop_names_its_operating_system_as_the_device_model()
    {
        Assert.Equal(System.Runtime.InteropServices.RuntimeInformation.OSDescription, App.DeviceModel);
    }
}
