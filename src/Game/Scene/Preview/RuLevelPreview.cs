using Engine.Animation;
using Engine.Assets;
using Engine.Scenes;
using Game.Framework.Resources;
using Game.Level;

namespace Game.Scene.Preview;

/// <summary>
/// A developer's look at a level without a running game: opens the level's scene beside this one, reads the level
/// document and places every monster, NPC and decor piece it names, and the profession bodies at the player's
/// start, each playing idle. Tables come straight from the content folder; a model that fails is logged with its
/// id and the rest are placed.
/// </summary>
[SceneComponent("RuLevelPreview")]
public sealed class RuLevelPreview : Script, ISceneComponent
{
    private const string IdleClip = "idle";
    private const float BodySpacing = 1.6f;

    public string SceneName { get; private set; } = "";
    public string LevelPath { get; private set; } = "";

    /// <summary>The objects placed, by the model id each shows.</summary>
    public List<(int ModelId, GameObject Placed)> Placed { get; } = [];

    public void ReadFields(ComponentFields fields)
    {
        SceneName = fields.String("scene");
        LevelPath = fields.String("level");
    }

    protected override void Start()
    {
        if (SceneName.Length > 0 && SceneManager.LoadScene(SceneName, LoadSceneMode.Additive) is null)
            KaDebug.LogError("Preview: scene {0} could not be opened.", SceneName);
        if (Content.LoadText(LevelPath) is not { } text)
        {
            KaDebug.LogError("Preview: no level document at {0}.", LevelPath);
            return;
        }
        // Through the bounded reader like every document the client reads: no DTD, no entities, bounded elements.
        if (KaBoundedXml.Read(text.Text, 0) is not { } root)
        {
            KaDebug.LogError("Preview: {0} is no XML document.", LevelPath);
            return;
        }
        var level = new RuXmlLevel();
        level.ParseData(root);
        PlaceAll(level);
    }

    private void PlaceAll(RuXmlLevel level)
    {
        var resources = Table<KaCfgResource>("Config/Resource.txt");
        var monsters = Table<RuCfgMonster>("Config/Monster.txt");
        var npcs = Table<RuCfgNpc>("Config/Npc.txt");
        var professions = Table<RuCfgPlayerInfo>("Config/PlayerInfo.txt");
        foreach (var monster in level.Spawners.SelectMany(s => s.MonsterWrappers))
        {
            if (monsters.TryGetTab(monster.MonsterId) is { } row) Place(resources, row.ModelResID, monster.BornPos, monster.BornDir);
            else KaDebug.LogError("Preview: monster {0} has no row.", monster.MonsterId);
        }
        foreach (var npc in level.NPCWrappers)
        {
            if (npcs.TryGetTab(npc.NpcId) is { } row) Place(resources, row.ModelResId, npc.Pos, npc.Dir);
            else KaDebug.LogError("Preview: NPC {0} has no row.", npc.NpcId);
        }
        foreach (var decor in level.SceneObjList) Place(resources, decor.ModelResId, decor.Pos, decor.Dir);
        var start = level.PlayerData?.BornPos ?? Vector3.Zero;
        var keys = professions.GetTabKeys();
        for (int i = 0; i < keys.Count; i++)
            if (professions.TryGetTab(keys[i]) is { } row)
                Place(resources, row.BodyResID, start + new Vector3((i - (keys.Count - 1) / 2f) * BodySpacing, 0, 0), Vector3.Zero);
    }

    private void Place(KaCfgResource resources, int modelId, Vector3 position, Vector3 direction)
    {
        var row = resources.TryGetTab(modelId);
        var prefab = row is null ? null : Content.LoadPrefab(row.ResName + ".json");
        if (prefab is null)
        {
            KaDebug.LogError("Preview: model {0} could not be loaded.", modelId);
            return;
        }
        var placed = prefab.Instantiate(position, Quaternion.CreateFromYawPitchRoll(
            direction.Y * MathF.PI / 180f, direction.X * MathF.PI / 180f, direction.Z * MathF.PI / 180f));
        placed.GetComponent<Animation>()?.Play(IdleClip);
        Placed.Add((modelId, placed));
    }

    private static T Table<T>(string path) where T : KaAssetConfig, new()
    {
        var table = new T();
        if (Content.LoadText(path) is { } text) table.ParseDataFromCustomData(text.Text);
        else KaDebug.LogError("Preview: no table at {0}.", path);
        return table;
    }
}
