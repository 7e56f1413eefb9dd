namespace Game.Ui.Demos;

/// <summary>What a demonstration sets of the map the hero is on (the battle centre): the main-map row, as an entry would.</summary>
public interface IRuDemoMap
{
    int BattleConfigID { get; set; }
}
