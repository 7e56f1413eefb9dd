
namespace Game.Level.QA;

/// <summary>Owner-base-feature triggers of the skill documents may only apply base features (101 to 198).</summary>
public sealed class QASkillXml : QAInterface
{
    /// <summary>The six skill documents by resource id.</summary>
    public static IReadOnlyList<int> SkillDocuments { get; } =
    [
        RuStaticXmlLoader.SkillMonkResId, RuStaticXmlLoader.SkillMageResId, RuStaticXmlLoader.SkillShooterResId,
        RuStaticXmlLoader.SkillSoldierResId, RuStaticXmlLoader.SkillMonsterResId, RuStaticXmlLoader.SkillPartnerResId,
    ];

    /// <summary>A document still loading has no elements yet and gives no finding.</summary>
    public bool Test()
    {
        foreach (int resId in SkillDocuments)
            if (RuStaticXmlLoader.GetXmlSkill(resId) is { } skill) CheckXML(skill);
        return true;
    }

    public static void CheckXML(RuXmlSkill skill)
    {
        foreach (var (id, element) in skill.GetDictionary())
        {
            foreach (var wrapper in element.AllGeneralTriggerWrappers) CheckApplyOwnerBaseFeatureTrigger(id, wrapper);
            foreach (var wrapper in element.AllCallbackTriggerWrappers) CheckApplyOwnerBaseFeatureTrigger(id, wrapper);
        }
    }

    public static void CheckApplyOwnerBaseFeatureTrigger(int id, RuXmlSkill.BaseTriggerWrapper wrapper)
    {
        if (wrapper.Type != RuXmlSkill.WrapperType.ApplyOwnerBaseFeatureTrigger) return;
        if (wrapper is not RuXmlSkill.ApplyOwnerBaseFeatureTriggerWrapper apply || IsBaseFeature((int)apply.FeatureType)) return;
        KaDebug.LogError("ApplyOwnerBaseFeatureTriggerWrapper触发器只支持基础特性. {0} {1}", id, apply.FeatureType);
    }

    /// <summary>Strictly between FEATURE_BASE and FEATURE_BASE_END.</summary>
    public static bool IsBaseFeature(int type) =>
        type > (int)RuFeatureType.FEATURE_BASE && type < (int)RuFeatureType.FEATURE_BASE_END;
}
