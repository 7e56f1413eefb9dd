/*
 * Loads skill documents from text and checks what is kept and what is logged when parts of them
 * are bad. Load writes a resource table and the document into temporary content, starts a game on
 * it, waits for the table and then for the skill, and returns the skill. The tests then compare
 * its dictionary, Result and SkippedAny with the lines in the game's log. Load has to run before a
 * test touches Game.
 */
using Game.Framework.Config;
using Game.Level.QA;
using Game.Framework.Resources;
using Game.Level;
using Game.Tests.Resources;

namespace Game.Tests.Level;

public sealed class SkillDocumentTests : IDisposable
{
    private const int ResId = 100501;
    private readonly TempContent _content = new();
    private GameFixture? _game;

    /// <summary>
    /// Null until Load has created the game, in spite of the non-null type.
    /// </summary>
    private GameFixture Game => _game!;

    /// <summary>Loads the text as a skill document through the resource table, as start-up does.</summary>
    private RuXmlSkill Load(string xml)
    {
        // The content is written before the game is created. The row with ResId is what links the
        // number to the path Config/Skill_monk.
        _content.Write("Config/Resource.txt", TempContent.Table("ID ResName ResType Priority Version Size",
            "100001 Config/Resource 1 2 0 0", $"{ResId} Config/Skill_monk 1 2 0 0"));
        _content.Write("Config/Skill_monk.xml", xml);
        _game = new GameFixture(_content.Options);
        Game.Game.CfgManager.Load(KaCfgManager.ResourceConfigId, null);
        // The skill finds its file through the resource table, so the table has to be ready before
        // skill.Load is called.
        Game.StepUntil(() => Game.Game.CfgManager.Result(KaCfgManager.ResourceConfigId) == KaResult.OK);
        var skill = new RuXmlSkill();
        skill.Load(ResId, null);
        // A failed load also ends this wait, as the test of an empty document shows, so callers
        // check Result themselves.
        Game.StepUntil(skill.IsLoadDone);
        return skill;
    }

    /// <summary>
    /// The game goes before the folder it reads from. It is null if a test failed before Load
    /// created it.
    /// </summary>
    public void Dispose()
    {
        _game?.Dispose();
        _content.Dispose();
    }

    /// <summary>
    /// The three triggers are complete and have different ids, so a list of ids such as 1,2 shows
    /// which were read and in what order.
    /// </summary>
    private const string Trigger1 = "<trigger type=\"GroupTrigger\" id=\"1\" depend=\"0\"/>";
    private const string Trigger2 = "<trigger type=\"MoveTrigger\" id=\"2\" depend=\"1\" moveSpeed=\"3\"/>";
    private const string Trigger3 = "<trigger type=\"ForbidTrigger\" id=\"3\" depend=\"1\"/>";

    /// <summary>
    /// A known trigger that cannot be read ends its element: in the first case the third trigger
    /// lacks depend, so 1,2 stay while Trigger3 and the whole CallbackGroup are lost. An unknown
    /// group, a node that is no trigger and the numeric type 40 are only skipped, and reading goes
    /// on. A type name outside the enum ends the element, unlike the number 40. For a repeated
    /// element id the first one stays. Repeated groups append, giving 2,1. An element without
    /// groups is an error, but an empty group is not.
    /// </summary>
    public static TheoryData<string, string, string, string[]> ElementCases => new()
    {
        // skill elements, general ids of element 5, callback ids of element 5, error lines
        { $"<S id=\"5\"><GeneralGroup>{Trigger1}{Trigger2}<trigger type=\"ForbidTrigger\" id=\"3\"/>{Trigger3}</GeneralGroup><CallbackGroup>{Trigger1}</CallbackGroup></S>",
            "1,2", "", ["Failed parse skill trigger 5"] },
        { $"<S id=\"5\"><GeneralGroup>{Trigger1}</GeneralGroup></S><S id=\"5\"><GeneralGroup>{Trigger1}{Trigger2}</GeneralGroup></S>",
            "1", "", [$"Element id is exist. {ResId}, 5"] },
        { $"<S id=\"5\"><OtherGroup>{Trigger1}</OtherGroup><CallbackGroup>{Trigger2}</CallbackGroup></S>",
            "", "2", ["Should never get here. OtherGroup"] },
        { $"<S id=\"5\"><GeneralGroup><node/>{Trigger1}<!-- a note -->{Trigger2}</GeneralGroup></S>",
            "1,2", "", ["Invalid element node"] },
        { $"<S id=\"5\"><GeneralGroup>{Trigger1}<trigger type=\"FirePublicEffectTrigger\" id=\"2\" depend=\"1\" effectResId=\"1\" effectLife=\"1\" bornOffsetPos=\"0;0;0\" fireOwner=\"true\"/>{Trigger3}</GeneralGroup></S>",
            "1", "", ["Failed parse skill trigger 5"] },
        { "<S id=\"5\"/>", "", "", ["Failed parse skill trigger 5"] },
        { $"<S id=\"5\"><GeneralGroup>{Trigger2}</GeneralGroup><CallbackGroup>{Trigger3}</CallbackGroup><GeneralGroup>{Trigger1}</GeneralGroup></S>",
            "2,1", "3", [] },
        { "<S id=\"5\"><GeneralGroup/></S>", "", "", [] },
        { $"<S id=\"5\"><GeneralGroup>{Trigger1}<trigger type=\"40\" id=\"9\" depend=\"0\"/>{Trigger2}</GeneralGroup></S>",
            "1,2", "", ["Invalid enum value.", "Should never get here. 40"] },
        { $"<S id=\"5\"><GeneralGroup>{Trigger1}<trigger type=\"IsAutoFightGroupTrigger\" id=\"2\" depend=\"1\" invertState=\"1\"/>{Trigger3}</GeneralGroup></S>",
            "1", "", ["Invalid enum value.", "Failed parse skill trigger 5"] },
    };

    [Theory]
    [MemberData(nameof(ElementCases))]
    public void A_failure_inside_an_element_keeps_what_was_read_and_the_document_reads_on(
        string elements, string general, string callback, string[] errors)
    {
        // Element 6 follows every case, to prove that a failure in element 5 does not stop the
        // document.
        var skill = Load($"<Skills>{elements}<S id=\"6\"><GeneralGroup>{Trigger1}</GeneralGroup></S></Skills>");
        Assert.Equal(KaResult.OK, skill.Result);
        // The indexer throws on an absent key, so this also proves that a partly read element
        // stays in the dictionary.
        var element = skill.GetDictionary()[5];
        Assert.Equal(general, string.Join(",", element.AllGeneralTriggerWrappers.Select(w => w.Id)));
        Assert.Equal(callback, string.Join(",", element.AllCallbackTriggerWrappers.Select(w => w.Id)));
        Assert.Single(skill.GetDictionary()[6].AllGeneralTriggerWrappers);
        // Compares number and order too, so one extra error line fails the case.
        Assert.Equal(errors, Game.Log.Errors);
        // Whatever was left out, the document is no longer whole; a list with nothing in it leaves nothing out.
        Assert.Equal(errors.Length > 0, skill.SkippedAny);
    }

    /// <summary>
    /// Only a finite number is accepted for moveSpeed. An absent attribute gets its own wording,
    /// while a present but empty one is reported as holding an empty text.
    /// </summary>
    [Theory]
    [InlineData("moveSpeed=\"NaN\"", "<trigger> \"moveSpeed\" holds \"NaN\"")]
    [InlineData("moveSpeed=\"Infinity\"", "<trigger> \"moveSpeed\" holds \"Infinity\"")]
    [InlineData("moveSpeed=\"\"", "<trigger> \"moveSpeed\" holds \"\"")]
    [InlineData("moveSpeed=\"1.5.5\"", "<trigger> \"moveSpeed\" holds \"1.5.5\"")]
    [InlineData("", "<trigger> has no \"moveSpeed\"")]
    public void A_trigger_attribute_that_does_not_convert_is_named_with_the_document_and_the_element(string attribute, string fault)
    {
        var skill = Load($"<Skills><S id=\"5\"><GeneralGroup>{Trigger1}<trigger type=\"MoveTrigger\" id=\"2\" depend=\"1\" {attribute}/></GeneralGroup></S></Skills>");
        Assert.Equal("1", string.Join(",", skill.GetDictionary()[5].AllGeneralTriggerWrappers.Select(w => w.Id)));
        Assert.Equal(["Failed parse skill trigger 5"], Game.Log.Errors);
        // The detailed line is searched in Lines because Errors, compared exactly above, holds
        // only the general message.
        Assert.Contains(Game.Log.Lines, l => l.Text == $"Skill document {ResId} element 5: {fault}");
    }

    [Theory]
    [InlineData("angle", "")]
    [InlineData("angle", "NaN")]
    [InlineData("angle", "400")]
    [InlineData("offsetHeight", "NaN")]
    [InlineData("offsetHeight", "-1")]
    [InlineData("radius", "")]
    [InlineData("radius", "100000")]
    public void A_shape_number_that_is_empty_no_number_or_past_its_range_ends_the_element_with_a_line(string attribute, string value)
    {
        // Starts from a valid sector and spoils one attribute, so the logged fault can only come
        // from that one. For example, angle 400 replaces 120 while radius 3 and height 2 stay
        // good.
        var sector = new Dictionary<string, string> { ["radius"] = "3", ["angle"] = "120", ["offsetHeight"] = "2" };
        sector[attribute] = value;
        var attributes = string.Join(" ", sector.Select(p => $"{p.Key}=\"{p.Value}\""));
        var skill = Load($"<Skills><S id=\"5\"><GeneralGroup>{Trigger1}<trigger type=\"SectorShapeGroupTrigger\" id=\"2\" depend=\"1\" selectRule=\"3\" selectMaxCount=\"5\" isMustHit=\"0\" isConfirmTarget=\"1\" offset=\"0;0;0.5\" {attributes}/></GeneralGroup></S></Skills>");
        Assert.Equal("1", string.Join(",", skill.GetDictionary()[5].AllGeneralTriggerWrappers.Select(w => w.Id)));
        Assert.Equal(["Failed parse skill trigger 5"], Game.Log.Errors);
        Assert.Contains(Game.Log.Lines, l => l.Text == $"Skill document {ResId} element 5: <trigger> \"{attribute}\" holds \"{value}\"");
    }

    [Fact]
    public void A_skill_element_with_a_bad_id_is_skipped_and_the_document_still_loads()
    {
        // The first id is no number and the second is absent. Neither gets a key, and the second
        // error line ends after the comma because there is no id text to show.
        var skill = Load($"<Skills><S id=\"x\"><GeneralGroup>{Trigger1}</GeneralGroup></S><S><GeneralGroup/></S>" +
                         $"<S id=\"7\"><GeneralGroup>{Trigger1}{Trigger2}</GeneralGroup></S></Skills>");
        Assert.Equal(KaResult.OK, skill.Result);
        Assert.Equal([7], skill.GetDictionary().Keys);
        Assert.Equal([$"Invalid skill element id. {ResId}, x", $"Invalid skill element id. {ResId}, "], Game.Log.Errors);
        Assert.True(skill.SkippedAny);
    }

    [Fact]
    public void A_document_without_skill_elements_fails()
    {
        // The XML is well formed and a comment is not an element, so the load fails for want of
        // skill elements, not for its syntax.
        var skill = Load("<Skills><!-- nothing yet --></Skills>");
        Assert.Equal(KaResult.Failed, skill.Result);
        Assert.Equal([$"Failed parse xml {ResId} (Config/Skill_monk.xml). Error : The document holds no skill element."], Game.Log.Errors);
    }

    [Fact]
    public void Elements_are_found_by_id_and_all_are_handed_out()
    {
        // Negative ids are valid keys, so -2 must be found like any other.
        var skill = Load($"<Skills><S id=\"1\"><GeneralGroup>{Trigger1}</GeneralGroup></S><S id=\"-2\"><CallbackGroup>{Trigger1}</CallbackGroup></S></Skills>");
        Assert.Same(skill.GetDictionary()[-2], skill.GetElement(-2));
        Assert.Equal([-2, 1], skill.GetDictionary().Keys.Order());
        Assert.Empty(Game.Log.Errors);

        // A miss returns null and also logs an error, which is why the log is checked for being
        // empty before this call.
        Assert.Null(skill.GetElement(99));
        Assert.Equal([$"Not found element. {ResId}, 99"], Game.Log.Errors);
    }

    [Fact]
    public void The_data_check_reports_owner_feature_triggers_of_a_loaded_document_that_apply_no_base_feature()
    {
        // Placeholder 0 takes the trigger id and placeholder 1 the feature number.
        const string feature = "<trigger type=\"ApplyOwnerBaseFeatureTrigger\" id=\"{0}\" depend=\"0\" featureType=\"{1}\" featureValue=\"5\"/>";
        var skill = Load($"<Skills><S id=\"3\"><GeneralGroup>{string.Format(feature, 1, 101)}</GeneralGroup>" +
                         $"<CallbackGroup>{string.Format(feature, 1, 201)}{string.Format(feature, 2, 111)}</CallbackGroup></S></Skills>");
        // Makes sure that all three triggers were read, one general and two callback; a dropped
        // one would make the check below pass or fail for the wrong reason.
        Assert.Equal(3, skill.GetDictionary()[3].AllGeneralTriggerWrappers.Count + skill.GetDictionary()[3].AllCallbackTriggerWrappers.Count);

        QASkillXml.CheckXML(skill);
        // Of 101, 201 and 111 only 201 is reported, under its enum name. The 3 in the line is the
        // id of the skill element, not of the trigger.
        Assert.Equal(["ApplyOwnerBaseFeatureTriggerWrapper触发器只支持基础特性. 3 IncreaseMaxHP"], Game.Log.Errors);
    }
}
