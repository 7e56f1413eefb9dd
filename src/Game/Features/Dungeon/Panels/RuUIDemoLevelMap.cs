using System.Collections;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Dungeon;

/// <summary>
/// The level map over the town on chapter 2: its five dungeons open with 3, 3, 2, 1 and 0 stars, the fifth, the next
/// to fight, selected, so the star bar stands between the first and second box.
/// </summary>
[RuUIDemo("LevelMap", 680)]
public sealed class RuUIDemoLevelMap : RuUIDemoOver
{
    public const int HeroLevel = 15;
    private const int Fifth = 2005;
    private static readonly (int Id, sbyte Stars)[] Opened = [(2001, 3), (2002, 3), (2003, 2), (2004, 1), (Fifth, 0)];

    public override string Description => "the level map over the town on chapter 2: its five dungeons open with their stars, the fifth selected, and the star bar with its three boxes";
    public override string Keys => "Escape closes it";

    protected override RuUIDemoBackdrop Backdrop => RuUIDemoBackdrop.Town;

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelLevelMap;

    protected override object? ShowCmd => new ShowLevelMapParam { TargetChapterId = 2, TargetDungeonId = Fifth };

    protected override IEnumerator Prepare()
    {
        var game = KaGame.Instance;
        game.UIManager.Hide((int)RuUIPanelType.UIPanelMain);
        if (Data<RuDataPlayer>() is { } player) player.Level = HeroLevel;
        var dungeon = Data<RuDataDungeon>();
        dungeon.OnDataReceive(Reply<PK_SC_DungeonInfo>(wire =>
        {
            wire.Int(0);
            wire.List<PK_SC_DungeonInfo.DungeonInfoVo>([.. Opened.Select(d => new PK_SC_DungeonInfo.DungeonInfoVo(d.Id, 1, d.Stars, 0))]);
        }));
        // As when the hub sends the hero on to the next dungeon: the map marks it.
        (dungeon.CurDungeonId, dungeon.IsShowHighLight) = (Fifth, true);
        yield break;
    }
}
