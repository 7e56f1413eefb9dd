/*
 * Covers NPC rows, the world map each one refers to, and the tables of globes, chests, trigger
 * sounds and breakable items. World info joins two tables, so those tests load the world maps
 * together with the NPCs before asking. Cell formats are checked on single rows built through
 * CfgText, which need no loaded content.
 */
using System.Numerics;
using Game.Config;
using Game.Tests.Framework;

namespace Game.Tests.Config.CombatB;

/// <summary>NPC rows and their world map, and the level entity tables.</summary>
public sealed class NpcAndEntityTablesTests : ContentFixture
{
    [Fact]
    public void ATownNpcStandsOnTheMainCity()
    {
        Load(RuCfgWorldMap.Id, RuCfgNpc.Id);
        var info = RuCfgNpc.GetNpcWorldInfo(1001);
        Assert.NotNull(info);
        Assert.Equal((400001, RuDungeonType.MainCity), (info.WorldMapID, info.WorldMapType));
    }

    [Fact]
    public void AnNpcWithoutItsWorldMapHasNoWorldInfo()
    {
        Load(RuCfgWorldMap.Id, RuCfgNpc.Id);
        // The two nulls have different causes: NPC 9 has a row whose map 123456 doesn't exist,
        // while NPC 8 has no row at all.
        Replace<RuCfgNpc>(RuCfgNpc.Id, "id\tworldMapID", "9\t123456");
        Assert.Null(RuCfgNpc.GetNpcWorldInfo(9));
        Assert.Null(RuCfgNpc.GetNpcWorldInfo(8));
    }

    [Fact]
    public void NpcCellsReadTheirOwnForms()
    {
        // Separators differ by column: sounds and talk entries split on a bar, the function name
        // on an underscore into text and colour. In attachData the underscore ends the map id and
        // semicolons split the position, so 400002_10;0;12 is map 400002 at (10, 0, 12).
        var row = CfgText.One<RuCfgNpc>(("id", "1"), ("talkSoundId", "800101|800102|800103"), ("functionName", "Smith_66ccff"),
            ("attachData", "400002_10;0;12"), ("salute", "30_20"), ("talk", "k1_3|k2_5"), ("npcType", "4")).GetTab(1)!;
        Assert.Equal([800101, 800102, 800103], row.TalkSounds);
        Assert.Equal(("Smith", "66ccff"), (row.SecondName, row.SecondNameColor));
        Assert.Equal((400002, new Vector3(10, 0, 12)), (row.AttachData!.WorldMapID, row.AttachData.BornPos));
        Assert.Equal(2, row.RandomTalkList!.Count);
        Assert.Equal(RuNpcType.Transfer, row.NPCType);
    }

    [Fact]
    public void EmptyNpcCellsLeaveTheirValuesUnset()
    {
        // Callers must expect two kinds of nothing: the sound list is present but empty, while the
        // name, talk list and attach data are null.
        var row = CfgText.One<RuCfgNpc>(("id", "1"), ("talkSoundId", ""), ("functionName", ""), ("talk", ""), ("attachData", "")).GetTab(1)!;
        Assert.Empty(row.TalkSounds!);
        Assert.Null(row.SecondName);
        Assert.Null(row.RandomTalkList);
        Assert.Null(row.AttachData);
    }

    [Fact]
    public void TheGlobeDescriptionIsSilentWhereTheChestsWarn()
    {
        using var log = new LogCapture();
        CfgText.One<RuCfgMagicGlobe>(("id", "1"), ("desc", "note"), ("events", "1_4_4_20"));
        Assert.Empty(log.Lines);
        // Two rows carry the unread desc column, yet one warning is expected, so it is given per
        // title and not per row.
        CfgText.Parse<RuCfgChest>("id\tdesc", "1\tnote", "2\tnote");
        Assert.Single(log.Lines, l => l.Text == "Unused title desc");
    }

    [Fact]
    public void GlobeEventsSkipEntriesOfAnotherShape()
    {
        // The middle entry has two pieces and is dropped without spoiling its neighbours, so index
        // 1 is the third entry. An empty cell gives null instead of an empty list.
        var events = MagicGlobeEventWrapper.Parse("1_4_4_20|2_1|3_2_16_UIActivityBox");
        Assert.NotNull(events);
        Assert.Equal([1, 3], events.Select(e => e.EventType));
        Assert.Equal(MagicGlobeEventTriggerType.OnClicked, events[1].ClientTriggerTimes);
        Assert.Equal(MagicGlobeEventTriggerType.OnLogic, events[1].ServerTriggerTimes);
        Assert.Equal("UIActivityBox", events[1].EventParam);
        Assert.Null(MagicGlobeEventWrapper.Parse(""));
    }

    [Fact]
    public void TheTriggerSoundsHaveEveryKind()
    {
        Load(RuCfgTriggerSound.Id);
        var table = Cfg.GetConfig<RuCfgTriggerSound>(RuCfgTriggerSound.Id)!;
        // A new enum member without a row, or without sounds for the Shooter, fails here.
        foreach (var kind in Enum.GetValues<RuTriggerSoundType>())
            Assert.NotEmpty(table.GetTab((int)kind)!.GetSounds(RuCharJob.Shooter)!);
        Assert.Null(table.GetTab(1)!.GetSounds(RuCharJob.None));
    }

    [Fact]
    public void ABreakableItemKeepsItsDeadSkill()
    {
        // deadSkillParam stays raw text even when it looks like numbers, whereas bodyCollider is
        // split on underscores into x, y and z.
        var row = CfgText.One<RuCfgBreakableItem>(("id", "2"), ("deadSkillType", "2"), ("deadSkillParam", "3001_2"),
            ("bodyCollider", "0.8_1.2_0.8"), ("isDestroy", "1")).GetTab(2)!;
        Assert.Equal((RuDeadSkillType.CreateMonster, "3001_2", true), (row.DeadSkillType, row.DeadSkillParam, row.IsDestroy));
        Assert.Equal(new Vector3(0.8f, 1.2f, 0.8f), row.BodyCollider);
    }
}
