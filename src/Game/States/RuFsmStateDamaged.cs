using Game.Framework.Resources;

namespace Game.States;

/// <summary>
/// Where a start that cannot read what it needs ends, and a road whose fallback was refused too: the damaged-files
/// screen over a game that has let go of its panels and its music. Nothing leads on from here but closing it.
/// </summary>
[KaFsmStatePortal(KaFsmStateType.Damaged)]
public sealed class RuFsmStateDamaged() : KaFsmState(KaFsmStateType.Damaged)
{
    public override void Enter()
    {
        var game = KaGame.Instance;
        if (RuBhvUpdate.Instance() is { } launch) launch.HideUIRoot = true;
        game.UIManager.DestroyAllPanel();
        game.AudioManager.ReleaseAll();
    }

    /// <summary>
    /// Shows the damaged-files screen naming <paramref name="files"/> (content-relative), once a run, with its one
    /// line, and leaves the current state for this one.
    /// </summary>
    public static void Show(params IReadOnlyList<string> files)
    {
        if (RuDamagedFilesScreen.Of(World.Current) is not null) return;
        // Past the console switch: whoever started the program learns why it ends as it does.
        EngineLog.Error(KaLogFacts.DamagedFiles(files));
        RuDamagedFilesScreen.Show(files);
        if (KaGame.Instance.IsInitialized) KaGame.Instance.FsmManager.ChangeState(KaFsmStateType.Damaged);
    }

    /// <summary>Shows the screen when any of <paramref name="panels"/>, which the current screen stands on, could not be loaded.</summary>
    public static void ShowWhenFailed(params ReadOnlySpan<RuUIPanelType> panels)
    {
        var ui = KaGame.Instance.UIManager;
        List<string>? failed = null;
        foreach (var panel in panels)
            if (ui.IsFailed((int)panel)) (failed ??= []).Add(FileOf((int)panel));
        if (failed is not null) Show(failed);
    }

    /// <summary>The resource table's own file, through which every other one is found.</summary>
    public static string ResourceTableFile => PackagedAssets.FileOf(KaResManager.ResourceConfigName, KaResType.Config);

    /// <summary>The file a resource is read from, by its row; without a row it is the resource table that is damaged.</summary>
    public static string FileOf(int resId)
    {
        var resources = KaGame.Instance.ResManager;
        var name = resources.GetResName(resId);
        return name.Length == 0 ? ResourceTableFile : PackagedAssets.FileOf(name, resources.GetResType(resId));
    }
}
