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

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgBattleRuleTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "autoFight", (t, c) => t.AutoFight = RuBattleRuleWrapper.Parase(c) },
        { "bigSkill", (t, c) => t.BigSkill = RuBattleRuleWrapper.Parase(c) },
        { "rideSkill", (t, c) => t.RideSkill = RuBattleRuleWrapper.Parase(c) },
        { "transferSkill", (t, c) => t.TransferSkill = RuBattleRuleWrapper.Parase(c) },
        { "potion", (t, c) => t.Potion = RuBattleRuleWrapper.Parase(c) },
        { "face", (t, c) => t.Face = RuBattleRuleWrapper.Parase(c) },
        { "leaveButton", (t, c) => t.LeaveButton = RuBattleRuleWrapper.Parase(c) },
        { "polySkill1", (t, c) => t.PolySkill1 = RuBattleRuleWrapper.Parase(c) },
        { "polySkill2", (t, c) => t.PolySkill2 = RuBattleRuleWrapper.Parase(c) },
        { "polySkill3", (t, c) => t.PolySkill3 = RuBattleRuleWrapper.Parase(c) },
        { "polySkill4", (t, c) => t.PolySkill4 = RuBattleRuleWrapper.Parase(c) },
        { "autoUsePotion", (t, c) => t.AutoUsePotion = RuAutoUsePotionWrapper.Parase(c) },
        { "playerGuardArea", (t, c) => t.PlayerGuardArea = Float(c) },
        { "playerTabChooseDist", (t, c) => t.PlayerTabChooseDist = Float(c) },
        { "partnerCanFight", (t, c) => t.PartnerCanFight = Flag(c) },
        { "partnerCanRelive", (t, c) => t.PartnerCanRelive = Flag(c) },
        { "showPlayerHUD", (t, c) => t.IsShowPlayerHUD = Flag(c) },
        { "showPlayerHPBar", (t, c) => t.IsShowPlayerHPBar = Flag(c) },
        { "showPlayerPKMode", (t, c) => t.IsShowPlayerPKMode = Flag(c) },
        { "isShowMonsterName", (t, c) => t.IsShowMonsterName = Flag(c) },
        { "monsterHPBarMode", (t, c) => t.MonsterHPBarMode = Int(c) },
        { "maxWaitPlayerTime", (t, c) => t.MaxWaitPlayerTime = Int(c) },
        { "waitPlayerTime", (t, c) => t.WaitPlayerTime = Int(c) },
        { "finishWaitTime", (t, c) => t.FinishWaitTime = Int(c) },
        { "BattleOverWhenAced", (t, c) => t.BattleOverWhenAced = Flag(c) },
        { "relivePanel", (t, c) => t.RelivePanel = Int(c) },
        { "chat", (t, c) => t.ReadChat(c.ToString()) },
        { "moveInfo", (t, c) => t.ReadMove(c.ToString()) },
    };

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
