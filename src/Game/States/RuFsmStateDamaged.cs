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
    /// line, and leaves the current state for this one. Files are told through <see cref="RuDamagedFiles"/>, which
    /// shows it.
    /// </summary>
    internal static void Show(params IReadOnlyList<string> files)
    {
        if (RuDamagedFilesScreen.Of(World.Current) is not null) return;
        // Past the console switch: whoever started the program learns why it ends as it does.
        EngineLog.Error(KaLogFacts.DamagedFiles(files));
        RuDamagedFilesScreen.Show(files);
        if (KaGame.Instance.IsInitialized) KaGame.Instance.FsmManager.ChangeState(KaFsmStateType.Damaged);
    }
}
