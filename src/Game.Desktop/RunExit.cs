using Engine;
using Engine.Application;
using Game.Ui;

namespace Game.Desktop;

/// <summary>The exit code a run of the window ends with, once its frames are done (<see cref="ExitCodes"/>).</summary>
public static class RunExit
{
    /// <summary>
    /// The window's own failure first; then the damaged-files screen, shown in <paramref name="played"/>, whose run
    /// ends with 4 closed or not; then a smoke run's refused panel or missed click; then the layout check's faults.
    /// </summary>
    public static int Code(int hostExit, World? played, RuUISmokeRun? smoke, int layoutFaults)
    {
        if (hostExit != ExitCodes.Ok) return hostExit;
        if (played is not null && RuDamagedFilesScreen.Of(played) is not null) return ExitCodes.DamagedFiles;
        if (smoke is { PanelRefused: true }) return ExitCodes.Usage;
        if (smoke is { ClickMissed: true }) return ExitCodes.Failed;
        return layoutFaults > 0 ? ExitCodes.LayoutFaults : ExitCodes.Ok;
    }
}
