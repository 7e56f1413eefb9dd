using Game.Framework;
using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// The rule of one battle mode (the row id is its dungeon type): which controls the battle screen offers and where,
/// whether partners fight, what the HUD shows, which chat channels stay open, tap-to-move and the relive panel.
/// </summary>
public sealed class RuCfgBattleRuleTab : KaCfgTab
{
    /// <summary>Chat channels in the order of <see cref="ShowChatType"/>.</summary>
    public const int World = 0, Family = 1, CurrentLine = 2, Team = 3, Private = 4;

    private const int ChatChannelCount = 5;
    private const int ChatRuleLength = ChatChannelCount + 1;

    public RuBattleRuleWrapper? AutoFight { get; set; }
    public RuBattleRuleWrapper? BigSkill { get; set; }
    public RuBattleRuleWrapper? RideSkill { get; set; }
    public RuBattleRuleWrapper? TransferSkill { get; set; }
    public RuBattleRuleWrapper? Potion { get; set; }
    public RuBattleRuleWrapper? Face { get; set; }
    public RuBattleRuleWrapper? LeaveButton { get; set; }
    public RuBattleRuleWrapper? PolySkill1 { get; set; }
    public RuBattleRuleWrapper? PolySkill2 { get; set; }
    public RuBattleRuleWrapper? PolySkill3 { get; set; }
    public RuBattleRuleWrapper? PolySkill4 { get; set; }
    public RuAutoUsePotionWrapper? AutoUsePotion { get; set; }

    /// <summary>Guarding radius of the hero's AI; the client acts on tapped entities within this less 1.</summary>
    public float PlayerGuardArea { get; set; }

    public float PlayerTabChooseDist { get; set; }
    public bool PartnerCanFight { get; set; }
    public bool PartnerCanRelive { get; set; }
    public bool IsShowPlayerHUD { get; set; }
    public bool IsShowPlayerHPBar { get; set; }
    public bool IsShowPlayerPKMode { get; set; }
    public bool IsShowMonsterName { get; set; }

    /// <summary>AutoHide 0, AlwaysHide 1, AlwaysShow 2; box monsters always hide their bar.</summary>
    public int MonsterHPBarMode { get; set; }

    public int MaxWaitPlayerTime { get; set; }
    public int WaitPlayerTime { get; set; }
    public int FinishWaitTime { get; set; }

    /// <summary>The battle is lost once every player has been dead for a while.</summary>
    public bool BattleOverWhenAced { get; set; }

    /// <summary>The panel shown when the hero dies; 0 shows none.</summary>
    public int RelivePanel { get; set; }

    public bool ShowChat { get; set; }

    /// <summary>World, family, current line, team and private, always at least five entries.</summary>
    public IReadOnlyList<bool> ShowChatType { get; set; } = [];

    public bool IsCanMouseMove { get; set; }
    public bool IsHaveAriWall { get; set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "autoFight": AutoFight = RuBattleRuleWrapper.Parase(cell); return true;
            case "bigSkill": BigSkill = RuBattleRuleWrapper.Parase(cell); return true;
            case "rideSkill": RideSkill = RuBattleRuleWrapper.Parase(cell); return true;
            case "transferSkill": TransferSkill = RuBattleRuleWrapper.Parase(cell); return true;
            case "potion": Potion = RuBattleRuleWrapper.Parase(cell); return true;
            case "face": Face = RuBattleRuleWrapper.Parase(cell); return true;
            case "leaveButton": LeaveButton = RuBattleRuleWrapper.Parase(cell); return true;
            case "polySkill1": PolySkill1 = RuBattleRuleWrapper.Parase(cell); return true;
            case "polySkill2": PolySkill2 = RuBattleRuleWrapper.Parase(cell); return true;
            case "polySkill3": PolySkill3 = RuBattleRuleWrapper.Parase(cell); return true;
            case "polySkill4": PolySkill4 = RuBattleRuleWrapper.Parase(cell); return true;
            case "autoUsePotion": AutoUsePotion = RuAutoUsePotionWrapper.Parase(cell); return true;
            case "playerGuardArea": PlayerGuardArea = Float(cell); return true;
            case "playerTabChooseDist": PlayerTabChooseDist = Float(cell); return true;
            case "partnerCanFight": PartnerCanFight = Flag(cell); return true;
            case "partnerCanRelive": PartnerCanRelive = Flag(cell); return true;
            case "showPlayerHUD": IsShowPlayerHUD = Flag(cell); return true;
            case "showPlayerHPBar": IsShowPlayerHPBar = Flag(cell); return true;
            case "showPlayerPKMode": IsShowPlayerPKMode = Flag(cell); return true;
            case "isShowMonsterName": IsShowMonsterName = Flag(cell); return true;
            case "monsterHPBarMode": MonsterHPBarMode = Int(cell); return true;
            case "maxWaitPlayerTime": MaxWaitPlayerTime = Int(cell); return true;
            case "waitPlayerTime": WaitPlayerTime = Int(cell); return true;
            case "finishWaitTime": FinishWaitTime = Int(cell); return true;
            case "BattleOverWhenAced": BattleOverWhenAced = Flag(cell); return true;
            case "relivePanel": RelivePanel = Int(cell); return true;
            case "chat": ReadChat(cell); return true;
            case "moveInfo": ReadMove(cell); return true;
            default: return false;
        }
    }

    /// <summary>'on_world_family_line_team_private'; a short rule turns chat off with a warning, never fails.</summary>
    private void ReadChat(string cell)
    {
        var numbers = IntList(cell);
        var channels = new List<bool>(Math.Max(numbers.Count - 1, ChatChannelCount));
        if (numbers.Count < ChatRuleLength)
        {
            ShowChat = false;
            KaDebug.LogWarning("Battle Rule Error!!");
        }
        else
        {
            ShowChat = numbers[0] > 0;
            for (int i = 1; i < numbers.Count; i++) channels.Add(numbers[i] > 0);
        }
        while (channels.Count < ChatChannelCount) channels.Add(false);
        ShowChatType = channels;
    }

    /// <summary>'mouseMove_airWall': any number but 0 is true here, negative ones too.</summary>
    private void ReadMove(string cell)
    {
        var numbers = IntList(cell);
        if (numbers.Count < 2) throw new FormatException("a move rule needs two numbers");
        IsCanMouseMove = numbers[0] != 0;
        IsHaveAriWall = numbers[1] != 0;
    }
}
