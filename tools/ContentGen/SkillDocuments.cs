/*
 * Writes the skill XML documents, each a Skills root with one Skill element per trigger id. Write
 * gathers the ids from the skill table, grouped by document, and Element turns each into XML by
 * asking SkillPlan what the skill does. Most plans become a single GeneralGroup; the coded kinds
 * add a CallbackGroup from ActionBranch, and the onslaught has a builder of its own. Inside a
 * group the triggers form a tree: each has an id, and its depend holds the id of its parent, or 0
 * at the root. Ids therefore have to be unique within their group, and a trigger that is
 * renumbered needs its children's depend changed with it.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Tools.ContentGen;

/// <summary>
/// The skill documents: one element for every trigger id the skill rows name, in the document their row's
/// <c>xmlResId</c> names, built from the element's <see cref="SkillPlan"/>.
/// </summary>
internal static class SkillDocuments
{
    private const int ConfigType = 1;

    /// <summary>The documents by resource id, with their file names; the partners' one holds a plain strike until a skill row names it.</summary>
    public static readonly IReadOnlyDictionary<int, string> Files = new Dictionary<int, string>
    {
        [100501] = "Skill_monk", [100502] = "Skill_mage", [100503] = "Skill_monster",
        [100504] = "Skill_shooter", [100505] = "Skill_soldier", [100509] = "Skill_partner",
    };

    // The partner skill rows name skill rows of the monsters' and professions' documents, so no skill row names
    // the partners' one; it holds one plain strike so it loads like the others.
    private const int PartnerStrikeId = 95001;

    /// <summary>
    /// A row counts only if its xmlResId is a key of Files and its triggerId is a number; other
    /// rows are passed over silently. A new document therefore needs an entry in Files before its
    /// rows have any effect.
    /// </summary>
    public static void Write(GeneratedFiles files, ConfigTable skills)
    {
        // Each document starts with an empty set, so it is written even when no row names it. The
        // set drops ids that several rows share and keeps the elements in ascending order,
        // whatever the order of the rows.
        var triggers = Files.Keys.ToDictionary(id => id, _ => new SortedSet<int>());
        for (int row = 0; row < skills.Count; row++)
            if (int.TryParse(skills.Cell(row, "xmlResId"), CultureInfo.InvariantCulture, out int doc) && triggers.TryGetValue(doc, out var set)
                && int.TryParse(skills.Cell(row, "triggerId"), CultureInfo.InvariantCulture, out int trigger))
                set.Add(trigger);
        // Runs after the rows are read, so the stand-alone strike appears only while the set is
        // still empty. Its id has no entry in the plans and a hundreds digit of 0, not 4, so
        // SkillPlan.Of makes it a plain strike.
        if (triggers[100509].Count == 0) triggers[100509].Add(PartnerStrikeId);
        foreach (var (resId, ids) in triggers)
        {
            var root = new XElement("Skills", ids.Select(Element));
            files.Text($"Config/{Files[resId]}", ".xml", new XDocument(root).ToString() + "\n", resId, ConfigType);
        }
    }

    /// <summary>
    /// Builds the Skill element for one trigger id. Trigger 1 is the opening timer, and whatever
    /// the plan adds hangs from it directly or through a shape.
    /// </summary>
    private static XElement Element(int triggerId)
    {
        var plan = SkillPlan.Of(triggerId);
        var list = new List<XElement> { Trigger("OnceTimerGroupTrigger", 1, 0, ("delayTime", "0.2")) };
        // The onslaught brings its own timers, so the list begun above is dropped.
        if (plan.Action == SkillAction.Onslaught) return Onslaught(triggerId);
        // The coded kinds keep only the timer in the general group; their damage sits in the
        // callback branch.
        if (plan.Action is SkillAction.Action or SkillAction.AreaAction)
            return new XElement("Skill", new XAttribute("id", triggerId), new XElement("GeneralGroup", list), ActionBranch(plan.Action));
        // Utility has no case and leaves with the timer alone: 10401 has the hundreds digit 4 and
        // no plan of its own, so it ends up here.
        switch (plan.Action)
        {
            // The two differ only in shape, a 120 degree sector or a full circle. Both give the
            // shape id 2, which the damage and buff triggers below depend on.
            case SkillAction.Strike or SkillAction.Sweep:
                list.Add(plan.Action == SkillAction.Strike
                    ? Trigger("SectorShapeGroupTrigger", 2, 1, Shape("0;0;0.5", ("radius", "3"), ("angle", "120"), ("offsetHeight", "2")))
                    : Trigger("CircleShapeGroupTrigger", 2, 1, Shape("0;0;0", ("radius", "4"), ("offsetHeight", "2"))));
                list.Add(Trigger("ApplyTargetDamageTrigger", 3, 2, ("damageType", "1"), ("damagePercent", "100")));
                // A TargetBuff of 0 means no buff. For 10201 this adds buffId 1007 with chance 30,
                // beside the damage and under the same shape.
                if (plan.TargetBuff != 0)
                    list.Add(Trigger("ApplyTargetBuffTrigger", 4, 2, ("buffId", Text(plan.TargetBuff)), ("chance", Text(plan.Chance))));
                break;
            // From here on RowId is the id written into the trigger, its meaning set by the
            // action: 30101 gives bulletId 2001, 10501 gives auraId 4001.
            case SkillAction.Bullet:
                list.Add(Trigger("CreateBulletTrigger", 2, 1, ("bulletId", Text(plan.RowId)), ("angleYaw", "0"), ("anglePitch", "0"), ("offset", "0;1;0.5")));
                break;
            case SkillAction.Trap:
                list.Add(Trigger("CreateTrapTrigger", 2, 1, ("trapId", Text(plan.RowId)), ("bornOffsetPos", "0;0;0"), ("fireType", "0")));
                break;
            case SkillAction.Aura:
                list.Add(Trigger("CreateAuraTrigger", 2, 1, ("auraId", Text(plan.RowId))));
                break;
            case SkillAction.OwnerBuff:
                list.Add(Trigger("ApplyOwnerBuffTrigger", 2, 1, ("buffId", Text(plan.RowId)), ("chance", "100")));
                break;
            case SkillAction.Summon:
                list.Add(Trigger("SummonPetTrigger", 2, 1, ("monsterID", Text(plan.RowId)), ("maxCount", "3"), ("petLife", "20"),
                    ("spawnRange", "3"), ("maxHpRate", "1"), ("bornEffectResID", "930953")));
                break;
        }
        return new XElement("Skill", new XAttribute("id", triggerId), new XElement("GeneralGroup", list));
    }

    /// <summary>
    /// The onslaught: timed, counted and conditioned blows in rectangles, spheres and circles, and a sound at its start
    /// and its end. Every group kind of the documents appears once.
    /// </summary>
    private static XElement Onslaught(int triggerId)
    {
        (string, string)[] damage = [("damageType", "1"), ("damagePercent", "60")];
        // Four trees start at depend 0: triggers 1, 4, 8 and 19. The one under 8 is a chain of
        // conditions down to 13, where it forks into 14 with its sound 23 and 15 with the last
        // circle blow. The sound's id is out of sequence but unique, which is all the links need.
        var general = new List<XElement>
        {
            Trigger("TimerGroupTrigger", 1, 0, ("timeValue", "0.5"), ("timeMode", "0")),
            Trigger("RectShapeGroupTrigger", 2, 1, Shape("0;0;0", ("length", "5"), ("width", "2"), ("offsetHeight", "2"))),
            Trigger("ApplyTargetDamageTrigger", 3, 2, damage),
            Trigger("ClampTimerGroupTrigger", 4, 0, ("delayTimeValue", "1"), ("durationTimeValue", "1")),
            Trigger("CountGroupTrigger", 5, 4, ("maxCount", "2")),
            Trigger("SphereShapeGroupTrigger", 6, 5, Shape("0;1;0", ("radius", "3"))),
            Trigger("ApplyTargetDamageTrigger", 7, 6, damage),
            Trigger("RepeatTimerGroupTrigger", 8, 0, ("delayTime", "2"), ("repeatTime", "0.5")),
            Trigger("IsFindEnemyGroupTrigger", 9, 8, ("radius", "6"), ("invertState", "0")),
            Trigger("IsFindEnemyCircleGroupTrigger", 10, 9, ("offset", "0;0;0"), ("radius", "5"), ("invertState", "0")),
            Trigger("IsFindEnemyRectGroupTrigger", 11, 10, ("offset", "0;0;0"), ("length", "6"), ("width", "3"), ("invertState", "0")),
            Trigger("IsFindEnemySectorGroupTrigger", 12, 11, ("offset", "0;0;0"), ("radius", "6"), ("angle", "120"), ("invertState", "0")),
            Trigger("IsRemoteGroupTrigger", 13, 12, ("invertState", "1")),
            // Only a hero's skill is ever on auto fight, so for the boss this branch stays silent.
            Trigger("IsAuotFightGroupTrigger", 14, 13, ("invertState", "0")),
            Trigger("FireSoundTrigger", 23, 14, ("soundResId", "940901")),
            Trigger("GroupTrigger", 15, 13),
            Trigger("AttackStageGroupTrigger", 16, 15, ("attackStage", "0")),
            Trigger("CircleShapeGroupTrigger", 17, 16, Shape("0;0;0", ("radius", "4"), ("offsetHeight", "2"))),
            Trigger("ApplyTargetDamageTrigger", 18, 17, damage),
            Trigger("DurationTimerGroupTrigger", 19, 0, ("delayTime", "3"), ("durationTime", "0.5")),
            Trigger("ForeverTimerGroupTrigger", 20, 19, ("delayTime", "0")),
            Trigger("OnceTimerGroupTrigger", 21, 20, ("delayTime", "0")),
            Trigger("ForbidTrigger", 22, 21),
        };
        // Ids start again at 1 because depend is numbered within its own group. Each callback is a
        // root with one sound beneath it.
        var callbacks = new List<XElement>
        {
            Trigger("CallbackGroupTrigger", 1, 0, ("callbackType", "0"), ("action", "0")),
            Trigger("FireSoundTrigger", 2, 1, ("soundResId", "940901")),
            Trigger("CallbackGroupTrigger", 3, 0, ("callbackType", "1"), ("action", "0")),
            Trigger("FireSoundTrigger", 4, 3, ("soundResId", "940901")),
        };
        return new XElement("Skill", new XAttribute("id", triggerId), new XElement("GeneralGroup", general), new XElement("CallbackGroup", callbacks));
    }

    /// <summary>The branch a coded kind calls with action 1: a blow on its target, or on the enemies around the caster.</summary>
    private static XElement ActionBranch(SkillAction action)
    {
        var branch = new List<XElement> { Trigger("CallbackGroupTrigger", 1, 0, ("callbackType", "5"), ("action", "1")) };
        // Without a circle the damage hangs straight from the callback; with one it has to hang
        // from the circle, trigger 2. The damage keeps id 3 either way, so Action simply has no
        // trigger 2.
        int damageDepend = 1;
        if (action == SkillAction.AreaAction)
        {
            branch.Add(Trigger("CircleShapeGroupTrigger", 2, 1, Shape("0;0;0", ("radius", "3"), ("offsetHeight", "2"))));
            damageDepend = 2;
        }
        branch.Add(Trigger("ApplyTargetDamageTrigger", 3, damageDepend, ("damageType", "1"), ("damagePercent", "150")));
        return new XElement("CallbackGroup", branch);
    }

    /// <summary>
    /// Puts the selection attributes common to the shapes before the shape's own. A name in own
    /// must not repeat one of these, since XElement throws on a duplicate attribute.
    /// </summary>
    private static (string, string)[] Shape(string offset, params (string, string)[] own) =>
        [("selectRule", "3"), ("selectMaxCount", "5"), ("isMustHit", "0"), ("isConfirmTarget", "1"), ("offset", offset), .. own];

    /// <summary>
    /// The same holds here: attributes must not contain type, id or depend.
    /// </summary>
    private static XElement Trigger(string type, int id, int depend, params (string Name, string Value)[] attributes) =>
        new("trigger", new XAttribute("type", type), new XAttribute("id", id), new XAttribute("depend", depend),
            attributes.Select(a => new XAttribute(a.Name, a.Value)));

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
