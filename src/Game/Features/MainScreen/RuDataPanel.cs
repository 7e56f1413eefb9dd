using Game.Framework;
using Game.Scene.Entities;

namespace Game.Features.MainScreen;

/// <summary>The main screen's data module (data type 12): the HUD hears of characters entering the scene through it.</summary>
public sealed class RuDataPanel() : KaDataModule(RuDataType.Panel)
{
    /// <summary>A character's model is in the scene; the HUD gives it its head display.</summary>
    public sealed class EventEntityJoinScene(RuEntityCharacter entity) : KaDataEvent
    {
        public RuEntityCharacter Entity = entity;
    }

    public static void SendJoinSceneEvent(RuEntityCharacter? character)
    {
        if (character is null) return;
        KaGame.Instance.DataManager.SendDataEvent((int)RuDataType.Panel, new EventEntityJoinScene(character));
    }
}
