using System.Text.RegularExpressions;
using Engine;
using Engine.Text;
using Game.Ui.Demos;

namespace Game.Tests.Ui.Demos;

/// <summary>
/// Every demonstration that shows a countdown or a running time, run as the desktop runs it (frames of the game's
/// rate from the fixed date, loads read in the frame that asks), read at its frame and again some frames later.
/// </summary>
public sealed partial class DemoCountdownTests
{
    private const int Down = -1, Up = 1;

    [Theory]
    [InlineData("FamilyArea", "UIPanelFightFamliy/TimerObj/LeftTime", Down)]
    [InlineData("ItemDetail", "UIPanelItemDetail/ItemArea/ItemContent/LabelTime", Down)]
    [InlineData("WorldRelive", "UIPanelFightWorldRelive/Logic/LabelYuan", Down)]
    [InlineData("Alliance", "UIPanelAlliance/Invite/CountDownTime_Invite", Down)]
    [InlineData("FamilyFightMain", "UIPanelFamilyFightMain/Top/lblLeftTime", Down)]
    [InlineData("FamilyFightMain", "UIPanelFamilyFightMain/Right/MainInfo/lblResumeBattleNumTime", Down)]
    [InlineData("FamilyBattle", "UIPanelFightParty/Counts/TimeCount", Down)]
    [InlineData("FamilyBattle", "UIPanelFightParty/BattleTips", Down)]
    [InlineData("FamilyBoss", "UIPanelFightPartyFB/Show/InfoBox/SliderPanel/LabelLeftTime", Down)]
    [InlineData("TimedMaps", "UIPanelFightProfessionTest/TimeBox/LeftTime", Down)]
    [InlineData("FightArena", "UIPanelFightArena/CountDown/TimeCount", Down)]
    [InlineData("MiniGame", "UIPanelFightChangeBody/TimeBox/LeftTime", Down)]
    [InlineData("Trials", "UIPanelFightTrials/TimeBox/LeftTime", Down)]
    [InlineData("SecretRealm", "UIPanelFightMijing/RealmBox/RemainTime", Down)]
    [InlineData("FightPvp", "UIPanelFightPvp/PvpBattle/Score/LeftTime", Down)]
    [InlineData("PvpDead", "UIPanelFightPVPDead/DeadBox/ReliveTime", Down)]
    [InlineData("PvpResult", "UIPanelPvpResult/OkBtn/BtnLabel", Down)]
    [InlineData("ExpGround", "UIPanelFightExpGround/ControlUI/RemainTime/Value", Down)]
    [InlineData("ExpGround", "UIPanelFightExpGround/ControlUI/FightTime/Value", Up)]
    [InlineData("TeamTips", "UIPanelTeamTips/BtnRight/BtnRightLabel", Down)]
    [InlineData("Relive", "UIPanelFightRelive/Logic/LabelBattleTime", Up)]
    [InlineData("FightPanels", "UIPanelFightTuitu/LabelRestTime", Up)]
    [InlineData("FightPanels", "UIPanelFightSkill/SkillGroup/BtnSkill3/LabelSkillCD", Down, 150)]
    [InlineData("EnterDungeon", "UIPanelFightTuitu/LabelRestTime", Up)]
    public void The_shown_time_moves_by_the_game_time_between_two_frames(string demo, string label, int direction, int frames = 300)
    {
        using var run = new DemoRun(demo);
        run.Host.Step(RuUIDemoRegistry.Find(demo)!.Frame);
        var (before, startedAt) = (Seconds(run.Label(label)), Time.TimeSinceStart);
        run.Host.Step(frames);
        // Whole seconds are shown: a game time of 10 s moves the shown time by 10, one of 9.6 s by 9 or 10.
        var elapsed = MathF.Round(Time.TimeSinceStart - startedAt, 3);
        Assert.InRange(direction * (Seconds(run.Label(label)) - before), (int)MathF.Floor(elapsed), (int)MathF.Ceiling(elapsed));
    }

    /// <summary>The first time in a text (h:mm:ss, mm:ss, or whole seconds), in seconds.</summary>
    private static int Seconds(string text)
    {
        var match = ShownTime().Match(Markup.Strip(text));
        Assert.True(match.Success, $"no time in \"{text}\"");
        return match.Value.Split(':').Aggregate(0, (total, part) => total * 60 + int.Parse(part, System.Globalization.CultureInfo.InvariantCulture));
    }

    [GeneratedRegex(@"\d+(?::\d{2})+|\b\d+\b")]
    private static partial Regex ShownTime();
}
