using Game.Framework;
using Game.Scene.Entities;

namespace Game.Features.Town;

/// <summary>The panel data module (data type 12): requests that open the shared panels, and the HUD's news of characters entering the scene.</summary>
public class RuDataPanel() : KaDataModule(RuDataType.Panel)
{
    /// <summary>The two language keys the description panel shows.</summary>
    public sealed class DescriptionPanelData
    {
        public string TitleKey = "";
        public string ContentsKey = "";
    }

    /// <summary>The description asked for last.</summary>
    public DescriptionPanelData DescriptionData { get; } = new();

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
