using Engine;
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

    /// <summary>Advances the current battle by the frame time; nothing without one.</summary>
    public void UpdateBattle() => Battle?.Update(Time.DeltaTime);

    /// <summary>Ends the current battle and puts the time scale back to normal.</summary>
    public void DestroyBattle()
    {
        DungeonType = RuDungeonType.None;
        Battle?.Destroy();
        Battle = null;
        KaTime.TimeScale = 1f;
    }

    /// <summary>Raises the event to the listeners of the battle module.</summary>
    public static void SendEvent(KaDataEvent dataEvent) => KaGame.Instance.DataManager.SendDataEvent((int)RuDataType.Battle, dataEvent);
}
