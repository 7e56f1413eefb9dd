using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One set: its pieces and the passive skills that wearing enough of them grants.</summary>
public sealed class RuCfgEquipSetTab : KaCfgTab
{
    /// <summary>A passive skill gained while at least <see cref="EquipNum"/> different pieces are worn.</summary>
    public sealed class RuEquipSetEffectInfo(int num, int skillId)
    {
        public int EquipNum = num;
        public int PassiveSkillId = skillId;

        public static List<RuEquipSetEffectInfo> ParseList(string? str) => RuCell.ParseList(str, Parse);

        /// <summary>"count_skill"; a part of fewer than two numbers is a data error.</summary>
        public static RuEquipSetEffectInfo Parse(string str)
        {
            var parts = RuCellParts.Split(str);
            return new RuEquipSetEffectInfo(parts.Int(0), parts.Int(1));
        }
    }

    public string? Name { get; private set; }
    public IReadOnlyList<int>? EquipIds { get; private set; }
    public IReadOnlyList<RuEquipSetEffectInfo>? SetEffectInfos { get; private set; }
    public string? Desc { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgEquipSetTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "equip_ids", (t, c) => t.EquipIds = IntList(c, ';') },
        { "set_effect", (t, c) => t.SetEffectInfos = RuEquipSetEffectInfo.ParseList(c.ToString()) },
        { "desc", (t, c) => t.Desc = c.ToString() },
    };
}
