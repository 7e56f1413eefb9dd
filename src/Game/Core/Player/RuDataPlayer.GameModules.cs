namespace Game.Core.Player;

// The unlock state of every game module, recomputed from the hero's level, the guide and the module table.
public sealed partial class RuDataPlayer
{
    private static readonly RuGameModule[] GameModules = Enum.GetValues<RuGameModule>();

    public enum GameModuleOpenState
    {
        Close = 0,
        PreOpen = 1,
        TownOpen = 2,
        Open = 3,
    }

    /// <summary>The stored state; <see cref="GameModuleOpenState.Close"/> for a module without one.</summary>
    public GameModuleOpenState GetGameModuleState(RuGameModule gameModuleType) =>
        _gameModuleState.GetValueOrDefault(gameModuleType, GameModuleOpenState.Close);

    public void SetGameModuleState(RuGameModule gameModuleType, GameModuleOpenState state) =>
        _gameModuleState[gameModuleType] = state;

    /// <summary>
    /// Recomputes every module's state. Raised in the open world (<paramref name="isInBigWorld"/> 1), a module that
    /// may only open in the town waits as <see cref="GameModuleOpenState.TownOpen"/> until the next town refresh.
    /// Raises no event: the callers raise theirs.
    /// </summary>
    public void RefreshGameModuleState(int isInBigWorld)
    {
        var game = KaGame.Instance;
        var table = Table<RuCfgGameModule>();
        var guide = game.Behaviour.IsShowGuide ? game.DataManager?.FirstOf<IRuGuideSteps>() : null;
        bool isFirstRefresh = _gameModuleState.Count == 0;
        foreach (var module in GameModules)
        {
            if (module == RuGameModule.None) continue;
            var state = _gameModuleState.GetValueOrDefault(module, GameModuleOpenState.Close);
            _gameModuleState[module] = state;
            if (table?.TryGetTab((int)module) is not { } row) continue;
            if (row.ShowLevel > row.OpenLevel)
                KaDebug.LogWarning("Game Module {0}, OpenLevel {1} Must Be Greater Than Or Equal To ShowLevel {2}",
                    module, row.OpenLevel, row.ShowLevel);
            bool isGuideDone = guide is null || guide.IsGuideComplete(row.GuideID);
            _gameModuleState[module] = NewState(row, state, isInBigWorld == 1, !isGuideDone || !isFirstRefresh);
        }
    }

    // Reached in the open world, a town-only module waits for the town; on the very first refresh only while its
    // guide step is still open, so a hero who logs in out there is not kept from what the guide has shown.
    private GameModuleOpenState NewState(RuCfgGameModuleTab row, GameModuleOpenState state, bool isInBigWorld, bool mayWaitForTown)
    {
        if (Level < row.OpenLevel)
            return Level >= row.ShowLevel ? GameModuleOpenState.PreOpen : GameModuleOpenState.Close;
        bool waitsForTown = isInBigWorld && state != GameModuleOpenState.Open && row.OpenJustInTown && mayWaitForTown;
        return waitsForTown ? GameModuleOpenState.TownOpen : GameModuleOpenState.Open;
    }
}
