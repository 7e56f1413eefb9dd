namespace Game.Features.Dungeon;

// The toolbox's line button, for the field's panel and the team's question alike.
public partial class RuDataBattleCenter : IRuMapLines
{
    void IRuMapLines.AskLines() => OnOperate(new OpGetLineInfo());
}
