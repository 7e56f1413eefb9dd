using Game.Ui.Demos;

namespace Game.Features.Dungeon;

// The demonstrations put the hero on a map row as an entry would.
public partial class RuDataBattleCenter : IRuDemoMap;
