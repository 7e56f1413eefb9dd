/*
 * Adds up the attribute bonuses a player draws from atronachs, magic objects and equipment books.
 * The methods are static and keep no state: the Get methods that return a VSCharProperty start a
 * fresh one, while the void helpers add to the one they are handed. Rows come from the
 * KaGameServices tables at call time, and a missing table or row contributes nothing instead of
 * failing. The profession is passed down to AddAttr with each pair. The book bonus is the one that
 * also depends on the worn equipment, through GetEquipAttrRateProperty.
 */
namespace Game.VirtualServer;

public sealed partial class VSPlayerData
{
    /// <summary>
    /// Promote is stored in thousandths: 50 becomes a rate of 0.05, so a growth value of 1015
    /// yields 50.75 and adds 50.
    /// </summary>
    private const float PromoteScale = 0.001f;

    /// <summary>Birth points of the atronachs, then every collection stage they reach; nothing for the profession None.</summary>
    public static VSCharProperty GetAtronachProperty(List<RuNetstAtronachInfo> keepAtronachInfos, RuCharJob job)
    {
        var property = new VSCharProperty();
        var atronachs = KaGameServices.Table<RuCfgAtronach>();
        foreach (var atronach in keepAtronachInfos)
            foreach (var birth in atronach.AtronachBirthInfos)
            {
                // Only the row of the exact birth level is added, so the rows of lower levels are
                // not summed on top of it. An empty birth, a level of 0 or a level without a row
                // is passed over.
                if (birth is not { BirthLevel: > 0 } || atronachs?.GetAtronachBirthData(atronach.AtronachId, birth.BirthId, birth.BirthLevel) is not { } row) continue;
                if (job != RuCharJob.None) AddAtronachAttr(property, row.AtronachAttrDic, job);
            }
        // A stage depends on the birth levels of several atronachs together, so it can be settled
        // only from the whole list and not inside the loop above.
        var collections = GetOtherRoleAchieveCollectedKeys(keepAtronachInfos);
        if (job != RuCharJob.None)
            foreach (var stage in collections) AddAtronachAttr(property, stage.AtronachAttrDic, job);
        return property;
    }

    // A row without the profession's entry adds nothing.
    private static void AddAtronachAttr(VSCharProperty property, Dictionary<RuCharJob, AtronachAttrWrapper> attrs, RuCharJob job)
    {
        if (attrs.TryGetValue(job, out var attr)) property.AddAttr(attr.Attr1Name, attr.AttrValue, job);
    }

    /// <summary>The collection stages, in file order, whose condition the birth levels of their atronach type reach.</summary>
    public static List<RuCfgAtronachCollectionTab> GetOtherRoleAchieveCollectedKeys(List<RuNetstAtronachInfo>? keepAtronachInfos)
    {
        var reached = new List<RuCfgAtronachCollectionTab>();
        // The result is an empty list and not null, which lets GetAtronachProperty loop over it
        // unchecked.
        if (keepAtronachInfos == null || KaGameServices.Table<RuCfgAtronachCollection>() is not { } stages) return reached;
        var atronachs = KaGameServices.Table<RuCfgAtronach>();
        // Birth levels are summed per atronach type, not per atronach: births of 3 and 4 on one
        // and 5 on another of the same type give 12. An atronach without a table row has no known
        // type and is left out.
        var levels = new Dictionary<RuAtronachType, int>();
        foreach (var atronach in keepAtronachInfos)
        {
            if (atronachs?.TryGetTab(atronach.AtronachId) is not { } main) continue;
            foreach (var birth in atronach.AtronachBirthInfos)
                if (birth != null) levels[main.Type] = levels.GetValueOrDefault(main.Type) + birth.BirthLevel;
        }
        // Every stage at or below the sum is taken, not just the highest: a sum of 12 reaches
        // limits 5 and 10 but not 15. A type the player has no atronach of counts as 0.
        foreach (int key in stages.GetTabKeys())
            if (stages.TryGetTab(key) is { } stage && stage.BirthLimite <= levels.GetValueOrDefault(stage.Type)) reached.Add(stage);
        return reached;
    }

    /// <summary>Each magic object's pills, then every completed star of its line from the first up.</summary>
    public static VSCharProperty GetMagicProperty(List<RuNetstMagicInfo> keepMagics, RuCharJob job)
    {
        var property = new VSCharProperty();
        foreach (var magic in keepMagics)
        {
            // The second number is the pill's position in the remedy table and has to stay paired
            // with its own counter. Pills are added before the type is examined, so they do not
            // depend on the star or its mastery.
            GetMagicRemedyProperty(property, magic.MagicType, 1, magic.Dan1Cnt, job);
            GetMagicRemedyProperty(property, magic.MagicType, 2, magic.Dan2Cnt, job);
            GetMagicRemedyProperty(property, magic.MagicType, 3, magic.Dan3Cnt, job);
            // MagicId is the id of the current star, and its row is looked up in the table of the
            // magic's own type, so the case chosen decides which table the id is read against. A
            // type outside these four gets no star bonus.
            switch ((RuMagicType)magic.MagicType)
            {
                case RuMagicType.Mount: GetMountStarProperty(property, magic.MagicId, magic.CurrentStarExp, job); break;
                case RuMagicType.Treasure: GetTreasureStarProperty(property, magic.MagicId, magic.CurrentStarExp, job); break;
                case RuMagicType.Wing: GetWingStarProperty(property, magic.MagicId, magic.CurrentStarExp, job); break;
                case RuMagicType.Weapon: GetSuperWeaponStarProperty(property, magic.MagicId, magic.CurrentStarExp, job); break;
            }
        }
        return property;
    }

    /// <summary>
    /// Adds the bonus of one kind of pill, multiplied by the number taken: 3 pills worth 20 each
    /// add 60 in one call. A count below 1 stops early, so a negative count cannot subtract.
    /// </summary>
    public static void GetMagicRemedyProperty(VSCharProperty property, int magicType, int index, int count, RuCharJob job)
    {
        if (count < 1) return;
        if (KaGameServices.Table<RuCfgMagicRemedy>()?.GetTabByUseWay(magicType, index) is { } row)
            property.AddAttr(row.Attribute, count * row.AttributeValue, job);
    }

    /// <summary>
    /// Treasure and weapon stars carry one attribute pair per row, hence AddPassiveStar; mount and
    /// wing stars carry three and use AddAttrsStar. The walk along the stars is the same for all
    /// four.
    /// </summary>
    public static void GetTreasureStarProperty(VSCharProperty property, int magicId, int starExp, RuCharJob job) =>
        AddStarChain(property, KaGameServices.Table<RuCfgTreasureStar>(), magicId, starExp, job, AddPassiveStar);

    public static void GetSuperWeaponStarProperty(VSCharProperty property, int magicId, int starExp, RuCharJob job) =>
        AddStarChain(property, KaGameServices.Table<RuCfgWeaponStar>(), magicId, starExp, job, AddPassiveStar);

    public static void GetMountStarProperty(VSCharProperty property, int magicId, int starExp, RuCharJob job) =>
        AddStarChain(property, KaGameServices.Table<RuCfgMountStar>(), magicId, starExp, job, AddAttrsStar);

    public static void GetWingStarProperty(VSCharProperty property, int magicId, int starExp, RuCharJob job) =>
        AddStarChain(property, KaGameServices.Table<RuCfgWingStar>(), magicId, starExp, job, AddAttrsStar);

    // The current star counts once its mastery reaches the limit; before that the walk starts at the star before it.
    private static void AddStarChain<TTab>(VSCharProperty property, RuCfgMagicStar<TTab>? stars, int magicId, int starExp,
        RuCharJob job, Action<VSCharProperty, TTab, RuCharJob> addPairs) where TTab : RuCfgMagicStarTab, new()
    {
        // A kind never activated has star id 0, which names no row.
        if (magicId <= 0 || stars?.GetTab(magicId) is not { } current) return;
        // Take stars 101, 102 and 103 in a chain, with 103 current and a limit of 500. At 499
        // mastery the walk starts at 102 and adds 102 and 101; at 500 it adds all three. An
        // unfinished star with no star before it gives id 0, and the loop does not run.
        int id = starExp < current.LevelLimit ? current.FrontStarId : magicId;
        // A chain that loops back on itself in the data must not hang the battle: no walk is longer than the table.
        for (int steps = stars.GetTabCount(); id > 0 && stars.GetTab(id) is { } row; id = row.FrontStarId)
        {
            // The budget equals the row count, so a chain through the whole table still passes:
            // with 3 rows three visits are allowed and a fourth ends the walk. The bonuses added
            // up to then stay in the property.
            if (steps-- == 0)
            {
                KaDebug.LogError("Star chain of {0} loops at star {1}.", typeof(TTab).Name, id);
                return;
            }
            addPairs(property, row, job);
        }
    }

    /// <summary>
    /// The row's PassiveId is not handled here, because it is a skill and not an attribute;
    /// GetMagicPassiveSkill collects it separately.
    /// </summary>
    private static void AddPassiveStar(VSCharProperty property, RuCfgMagicPassiveStarTab row, RuCharJob job) =>
        property.AddAttr(row.OpenAttribute, row.OpenValue, job);

    /// <summary>
    /// All three pairs are handed on without a test, so a pair the row leaves unused reaches
    /// AddAttr as it stands.
    /// </summary>
    private static void AddAttrsStar(VSCharProperty property, RuCfgMagicAttrsStarTab row, RuCharJob job)
    {
        property.AddAttr(row.OpenAttribute1, row.OpenValue1, job);
        property.AddAttr(row.OpenAttribute2, row.OpenValue2, job);
        property.AddAttr(row.OpenAttribute3, row.OpenValue3, job);
    }

    /// <summary>
    /// The bonuses each book's value reached, and, when the books' total falls in a collection stage, that stage's
    /// share of the worn equipment's growth positions.
    /// </summary>
    public static VSCharProperty GetEquipBookProperty(List<RuNetstEquipBookInfo>? keepEquipBooks, RuNetstEquipPart?[] equipParts, RuCharJob job)
    {
        var property = new VSCharProperty();
        // Without books the stage lookup is skipped altogether. A list whose books all have value
        // 0 does reach it, with a total of 0.
        if (keepEquipBooks == null || keepEquipBooks.Count == 0) return property;
        var bonuses = KaGameServices.Table<RuCfgEquipBookAttribute>();
        int total = 0;
        foreach (var book in keepEquipBooks)
        {
            // A book without a positive value earns no bonus and must not lower the total that
            // picks the stage.
            if (book.TotalValue <= 0) continue;
            total += book.TotalValue;
            // A missing table or a null result turns into an empty sequence, so the book still
            // counts toward the total.
            foreach (var bonus in bonuses?.GetAdjustTabs(book.EquipBookId, book.TotalValue) ?? [])
                property.AddAttr(bonus.UpgradeAttribute, bonus.UpgradeValue, job);
        }
        // The stage is chosen by the sum over the books, so this lookup has to follow the loop.
        // When no stage fits, the books' own bonuses are still returned.
        if (KaGameServices.Table<RuCfgEquipBookCollect>()?.GetAdjustTab(total) is not { } stage) return property;
        return property + GetEquipAttrRateProperty(stage.Promote * PromoteScale, equipParts, job);
    }

    /// <summary>
    /// Gives the same result for equipment held as RuNetstEquipsInfo: ToParts converts the array
    /// and the overload above does the work.
    /// </summary>
    public static VSCharProperty GetEquipBookProperty(List<RuNetstEquipBookInfo>? keepEquipBooks, RuNetstEquipsInfo?[] equips, RuCharJob job) =>
        GetEquipBookProperty(keepEquipBooks, ToParts(equips), job);

    /// <summary>A share of the growth positions of the worn equipment, weapon speed excluded, each cut toward zero.</summary>
    public static VSCharProperty GetEquipAttrRateProperty(float rate, RuNetstEquipPart?[] equipParts, RuCharJob job)
    {
        var property = new VSCharProperty();
        foreach (var part in equipParts)
        {
            if (part is not { TableId: > 0 }) continue;
            // Positions before FirstGrowthPosition are not growth attributes and yield no share.
            for (int i = FirstGrowthPosition; i < part.EquipAttr.Length; i++)
            {
                if (part.EquipAttr[i] is not { Enumindex: > 0 } attr) continue;
                // Equipment numbers its attributes in RuEquipAttrType, while the property is keyed
                // by RuAddAttrType, so the type is converted before it is compared or added.
                var type = VSCharProperty.EquipAttrType2AddAttrType((RuEquipAttrType)attr.Enumindex);
                // The cut is made per position and not on the sum: two values of 19 at a rate of
                // 0.05 add 0 each, although 38 together would have given 1.
                if (type != RuAddAttrType.AAT_WeaponSpeed) property.AddAttr(type, (int)(attr.Value * rate), job);
            }
        }
        return property;
    }
}
