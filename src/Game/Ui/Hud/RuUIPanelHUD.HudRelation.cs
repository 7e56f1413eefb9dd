/*
 * Decides how another character looks to the hero: name colours, partner name markup, health-bar
 * modes and the level on a monster's badge. For a player, TwoSided answers first in dungeons split
 * by family or camp; when it answers None, names go on to GeneralRow, while health bars run their
 * own checks with PK modes. Partners and pets are judged through their master's battle record,
 * monsters by dungeon type, level and AI type. Nothing is cached: each call reads the panel's
 * current battle, player, team and friend data.
 */
using Engine.Rendering;
using Game.Core.Player;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Ui.Hud;

public sealed partial class RuUIPanelHUD
{
    /// <summary>How another character relates to the hero, as name colours and health-bar modes.</summary>
    public sealed class HudRelation(RuUIPanelHUD panel)
    {
        public const string STR_COLOR_RED = "<color=#db0d0d>{0}</color>";
        /// <summary>
        /// Level lead at which a monster turns gray: with 6, a level 20 monster is gray to a hero
        /// of level 26 but not of level 25.
        /// </summary>
        public const int MonsterGrayLevels = 6;

        public static readonly Color ColorPurple = Rgb(242, 85, 249);
        public static readonly Color ColorRed = Rgb(253, 50, 50);
        public static readonly Color ColorBlue = Rgb(40, 240, 252);
        public static readonly Color ColorGreen = Rgb(31, 208, 48);
        public static readonly Color ColorYellow = Rgb(255, 228, 0);
        public static readonly Color ColorGray = Rgb(150, 150, 150);
        public static readonly Color ColorWhite = Rgb(255, 255, 255);

        /// <summary>Where the first player-relation rows decided, or none when the general rows apply.</summary>
        private enum Side
        {
            /// <summary>
            /// Also the answer when the hero's battle record is missing, so callers must treat it
            /// as undecided, not as neutral.
            /// </summary>
            None,
            Same,
            Other,
        }

        private RuDungeonType DungeonType => panel._dataBattle?.DungeonType ?? RuDungeonType.None;
        private RuBattleBase? Battle => panel._dataBattle?.Battle;
        private RuDataPlayer? Player => panel.DataPlayer;

        /// <summary>
        /// Scales byte channels to the 0 to 1 range, so 255 becomes 1 and 150 about 0.59.
        /// </summary>
        private static Color Rgb(byte r, byte g, byte b) => new(r / 255f, g / 255f, b / 255f);

        /// <summary>
        /// The hero as the battle records him, compared by family, camp and PK mode; Player is the
        /// panel's own data and serves level, family id and GUID. Either can be null on its own.
        /// </summary>
        private VSPlayerData? HeroRecord => Battle?.GetMainPlayer()?.PlayerData;

        /// <summary>The two-sided rows: family battles by family, <paramref name="campTypes"/> by camp.</summary>
        private Side TwoSided(VSPlayerData p, bool campWithOfflineArena, string missingHeroLog)
        {
            var type = DungeonType;
            var family = type is RuDungeonType.GuildBattle or RuDungeonType.BattleGround;
            // ArenaOutline counts as a camp fight only when the caller asks: health bars do, names
            // do not, so there a name still follows the general rows.
            var camp = type is RuDungeonType.ArenaOnline or RuDungeonType.PVP1V1 || (campWithOfflineArena && type == RuDungeonType.ArenaOutline);
            if (!family && !camp) return Side.None;
            if (HeroRecord is not { } hero)
            {
                // Only camp fights log the missing record; family battles fall back to the general
                // rows silently.
                if (camp) KaDebug.LogError(missingHeroLog);
                return Side.None;
            }
            var same = family ? p.FamilyID == hero.FamilyID : p.CampType == hero.CampType;
            return same ? Side.Same : Side.Other;
        }

        private bool IsTeammate(VSPlayerData p) => panel.DataTeam?.IsTeammate(p.PlayerGUID) ?? false;
        /// <summary>
        /// The test above zero keeps two players who both have family id 0 from passing as one
        /// family.
        /// </summary>
        private bool IsOwnFamily(VSPlayerData p) => p.FamilyID > 0 && p.FamilyID == Player?.FamilyId;
        private bool IsFriend(VSPlayerData p) => panel.DataFriend?.IsFriend(p.PlayerGUID) ?? false;

        /// <summary>The general rows in order: teammate, own family, kill count above the limit, no kills, some kills.</summary>
        private int GeneralRow(VSPlayerData p)
        {
            // The first match wins, so a teammate with many kills is still row 5. The numbers are
            // only keys for NameColor and GetPartnerNameWithColor, which must change together with
            // them.
            if (IsTeammate(p)) return 5;
            if (IsOwnFamily(p)) return 6;
            // The limit itself is not above the limit: with a limit of 10, 11 kills give row 7, 10
            // give row 9 and 0 give row 8.
            if (p.SlaughterNum > panel.ChangeSlaughterModeLimitNum) return 7;
            return p.SlaughterNum < 1 ? 8 : 9;
        }

        public Color GetPeopleNameColor(VSPlayerData p) => NameColor(p, family: false);

        /// <summary>
        /// Differs from the player's name only in row 8, where the family name is yellow and
        /// friendship is not looked at.
        /// </summary>
        public Color GetPeopleFamilyNameColor(VSPlayerData p) => NameColor(p, family: true);

        public Color GetPetNameColor(VSPlayerData master) => NameColor(master, family: false);

        private Color NameColor(VSPlayerData p, bool family)
        {
            var side = TwoSided(p, false, "should not get here ! get people name color");
            if (side != Side.None)
            {
                if (side == Side.Other) return ColorRed;
                // Own side is blue where families fight and green where camps do; the other side
                // is red in both.
                return DungeonType is RuDungeonType.GuildBattle or RuDungeonType.BattleGround ? ColorBlue : ColorGreen;
            }
            return GeneralRow(p) switch
            {
                5 => ColorGreen,
                6 => ColorBlue,
                7 => ColorPurple,
                8 => family ? ColorYellow : IsFriend(p) ? ColorGreen : ColorWhite,
                _ => ColorRed,
            };
        }

        /// <summary>A partner's name in its realm colour, or in the hostile red mark.</summary>
        public string GetPartnerNameWithColor(string text, VSPlayerData master, RuEntityPartner partner)
        {
            var side = TwoSided(master, false, "should not get here ! get people name color");
            // Rows 7 and 9 are the ones with kills outside team and family; NameColor splits them
            // into purple and red, but a partner's name gets the same red mark for both.
            var hostile = side == Side.Other || (side == Side.None && GeneralRow(master) is 7 or 9);
            if (hostile) return string.Format(STR_COLOR_RED, text);
            return partner.Data is { } row ? RuUITools.GetPartnerRealmDesUGUI(text, row.RealmOrigion, false) : text;
        }

        public Color GetMonsterNameColor(RuEntityMonster monster, bool isMainPlayerEnemy, bool ignoreLevel)
        {
            // Outside BottingGround, or without a config row, a monster is red before its level or
            // AI type is read.
            if (isMainPlayerEnemy || DungeonType != RuDungeonType.BottingGround || monster.Data is not { } row) return ColorRed;
            // A missing player counts as level 0. Gray is tested before the AI type, so an
            // outlevelled CharAIType7 monster is gray too, unless ignoreLevel is set.
            if (!ignoreLevel && (Player?.Level ?? 0) >= row.Level + MonsterGrayLevels) return ColorGray;
            return row.AIType != VSCharAIType.CharAIType7 ? ColorYellow : ColorRed;
        }

        public HPBarInfo.HPBarMode GetPeopleHPBarMode(VSPlayerData p)
        {
            var side = TwoSided(p, true, "should not get here. get people hp bar mode");
            if (side != Side.None) return side == Side.Same ? HPBarInfo.HPBarMode.HPBlue : HPBarInfo.HPBarMode.HPRed;
            if (IsTeammate(p) || IsOwnFamily(p)) return HPBarInfo.HPBarMode.HPBlue;
            var hero = HeroRecord;
            // One side in slaughter mode is enough for red, whereas family mode below needs both.
            // Teammates and family have already returned blue, so PK modes never turn them red. A
            // missing hero record matches neither mode.
            if (hero?.PKMode == SlaughterMode || p.PKMode == SlaughterMode) return HPBarInfo.HPBarMode.HPRed;
            if (p.PKMode == FamilyMode && hero?.PKMode == FamilyMode) return HPBarInfo.HPBarMode.HPRed;
            return p.SlaughterNum < 1 ? HPBarInfo.HPBarMode.HPLightGreen : HPBarInfo.HPBarMode.HPRed;
        }

        private const int FamilyMode = 2, SlaughterMode = 3;

        /// <summary>A partner or pet by its master: none red, the hero's green, another player's by relation.</summary>
        public HPBarInfo.HPBarMode GetPartnerOrPetHPBarMode(RuEntityCharacter entity)
        {
            var master = MasterRecord(entity);
            // No record means no battle, an unknown master, or an entity that is neither partner
            // nor pet.
            if (master is null) return HPBarInfo.HPBarMode.HPRed;
            return master.PlayerGUID == Player?.PlayerGUID ? HPBarInfo.HPBarMode.HPGreen : GetPeopleHPBarMode(master);
        }

        public VSPlayerData? MasterRecord(RuEntityCharacter entity) => entity switch
        {
            RuEntityPartner partner => Battle?.GetUserData(partner.MasterGUID),
            RuEntityPet pet => Battle?.GetUserData(pet.MasterGUID),
            _ => null,
        };

        /// <summary>A monster's level as its badge shows it: a secret realm's deeper floors add levels by the row's steps.</summary>
        public int MonsterLevel(RuCfgMonsterTab row)
        {
            if (DungeonType is not (RuDungeonType.SingleSecret or RuDungeonType.MultiSecret)) return row.Level;
            // The floor comes from the current map's config id, or from 0 when no hero map is
            // found.
            int mapId = KaGame.Instance.DataManager?.FirstOf<IRuHeroMap>()?.BattleConfigID ?? 0;
            return row.Level + row.FloorLevelAdd(RuCfgSecretMap.SIDToFloor(mapId));
        }

        public HPBarInfo.HPBarMode GetMonsterHPBarMode(RuEntityMonster monster, bool isMainPlayerEnemy, bool ignoreLevel)
        {
            if (isMainPlayerEnemy || DungeonType != RuDungeonType.BottingGround || monster.Data is not { } row) return HPBarInfo.HPBarMode.MonsterRed;
            // In an exp ground the bar is never gray, however far the hero is ahead; the name
            // colour has no such exception.
            if (!(panel._dataBattle?.IsExpGround() ?? false) && !ignoreLevel && (Player?.Level ?? 0) >= row.Level + MonsterGrayLevels)
                return HPBarInfo.HPBarMode.MonsterGray;
            return row.AIType == VSCharAIType.CharAIType7 ? HPBarInfo.HPBarMode.MonsterRed : HPBarInfo.HPBarMode.MonsterYellow;
        }
    }
}
