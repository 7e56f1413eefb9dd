namespace Game.States;

/// <summary>
/// One kind of file the game reads, and how the game learns that one did not read as it promises: the check hooks
/// itself where its kind is read (an engine event, a loader's answer) and tells <see cref="RuDamagedFiles"/> of each
/// such file. A check is registered in <see cref="RuDamagedFiles"/>'s list of kinds; docs/damaged-files.md lists them.
/// </summary>
public interface IRuFileCheck
{
    /// <summary>Called once a game, as it starts and before it reads anything of the kind.</summary>
    void Watch(RuDamagedFiles damaged);
}
