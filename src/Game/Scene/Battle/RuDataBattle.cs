using Game.Config;
using Game.Framework;

namespace Game.Scene.Battle;

/// <summary>The battle data module (data type 2): the stored battle type and the current battle, whose events its listeners hear.</summary>
public sealed class RuDataBattle() : KaDataModule(RuDataType.Battle)
{
    /// <summary>The current battle, none outside one.</summary>
    public RuBattleBase? Battle { get; set; }

    /// <summary>The stored battle type: the kind of the current map, None outside a battle.</summary>
    public RuDungeonType DungeonType { get; set; }
}
