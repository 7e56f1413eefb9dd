using Game.Framework;
using Game.Scene.Entities;

namespace Game.Features.Town;

/// <summary>The panel data module (data type 12): requests that open the shared panels, and the HUD's news of characters entering the scene.</summary>
public partial class RuDataPanel() : KaDataModule(RuDataType.Panel)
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

    /// <summary>Shows a chat bubble with the text for its lifetime; an operation of the panel module (data type 12).</summary>
    public sealed class OpShowChatBox : KaDataOperate
    {
        public string Text = "";
        public float LifeTime;
    }

    /// <summary>A dead character's body has begun to settle; the HUD lets it go.</summary>
    public sealed class EventEntityDeadProcess(RuEntityCharacter entity) : KaDataEvent
    {
        public RuEntityCharacter Entity = entity;
    }

    public static void SendDeadProcessEvent(RuEntityCharacter? character)
    {
        if (character is null) return;
        KaGame.Instance.DataManager.SendDataEvent((int)RuDataType.Panel, new EventEntityDeadProcess(character));
    }

    public static void SendJoinSceneEvent(RuEntityCharacter? character)
    {
        if (character is null) return;
        KaGame.Instance.DataManager.SendDataEvent((int)RuDataType.Panel, new EventEntityJoinScene(character));
    }
}
