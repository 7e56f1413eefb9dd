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

    /// <summary>Shows a chat bubble with the text for its lifetime; an operation of the panel module (data type 12).</summary>
    public sealed class OpShowChatBox : KaDataOperate
    {
        public int EntityId;
        public string Text = "";
        public float LifeTime;
    }

    /// <summary>The battle guides a level script can start over the battle panels.</summary>
    public enum BattleGuideType
    {
        None = -1,
        BigSkill = 0,
        DodgeSkill = 1,
        AutoFight = 2,
        LookPassCondition = 3,
        ChooseBox = 4,
        Joystick = 5,
        GeneralSkill = 6,
        CastSkill = 7,
        ShowOtherCastSkill = 8,
    }

    /// <summary>Shows the battle guide of that type over the battle panels.</summary>
    public sealed class OpShowBattleGuide(BattleGuideType guideType) : KaDataOperate
    {
        public BattleGuideType GuideType = guideType;
    }

    /// <summary>The level's finish node ran: the fight panels close.</summary>
    public sealed class OpOnTriggerLinishFinishNode : KaDataOperate;

    /// <summary>The player did what the battle guide of that type asked.</summary>
    public sealed class EventBattleGuideTriggered(BattleGuideType guideType) : KaDataEvent
    {
        public BattleGuideType GuideType = guideType;
    }

    /// <summary>A level script ended the battle guide of that number.</summary>
    public sealed class EventBattleGuideEnd(int guide) : KaDataEvent
    {
        public int Guide = guide;
    }

    /// <summary>The HUD is shown or hidden.</summary>
    public sealed class EventShowHideHUD(bool isShow) : KaDataEvent
    {
        public bool IsShow = isShow;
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
