using Game.Core.Bag;
using Game.Features.Achievement;
using Game.Features.Activities;
using Game.Features.Atronach;
using Game.Features.Equipment;
using Game.Features.Magic;
using Game.Features.Partner;
using Game.Core.Player;

namespace Game.States.Offline;

/// <summary>
/// The hero a player starting offline plays: what the logic server hands a freshly made hero of his profession,
/// put where the player, bag and partner modules hold it, so the battle reads him as it reads any hero. The
/// profession row's starting outfit is worn in every preset with the weapon's starting attributes, the skills of
/// the row's opening list that his level has opened fill their slots, and the first partner of the table follows him.
/// </summary>
public static class RuOfflineHero
{
    public const string Name = "Hero";
    public const int Level = 1;
    private const int PresetCount = 3;
    private const int StartingPartnerLevel = 1;

    /// <summary>Makes the offline hero of the profession at a level; a player who already has an identity is left alone.</summary>
    public static void Make(KaGame game, RuCharJob prof, int level = Level)
    {
        var player = KaGameServices.Data<RuDataPlayer>();
        if (player is null) return;
        player.FirstEnterGame = false;
        if (player.PlayerGUID != 0) return;
        // The role's id signs every message; the rooms route the hero's presses by it.
        player.PlayerGUID = 1;
        player.Name = Name;
        player.Prof = prof;
        Outfit(game, player, level);
    }

    /// <summary>Gives the player of his profession the level, the starting outfit, the skills his level opens and the partner.</summary>
    public static void Outfit(KaGame game, RuDataPlayer player, int level = Level)
    {
        // No higher than the level table holds rows for, where the table is there to say.
        int highest = KaGameServices.Table<RuCfgLevelUp>()?.HighestLevel() ?? 0;
        player.Level = highest > 0 ? Math.Clamp(level, Level, highest) : Math.Max(level, Level);
        if (KaGameServices.Table<RuCfgPlayerInfo>()?.TryGetTab((int)player.Prof) is not { } row)
        {
            KaDebug.LogError("No player info row for profession {0}", player.Prof);
            return;
        }
        if (KaGameServices.Data<RuDataBag>() is { } bag) Wear(bag, row);
        OpenSkills(player, row, KaGameServices.Table<RuCfgSkillNew>());
        if (KaGameServices.Data<RuDataPartner>() is { } partners)
            GiveFirstPartner(partners, KaGameServices.Table<RuCfgPartnerMain>());
        // Nothing taken and no line started: the gifts he can earn, the first charge's among them, his lines' first
        // stars, his practice's first floor and levels, every atronach of the tables, none activated, the
        // achievements and level-progress steps his level has met waiting to be taken and the rest still to do, and
        // every equipment book, nothing collected.
        player.CanGetGiftNum();
        KaGameServices.Data<RuDataMagic>()?.StartLines();
        KaGameServices.Data<RuDataPractice>()?.StartPractice();
        KaGameServices.Data<RuDataAtronach>()?.DefaultValue();
        if (KaGameServices.Data<RuDataAchievement>() is { } achievements)
        {
            achievements.StartLevelProgress();
            achievements.StartAchievements();
            achievements.MeetHeroLevel(player.Level);
        }
        KaGameServices.Data<RuDataEquipBook>()?.StartBooks();
        player.RecountFightPower();
    }

    private static void Wear(RuDataBag bag, RuCfgPlayerInfoTab row)
    {
        foreach (var equip in row.NewbieEquips)
        {
            if (equip.Part is < RuEquipPart.EquipPart_Head or >= RuEquipPart.EquipPart_Max) continue;
            // The box index of a starting piece is its part, so each part of every preset finds its own piece.
            var piece = new RuNetstEquipsInfo((short)equip.Part, 0, equip.ItemId, 1, Level, 0, 1, -1, 0);
            for (int i = 0; i < piece.Attrs.Length; i++) piece.Attrs[i] = new RuNetstEquipAttr(0, 0);
            if (equip.Part == RuEquipPart.EquipPart_MainWeapon) RuDataPlayer.SetStartingWeaponAttrs(piece.Attrs);
            for (int preset = 0; preset < PresetCount; preset++) bag.Wear(preset, equip.Part, piece);
        }
    }

    // A skill whose row is missing or asks a higher level stays shut, as it would on a new account.
    private static void OpenSkills(RuDataPlayer player, RuCfgPlayerInfoTab row, RuCfgSkillNew? skills)
    {
        foreach (var page in player.SkillPages)
            for (int slot = 0; slot < row.NewbieSkills.Count && slot < page.MainSkills.Length; slot++)
            {
                var skill = row.NewbieSkills[slot];
                bool isOpen = skills?.TryGetTab(skill.SkillId) is { } tab && tab.NeedLevel <= player.Level;
                page.MainSkills[slot] = isOpen ? new RuNetstMainSkill(skill.SkillId, 0) : new RuNetstMainSkill(0, 0);
            }
    }

    // The partner the table lists first fights in the first slot and follows the hero.
    private static void GiveFirstPartner(RuDataPartner partners, RuCfgPartnerMain? table)
    {
        if (table is null || partners.PartnerInfoDic.Values.Any(p => p.IsGet)) return;
        RuCfgPartnerMainTab? first = null;
        foreach (int id in table.GetTabKeys())
            if (table.TryGetTab(id) is { } tab && (first is null || tab.OrderId < first.OrderId)) first = tab;
        // Owned, so the partners window shows the one that walks beside him.
        if (first is not null) partners.GiveOwned(first.Id, StartingPartnerLevel);
    }
}
