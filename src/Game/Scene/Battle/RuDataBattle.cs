using Game.Config;
using Game.Framework;

namespace Game.Scene.Battle;

/// <summary>The battle data module: the current battle, whose events its listeners hear.</summary>
public sealed class RuDataBattle : KaDataBase
{
    /// <summary>The current battle, none outside one.</summary>
    public RuBattleBase? Battle { get; set; }

    public RuDungeonType DungeonType => Battle?.DungeonType ?? RuDungeonType.None;

    public override int GetDataType() => (int)RuDataType.Battle;
}
