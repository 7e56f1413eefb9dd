/*
 * Builds a throwaway content folder and starts the game on it, so avatar tests can load tiny known
 * models through the real resource and config path. Write puts JSON models and clips in the folder
 * and adds rows to copies of the packaged tables; it has to finish before the base constructor
 * receives the folder's options. The constructor then loads the tables and clears the log. Tests
 * call Prepared for an avatar whose body is ready, then Settle to step frames until parts
 * requested later have arrived.
 */
using Engine.Application;
using Engine.Scenes;
using Game.Config;
using Game.Framework;
using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Scene.Avatar;
using Game.Tests.Resources;

namespace Game.Tests.Scene.Avatar;

/// <summary>
/// The packaged tables over small models: a body with bones and hand, shield and wing points (also standing in
/// for the female base body), a robe, a wand, a shield, a claw, weapon glows and a fashion weapon pair.
/// </summary>
public sealed class AvatarFixture : GameFixture
{
    /// <summary>
    /// BodyId and AnimatedBodyId get a model file under Models/Test and a matching row in
    /// Resource.txt; without the row the id would have no path.
    /// </summary>
    public const int BodyId = 990001;
    public const int AnimatedBodyId = 990002;
    /// <summary>
    /// Receives the same JSON as the animated body, so a test that finds it inert knows the id made
    /// the difference and not a lack of clips.
    /// </summary>
    public const int InertResId = 300001;
    /// <summary>Clips of the animated body with their own wrap; "skill1" turns the spine from 0 to 20 degrees in 2 s.</summary>
    public static readonly (string Name, string Wrap)[] AnimatedClips =
        [("idle", "Loop"), ("run", "Loop"), ("hit", "Once"), ("born1", "Once"), ("dead", "Once"), ("skill1", "Once"), ("skill2", "Once")];
    /// <summary>
    /// Both women's ids and InertResId get only a model file. Their Resource.txt rows are the
    /// packaged ones, so the files have to sit at the paths those rows name.
    /// </summary>
    public const int WomenBodyId = 900003;
    public const int WomenClothId = 900303;
    /// <summary>
    /// Keys of the rows added to Equipment.txt; each row points to the mesh id of the same name on
    /// the next line.
    /// </summary>
    public const int WandEquip = 9901, ShieldEquip = 9902, RobeEquip = 9903, ClawEquip = 9904;
    public const int WandMesh = 990011, ShieldMesh = 990012, RobeMesh = 990013, ClawMesh = 990014;
    public const int FashionId = 990;
    public const int FashionSoldierMesh = 990032, FashionSecondMesh = 990035;
    /// <summary>
    /// Ordered by resonance level, starting at 1: level 1 shows 990021 and level 2 shows 990022.
    /// Level 0 shows none.
    /// </summary>
    public static readonly int[] GlowIds = [990021, 990022, 990023];

    private readonly TempContent _content;

    /// <summary>
    /// Chaining through the private constructor lets one TempContent be filled first, handed to the
    /// base class and still be kept for disposal.
    /// </summary>
    public AvatarFixture() : this(Write(new TempContent()))
    {
    }

    private AvatarFixture(TempContent content) : base(content.Options)
    {
        _content = content;
        // Registers the component types that the model files name in their "type" entries, before
        // a model is loaded.
        ComponentRegistry.Scan(typeof(KaTransferScene).Assembly);
        // A load finishes over several frames, so each table is stepped to OK before the next one
        // is requested.
        foreach (int id in new[] { KaCfgManager.ResourceConfigId, RuCfgEquipment.Id, RuCfgFashion.Id, 110029, 110028 })
        {
            Game.CfgManager.Load(id, null);
            StepUntil(() => Game.CfgManager.Result(id) == KaResult.OK);
        }
        // Drops the lines written during startup, so a test that checks the log sees only what
        // came after it.
        Log.Clear();
    }

    /// <summary>
    /// Returns once the body is ready. Parts that load on top of it, such as the default cloth, may
    /// still be on their way, so a test that needs them must Settle afterwards.
    /// </summary>
    public RuAvatar Prepared(int resId, RuEntityType type = RuEntityType.People, RuCharJob job = RuCharJob.Mage)
    {
        var avatar = new RuAvatar(RuDungeonType.None, type, job);
        avatar.LoadRes(resId, null);
        StepUntil(() => avatar.IsPrepare);
        return avatar;
    }

    /// <summary>Steps a few frames so that every model asked for has arrived.</summary>
    public void Settle() => StepUntilLoaded();

    public void Settle(Func<bool> condition) => StepUntil(condition);

    public override void Dispose()
    {
        // The game goes first because it runs on the files that the second call disposes of.
        base.Dispose();
        _content.Dispose();
    }

    private static TempContent Write(TempContent content)
    {
        var packaged = ContentLocator.FindContentFolder();
        content.LinkPackaged("Config");
        // Trims the end of the table and adds exactly one line break, so an appended row starts on
        // its own line with no blank row before it.
        string Packaged(string table) => File.ReadAllText(Path.Combine(packaged, "Config", table)).TrimEnd() + "\r\n";

        // Each key serves twice in the loop below, as the file name and as the id of the
        // Resource.txt row.
        var models = new Dictionary<int, string>
        {
            [BodyId] = Body("Body"),
            [WandMesh] = Model("Wand", ""),
            [ShieldMesh] = Model("Shield", """{"type": "RuBhvEquipAdditionInfo", "IsDunPai": true}"""),
            [RobeMesh] = Model("Robe", """{"type": "RuBhvAvatarElementData", "rootbone": "Spine", "bones": ["Spine"]}"""),
            [ClawMesh] = Model("Claw", """{"type": "RuBhvEquipAdditionInfo", "IsZhuaZi": true}, {"type": "RuBhvAvatarElementData", "rootbone": "Hand", "bones": []}"""),
            [FashionSoldierMesh] = Model("FashionBlade", ""),
            [FashionSecondMesh] = Model("FashionShield", ""),
            [990031] = Model("FashionStaff", ""),
        };
        foreach (int glow in GlowIds) models[glow] = Model("Glow" + glow, "");
        var resources = new System.Text.StringBuilder(Packaged("Resource.txt"));
        foreach (var (id, text) in models)
        {
            content.Write($"Models/Test/{id}.json", text);
            resources.Append($"{id}\tModels/Test/{id}\t3\t2\t0\t0\r\n");
        }
        content.Write("Models/Characters/900003.json", Body("900003"));
        // The clips differ only in name and wrap. Each turns the spine linearly from 0 at 0 s to
        // 20 at 2 s, so a sample at 1 s gives 10 degrees.
        foreach (var (clip, wrap) in AnimatedClips)
            content.Write($"Clips/Test/{clip}.json",
                "{\"name\": \"" + clip + "\", \"wrap\": \"" + wrap + "\", \"length\": 2, \"parts\": {\"Spine\": {\"rotation\": {\"x\": [[0, 0], [2, 20]]}}}}");
        // With automatic play off, nothing moves until a test plays a clip.
        string animated = $$"""
            {"name": "Animated", "components": [{"type": "Animation", "playAutomatically": false, "clips": [{{string.Join(", ", AnimatedClips.Select(c => $"\"Clips/Test/{c.Name}.json\""))}}]}],
             "children": [{"name": "Spine", "id": "Spine"}]}
            """;
        content.Write($"Models/Test/{AnimatedBodyId}.json", animated);
        resources.Append($"{AnimatedBodyId}\tModels/Test/{AnimatedBodyId}\t3\t2\t0\t0\r\n");
        content.Write("Models/Props/300001.json", animated);
        content.Write("Config/Resource.txt", resources.ToString());
        content.Write("Models/Parts/900303.json", Model("900303", """{"type": "RuBhvAvatarElementData", "rootbone": "Spine", "bones": []}"""));

        // The four mesh columns of a row repeat one id, so the model is the same whichever of them
        // is read.
        content.Write("Config/Equipment.txt", Packaged("Equipment.txt") + TempContent.Table(
            $"{WandEquip} Wand 0 10_7001 {WandMesh} {WandMesh} {WandMesh} {WandMesh} 0 0 0 8 7 17 29_0",
            $"{ShieldEquip} Shield 0 10_7001 {ShieldMesh} {ShieldMesh} {ShieldMesh} {ShieldMesh} 0 0 0 9 7 17 29_0",
            $"{RobeEquip} Robe 0 10_7001 {RobeMesh} {RobeMesh} {RobeMesh} {RobeMesh} 0 0 0 1 0 9 1",
            $"{ClawEquip} Claw 0 10_7001 {ClawMesh} {ClawMesh} {ClawMesh} {ClawMesh} 0 0 0 8 7 17 29_0"));
        // Gives 990021_990022_990023, one list shared by the wand, the shield and two fashion
        // weapons. The claw's mesh gets no row.
        string glows = string.Join("_", GlowIds);
        content.Write("Config/WeaponEffect.txt", Packaged("WeaponEffect.txt") + TempContent.Table(
            $"{WandMesh} {glows}", $"{ShieldMesh} {glows}", $"{FashionSoldierMesh} {glows}", $"{FashionSecondMesh} {glows}"));
        var fashion = Packaged("Fashion.txt");
        // Takes the line after the first as a template, so columns not replaced below keep valid
        // packaged values. This relies on CRLF line ends and at least eight tab-separated columns.
        // Column 4 becomes the soldier's weapon and column 7 the second model.
        var row = fashion.Split("\r\n")[1].Split('\t');
        row[0] = FashionId.ToString();
        (row[3], row[4], row[5], row[6], row[7]) = ("990031", FashionSoldierMesh.ToString(), "990031", "990031", FashionSecondMesh.ToString());
        content.Write("Config/Fashion.txt", fashion + string.Join('\t', row) + "\r\n");
        return content;
    }

    /// <summary>
    /// Gives every model exactly one MeshRenderer, on a child, so counting renderers under an
    /// avatar counts its loaded parts. The body has none of its own.
    /// </summary>
    private static string Model(string name, string components) =>
        $$"""{"name": "{{name}}", "components": [{{components}}], "children": [{"name": "{{name}}Mesh", "components": [{"type": "MeshRenderer", "shape": "Box"}]}]}""";

    // Points by index: left hand 0, right hand 1, shield 4, wing 5; the rest are none.
    private static string Body(string name) => $$"""
        {"name": "{{name}}", "components": [
          {"type": "RuBhvCharTransformData", "transforms": ["LeftHand", "RightHand", null, null, "ShieldPoint", "WingPoint"]}],
         "children": [
          {"name": "Spine", "id": "Spine", "children": [
            {"name": "LeftHand", "id": "LeftHand"}, {"name": "RightHand", "id": "RightHand"}, {"name": "Hand", "id": "Hand"},
            {"name": "ShieldPoint", "id": "ShieldPoint"}, {"name": "WingPoint", "id": "WingPoint"}]}]}
        """;
}
