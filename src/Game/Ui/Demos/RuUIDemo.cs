using System.Collections;

namespace Game.Ui.Demos;

/// <summary>A scripted demonstration of a screen that needs game data to show; run by name from the desktop.</summary>
public abstract class RuUIDemo
{
    public abstract string Name { get; }

    /// <summary>What the screen shows, in a line for the list of demonstrations.</summary>
    public abstract string Description { get; }

    /// <summary>
    /// Fills the screen and calls <paramref name="shown"/> once what it shows is drawn; it may go on to keep the screen
    /// lively for as long as the window runs. The UI root, the tables and the tips panel are ready.
    /// </summary>
    public abstract IEnumerator Run(Action shown);

    /// <summary>The game's data module of that type, added first when the run has none.</summary>
    protected static T Data<T>(Framework.RuDataType type, Func<T> make) where T : Framework.KaDataBase
    {
        var data = Framework.KaGame.Instance.DataManager;
        if (data.TryGetData<T>((int)type) is { } module) return module;
        var added = make();
        data.AddData(added);
        return added;
    }

    /// <summary>
    /// A battle of that dungeon type made by the battle module, on the main-map row <paramref name="configId"/> of
    /// the battle centre, for a mode HUD to follow.
    /// </summary>
    protected static Scene.Battle.RuBattleBase ModeBattle(Config.RuDungeonType type, int configId)
    {
        Data(Framework.RuDataType.BattleCenter, () => new Features.Dungeon.RuDataBattleCenter()).BattleConfigID = configId;
        var battleData = Data(Framework.RuDataType.Battle, () => new Scene.Battle.RuDataBattle());
        battleData.SetBattleType(type);
        battleData.CreateBattle();
        return battleData.Battle!;
    }
}
