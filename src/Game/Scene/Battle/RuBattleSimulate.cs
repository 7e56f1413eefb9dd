using Game.Core.Bag;
using Game.Level;
using Game.VirtualServer;

namespace Game.Scene.Battle;

/// <summary>The skill preview: the hero's own record fights in a preview room of its own.</summary>
public class RuBattleSimulate() : RuBattleLocal(RuDungeonType.Simulate)
{
    /// <summary>A preview beside the current battle is seen through its own camera: its hero leaves the hero camera alone.</summary>
    public bool HasOwnCamera { get; init; }

    public override void Init(RuXmlLevel? level)
    {
        base.Init(level);
        var room = new VSRoomSimulate(1, level);
        UseOwnRoom(room);
        CreateLocalPlayer(level);
        room.Init();
    }

    public void CreateLocalPlayer(RuXmlLevel? level) => CreateLocalPlayer(level, RuPresetFunction.MutilSecretDungeon);
}
