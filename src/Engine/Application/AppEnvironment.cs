using System.Runtime.InteropServices;

namespace Engine.Application;

/// <summary>
/// The application and device as the game sees them: platform, folders, background and quality settings, memory,
/// reachability, the screen, opening addresses and quitting. Every value is settable so tests can inject a device.
/// </summary>
public sealed class AppEnvironment : IEngineSystem
{
    private readonly List<string> _openedUrls = new();
    private int _qualityLevel = 3;

    public AppEnvironment(string persistentDataPath, string packagePath)
    {
        PersistentDataPath = Path.GetFullPath(persistentDataPath);
        PackagePath = Path.GetFullPath(packagePath);
    }

    public PlatformKind Platform { get; set; } = CurrentDesktop();
    public string PlatformName => Platform.ToString();

    /// <summary>False on the desktop build; a developer switch can turn it on.</summary>
    public bool IsEditor { get; set; }

    /// <summary>The writable folder under the user's data folder, where the game keeps what it writes.</summary>
    public string PersistentDataPath { get; }

    /// <summary>
    /// Why the data folder cannot be written, in one line naming it, as the host found it at the start; null when it
    /// can. The game runs on without it, keeping nothing it writes (settings, records, logs) past its end.
    /// </summary>
    public string? DataFolderProblem { get; set; }

    /// <summary>The packaged resources: the content folder.</summary>
    public string PackagePath { get; }

    public bool RunInBackground { get; set; }
    public BackgroundPriority BackgroundLoadingPriority { get; set; } = BackgroundPriority.Normal;

    /// <summary>Screen sleep time-out in seconds; <see cref="NeverSleep"/> keeps the screen on. Recorded only.</summary>
    public int SleepTimeout { get; set; } = SystemSetting;
    public const int NeverSleep = -1;
    public const int SystemSetting = -2;

    public int QualityLevel => _qualityLevel;

    /// <summary>True when the last quality change asked for expensive changes (anti-aliasing and the like).</summary>
    public bool LastQualityChangeWasExpensive { get; private set; }

    public event Action<int>? QualityChanged;

    public int SystemMemoryMB { get; set; } = DetectMemoryMB();

    /// <summary>The device's model as the system names it; the desktop gives the operating system's description.</summary>
    public string DeviceModel { get; set; } = RuntimeInformation.OSDescription;

    private string? _deviceUniqueIdentifier;

    /// <summary>An identifier of this device that stays the same across runs; made on first use and kept in the data folder.</summary>
    public string DeviceUniqueIdentifier
    {
        get => _deviceUniqueIdentifier ??= DeviceIdentifierFile.ReadOrCreate(PersistentDataPath);
        set => _deviceUniqueIdentifier = value;
    }

    public NetworkReachability InternetReachability { get; set; } = NetworkReachability.ViaLocalAreaNetwork;

    public ScreenState Screen { get; } = new();

    /// <summary>Opens an address with the system; the desktop host hands it to the shell. Null: only recorded.</summary>
    public Action<string>? UrlOpener { get; set; }

    public IReadOnlyList<string> OpenedUrls => _openedUrls;

    public bool QuitRequested { get; private set; }

    /// <summary>Raised when the game asks to quit; the host closes at the end of the frame.</summary>
    public event Action? QuitRequestedEvent;

    public void SetQualityLevel(int level, bool applyExpensiveChanges = true)
    {
        if (level < 0)
        {
            EngineLog.Error($"Quality level {level} is not valid.");
            return;
        }
        LastQualityChangeWasExpensive = applyExpensiveChanges;
        if (level == _qualityLevel) return;
        _qualityLevel = level;
        QualityChanged?.Invoke(level);
    }

    public void OpenUrl(string url)
    {
        _openedUrls.Add(url);
        if (UrlOpener is null) return;
        try { UrlOpener(url); }
        catch (Exception ex) { EngineLog.Error($"Opening an address failed: {ex.Message}"); }
    }

    public void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        QuitRequestedEvent?.Invoke();
    }

    private static PlatformKind CurrentDesktop() =>
        OperatingSystem.IsWindows() ? PlatformKind.WindowsDesktop :
        OperatingSystem.IsMacOS() ? PlatformKind.MacDesktop : PlatformKind.LinuxDesktop;

    private static int DetectMemoryMB()
    {
        var bytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;
        return bytes > 0 ? (int)Math.Min(int.MaxValue, bytes / (1024 * 1024)) : 4096;
    }
}
