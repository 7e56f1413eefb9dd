/*
 * Dresses the plate over a character with its name lines, title, marks and bar mode, by a
 * different recipe for each kind of entity. Refresh resets the depth limit, bar and font size and
 * then picks one recipe by entity type, so a recipe sets only what differs from those defaults.
 * SetName and SetFamilyName stack the plate's lines again on each call. Because Refresh can run
 * again every second, partner and pet names are kept in _cacheName, with _cacheName1 and
 * _realmName telling when the hero's own partner needs a new one.
 */
using Engine.Canvas;
using Engine.Rendering;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Ui.Hud;

public sealed partial class RuUIPanelHUD
{
    // What each kind of character shows, by the battle rule, its record or row and its relation to the hero.
    public sealed partial class EntityHUDInfo
    {
        /// <summary>
        /// The mark supplies the '#' itself, so {0} takes bare digits such as FFAA00.
        /// </summary>
        private const string LineColorMark = "<color=#{0}>{1}</color>";

        private void SetPlayerHUD(RuEntityUser user)
        {
            var rule = _hudPanel.RuleTab;
            var record = user.PlayerData;
            if (rule is null) return;
            if (rule.IsShowPlayerHUD)
            {
                Title.Init(_hudPanel, _rootTran);
                ShowTitle(record.ShowTitleID);
                SetFamilyName(Escaped(record.FamilyName), HudRelation.ColorYellow);
                ShowAlliance(record, HudRelation.ColorBlue);
                // The badge comes from the panel's DataPlayer, not from the entity's record.
                // Without a DataPlayer the type is 0, for which SetGiftType hides the badge.
                SetGiftType((int)(_hudPanel.DataPlayer?.CurWelfareType ?? 0));
                SetName(Escaped(record.Name), HudRelation.ColorWhite);
                // Must follow SetName: the badge is placed 17 left of the name's rect, which
                // SetName has just resized to the text's width.
                CaculateNameLineLayout();
            }
            // The mana bar is shown only along with the health bar, and only for this kind;
            // SetPeopleHUD ignores the same result.
            if (ApplyPlayerBarRule(rule)) MpBar.Show();
            if (rule.IsShowPlayerPKMode) SetPKMode(record.PKMode);
            if (rule.Face is { } face && face.Enable) InitEmoticons();
        }

        private void SetPeopleHUD(RuEntityUser user)
        {
            var rule = _hudPanel.RuleTab;
            var record = user.PlayerData;
            if (rule is null) return;
            if (rule.IsShowPlayerHUD)
            {
                Title.Init(_hudPanel, _rootTran);
                ShowTitle(_hudPanel.IsShowTitle ? record.ShowTitleID : -1);
                // IsShowTitle governs the alliance line as well as the title. Hiding that line
                // calls for a new stacking, since the family line stands above it: with no bar
                // shown, the name is at 0 and the family line drops from 61 to 34.
                if (_hudPanel.IsShowTitle) ShowAlliance(record, HudRelation.ColorGreen);
                else if (_allianceName is not null && HPBarInfo.Switch(_allianceName.GameObject, false)) CalculateVerticalLayout();
                SetGiftType(record.GiftType);
                SetName(Escaped(record.Name), Relations.GetPeopleNameColor(record));
                SetFamilyName(Escaped(record.FamilyName), Relations.GetPeopleFamilyNameColor(record));
                CaculateNameLineLayout();
            }
            ApplyPlayerBarRule(rule);
            if (rule.IsShowPlayerPKMode) SetPKMode(record.PKMode);
            if (rule.Face is { } face && face.Enable) InitEmoticons();
        }

        private void SetChampionHUD(RuEntityUser user)
        {
            // Without a rule nothing is touched, not even the bar's mode.
            if (_hudPanel.RuleTab is not { } rule) return;
            var record = user.PlayerData;
            if (rule.IsShowPlayerHUD)
            {
                Title.Init(_hudPanel, _rootTran);
                ShowTitle(record.ShowTitleID);
                SetFamilyName(Escaped(record.FamilyName), HudRelation.ColorYellow);
                SetName(Escaped(record.Name), HudRelation.ColorWhite);
            }
            HpBar.SetHpBarShowMode(HPBarInfo.HPBarShowMode.AlwaysHide);
        }

        private void SetNPCHUD(RuEntityNpc npc)
        {
            var distance = RuCfgConst.GetConstValue(RuConstsType.NPCHUDDistance);
            // Replaces the common limit that Refresh has just set. A configured distance below 1
            // counts as unset: 0 gives 35, while 20 stays 20.
            _zLimitDis = distance >= 1 ? distance : NpcDefaultDistance;
            if (npc.Data is { ShowName: true } row)
            {
                SetName(row.Name, HudRelation.ColorBlue);
                // White is only the base colour: ColoredLine wraps the text in the row's own
                // colour, and white shows when that colour is rejected.
                if (!string.IsNullOrEmpty(row.SecondName)) SetFamilyName(ColoredLine(row.Id, row.SecondNameColor, row.SecondName), HudRelation.ColorWhite);
            }
            HpBar.SetHpBarShowMode(HPBarInfo.HPBarShowMode.AlwaysHide);
        }

        private void SetMonsterHUD(RuEntityMonster monster)
        {
            var rule = _hudPanel.RuleTab;
            // The battle rule and the monster's row must both allow the name; RenameMonster makes
            // the same test when the enemy state changes.
            if (rule is { IsShowMonsterName: true } && monster.Data is { IsShowHUDName: true } row)
            {
                SetName(row.Name, Relations.GetMonsterNameColor(monster, IsMainPlayerEnemy, false));
                if (row.FuncName.Length > 0) SetFamilyName(ColoredLine(row.Id, row.FuncNameColor, row.FuncName), HudRelation.ColorWhite);
            }
            // With no rule there is no mode to read, so every monster, a Box included, gets
            // AutoHide.
            if (rule is null)
            {
                HpBar.SetHpBarShowMode(HPBarInfo.HPBarShowMode.AutoHide);
                return;
            }
            // A Box hides its bar whatever the rule says. For the others the clamp keeps the cast
            // within 0 to 2, so a table value of 5 becomes 2 and -1 becomes 0.
            if (monster.Data?.Type == RuMonsterType.Box) HpBar.SetHpBarShowMode(HPBarInfo.HPBarShowMode.AlwaysHide);
            else HpBar.SetHpBarShowMode((HPBarInfo.HPBarShowMode)Math.Clamp(rule.MonsterHPBarMode, 0, 2));
        }

        // A partner whose master the battle does not know gets no name, but its bar follows the battle's rule.
        private void SetPartnerHUD(RuEntityPartner partner)
        {
            // Refresh has just set size 22. The smaller size must be in place before SetName,
            // which measures the text to set the line's width.
            if (_name is not null) _name.FontSize = PetNameFontSize;
            if (Relations.MasterRecord(partner) is { } master) SetPartnerName(partner, master);
            if (_hudPanel.RuleTab is { } rule) ApplyPlayerBarRule(rule);
        }

        private void SetPartnerName(RuEntityPartner partner, VSPlayerData master)
        {
            var masterName = Escaped(master.Name);
            int star, level;
            string text;
            // Another player's partner shows the star and level its entity carries, under a name
            // built once and then reused.
            if (master.PlayerGUID != _hudPanel.DataPlayer?.PlayerGUID)
            {
                text = _cacheName ??= Relations.GetPartnerNameWithColor(RuUITools.GetLanguage("UIPanleHUD_Tips0", masterName), master, partner);
                (star, level) = (partner.Star, partner.Level);
            }
            else
            {
                // Compares the raw name, not the escaped one, because _cacheName1 stores it raw.
                if (string.IsNullOrEmpty(_cacheName) || master.Name != _cacheName1)
                {
                    _cacheName = RuUITools.GetLanguage("UIPanleHUD_Tips0", masterName);
                    _cacheName1 = master.Name;
                    // RealmName compares only the realm, not the name it is given, so without this
                    // reset it would go on returning the old master's name.
                    _realmName = null;
                }
                // The hero's own partner prefers star and level from DataPartners and falls back
                // to the entity's when there is no row or no growth entry.
                text = partner.Data is { } row ? RealmName(_cacheName, row.RealmOrigion) : _cacheName;
                (star, level) = partner.Data is { } tab && _hudPanel.DataPartners?.Partner(tab.Id) is { } growth
                    ? (growth.Star, growth.Level)
                    : (partner.Star, partner.Level);
            }
            SetName(text, HudRelation.ColorWhite);
            // Stars outside 1 to 5 and levels below 1 leave their labels as they were.
            SetPartnerInfo(star, level);
        }

        private void SetPetHUD(RuEntityPet pet)
        {
            if (_name is not null) _name.FontSize = PetNameFontSize;
            var master = Relations.MasterRecord(pet);
            if (!pet.IsTreasureMapPet)
            {
                // An ordinary pet with no known master is dressed as a monster, though it keeps
                // the smaller font.
                if (master is null)
                {
                    SetMonsterHUD(pet);
                    return;
                }
                _cacheName ??= RuUITools.GetLanguage("UIPanleHUD_Tips1", Escaped(master.Name));
                var own = master.PlayerGUID == _hudPanel.DataPlayer?.PlayerGUID;
                SetName(_cacheName, own ? HudRelation.ColorWhite : Relations.GetPetNameColor(master));
                if (_hudPanel.RuleTab is { } rule) ApplyPlayerBarRule(rule);
                return;
            }
            var row = pet.Data;
            _cacheName ??= master is null
                ? RuUITools.GetLanguage("UIpreciousHunt_leave", row?.Name)
                : RuUITools.GetLanguage("UIpreciousHunt_belong", Escaped(master.Name), row?.Name);
            SetName(_cacheName, Relations.GetMonsterNameColor(pet, IsMainPlayerEnemy, true));
            // A treasure map pet shows its bar without consulting the battle rule.
            HpBar.SetHpBarShowMode(HPBarInfo.HPBarShowMode.AlwaysShow);
            if (row is { FuncName.Length: > 0 }) SetFamilyName(ColoredLine(row.Id, row.FuncNameColor, row.FuncName), HudRelation.ColorWhite);
        }

        // The plate refreshes every second: the realm colour wraps the name again only when the name or realm changed.
        private string RealmName(string name, RuPartnerRealm realm)
        {
            if (_realmName is null || realm != _realmOfName) (_realmName, _realmOfName) = (RuUITools.GetPartnerRealmDesUGUI(name, realm, false), realm);
            return _realmName;
        }

        /// <summary>Player bars by the battle rule; true when the bar is shown.</summary>
        private bool ApplyPlayerBarRule(RuCfgBattleRuleTab rule)
        {
            HpBar.SetHpBarShowMode(rule.IsShowPlayerHPBar ? HPBarInfo.HPBarShowMode.AlwaysShow : HPBarInfo.HPBarShowMode.AlwaysHide);
            return rule.IsShowPlayerHPBar;
        }

        /// <summary>
        /// An empty head hides the line; otherwise SetAllianceName still hides it when the count is
        /// outside 1 to 8.
        /// </summary>
        private void ShowAlliance(VSPlayerData record, Color color)
        {
            if (!string.IsNullOrEmpty(record.AllianceNameHead))
                SetAllianceName(Escaped(record.AllianceNameHead), Escaped(record.AllianceNameTail), record.AllianceCount, color);
            else if (_allianceName is not null && HPBarInfo.Switch(_allianceName.GameObject, false)) CalculateVerticalLayout();
        }

        /// <summary>Another player's text can carry no marks of its own into a plate line.</summary>
        private static string Escaped(string? text) => CanvasRichText.Escape(text);

        /// <summary>A table line in its table colour; a colour that is not six hex digits is logged and the line stays plain.</summary>
        public static string ColoredLine(int rowId, string? color, string text)
        {
            if (IsHexColor(color)) return string.Format(LineColorMark, color, text);
            KaDebug.LogError("HUD line colour '{0}' of row {1} is not six hex digits", color, rowId);
            return text;
        }

        private static bool IsHexColor(string? color)
        {
            // Null and wrong lengths fail here, so the loop sees exactly six characters: FFAA0
            // fails on length, #FFAA0 on its '#'.
            if (color is not { Length: 6 }) return false;
            foreach (var c in color)
                if (!char.IsAsciiHexDigit(c)) return false;
            return true;
        }
    }
}
