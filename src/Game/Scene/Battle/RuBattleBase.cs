using Game.Config;
using Game.Framework;

namespace Game.Scene.Battle;

/// <summary>The battle data module (data type 2): the dungeon being played and the hero's walks.</summary>
public abstract class RuBattleBase() : KaDataModule(RuDataType.Battle)
{
    /// <summary>Walks the hero to an NPC, then opens what the command names.</summary>
    public sealed class OpFindNpc : KaDataOperate
    {
        public int NpcId;
        public object? Cmd;
    }

    public RuDungeonType DungeonType { get; set; }
}
