using Game.Ui.Demos;

namespace Game.States.Offline;

/// <summary>Starts the offline run of a local battle type for the demonstrations.</summary>
public sealed class RuBattleRunStarter : IRuOfflineRunStarter
{
    public void Start(RuDungeonType type) => new GameObject("BattleRun").AddComponent<RuBattleRun>().DungeonType = type;
}
