using Game.Config;
using Game.Framework;
using Game.Framework.Resources;

namespace Game.Level;

/// <summary>
/// A skill document: skill elements by id, each with its general and its callback list of triggers. The element
/// walk is here; reading each kind of trigger comes with the skill-document reader.
/// </summary>
public sealed class RuXmlSkill : KaAssetXml
{
    public const string StrTrigger = "trigger";
    public const string StrGeneralGroup = "GeneralGroup";
    public const string StrCallbackGroup = "CallbackGroup";

    private readonly Dictionary<int, Element> _elements = new();

    /// <summary>The elements by id, the dictionary itself; empty until the document has been read.</summary>
    public Dictionary<int, Element> GetDictionary() => _elements;

    protected override void ParseData()
    {
        foreach (var node in _xml!.ChildNodes)
        {
            if (node is not System.Xml.XmlElement child) continue;
            int id = int.Parse(child.GetAttribute("id"), System.Globalization.CultureInfo.InvariantCulture);
            if (!_elements.TryAdd(id, new Element())) KaDebug.LogError("Element id is exist. {0}, {1}", ResId, id);
        }
    }

    /// <summary>One skill element: its triggers of the general list and of the callback list, in document order.</summary>
    public sealed class Element
    {
        public List<BaseTriggerWrapper> AllGeneralTriggerWrappers { get; } = new();
        public List<BaseTriggerWrapper> AllCallbackTriggerWrappers { get; } = new();
    }

    /// <summary>One trigger of a list; <see cref="Depend"/> names the group trigger it hangs under.</summary>
    public abstract class BaseTriggerWrapper
    {
        public WrapperType Type { get; init; }
        public int Id { get; init; }
        public int Depend { get; init; }
    }

    /// <summary>Applies a feature to the trigger's owner; only base features are meant for it.</summary>
    public sealed class ApplyOwnerBaseFeatureTriggerWrapper : BaseTriggerWrapper
    {
        public RuFeatureType FeatureType { get; init; }
    }

    /// <summary>The kinds of trigger; the document's "type" attribute holds the name.</summary>
    public enum WrapperType
    {
        GroupTrigger = 0,
        TimerGroupTrigger = 1,
        ClampTimerGroupTrigger = 2,
        CallbackGroupTrigger = 3,
        OnceTimerGroupTrigger = 4,
        DurationTimerGroupTrigger = 5,
        RepeatTimerGroupTrigger = 6,
        ForeverTimerGroupTrigger = 7,
        CircleShapeGroupTrigger = 8,
        RectShapeGroupTrigger = 9,
        SectorShapeGroupTrigger = 10,
        SphereShapeGroupTrigger = 11,
        AttackStageGroupTrigger = 12,
        CountGroupTrigger = 13,
        IsFindEnemyGroupTrigger = 14,
        IsFindEnemyCircleGroupTrigger = 15,
        IsFindEnemyRectGroupTrigger = 16,
        IsFindEnemySectorGroupTrigger = 17,
        IsAuotFightGroupTrigger = 18,
        IsRemoteGroupTrigger = 19,
        FirePublicEffectTrigger = 20,
        FireBodyEffectTrigger = 21,
        FireAnimTrigger = 22,
        FireSoundTrigger = 23,
        SummonPetTrigger = 24,
        CreateBulletTrigger = 25,
        CreateTrapTrigger = 26,
        CreateAuraTrigger = 27,
        ApplyTargetDamageTrigger = 28,
        ApplyTargetDamageExTrigger = 29,
        ApplyTargetRecoveryTrigger = 30,
        ApplyTargetBuffTrigger = 31,
        ApplyTargetBuffExTrigger = 32,
        ApplyOwnerBaseFeatureTrigger = 33,
        ApplyOwnerBuffTrigger = 34,
        ClearOwnerBuffTrigger = 35,
        MoveTrigger = 36,
        TeleportTrigger = 37,
        LookTrigger = 38,
        ForbidTrigger = 39,
    }
}
