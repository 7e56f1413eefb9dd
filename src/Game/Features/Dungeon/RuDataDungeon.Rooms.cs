/*
 * Tells the virtual server whether CurDungeonId is passed, 0 counting as passed.
 */
using Game.VirtualServer.Actions;

namespace Game.Features.Dungeon;

public partial class RuDataDungeon : IVSDungeonPasses
{
    bool IVSDungeonPasses.IsCurrentDungeonPassed => IsDungeonPass(CurDungeonId);
}
