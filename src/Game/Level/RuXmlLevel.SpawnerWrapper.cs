/*
 * Groups the monsters and globes of one spawner and turns its species into actual monsters.
 * ParseData comes first: it sorts the child elements into the lists by tag, setting the drop
 * monster aside. One of the CreateMonsterSpeciesMonster overloads then fills each species' own
 * list, either with the species' monster id or, on secret realm floors, with an id drawn by
 * DrawMonster and remembered in a cache that the caller owns. AddSpawnerMonsterCount works from
 * the parsed numbers, so it does not depend on the species' monsters having been made.
 */
using System.Xml;
using Game.Framework.Utils;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>
    /// Monsters and magic globes that the level's logic activates together, with how they repeat. The drop monster
    /// (simulate id 10000) is kept apart until a story dungeon's parse places it.
    /// </summary>
    public sealed class SpawnerWrapper : BaseDataWrapper
    {
        public const string StrId = "id";
        public const string StrRepeatType = "repeatType";
        public const string StrParam0 = "param0";
        public const string StrIsBossSpawner = "boos_sp";

        /// <summary>The simulate id that marks the drop monster's slot.</summary>
        public const int DropMonsterSimulateId = 10000;

        /// <summary>
        /// Only monsters written out one by one; those made from a species stay in that species'
        /// own list.
        /// </summary>
        public readonly List<MonsterWrapper> MonsterWrappers = new();
        public readonly List<MagicGlobeWrapper> MagicGlobeWrappers = new();
        public readonly List<MonsterSpeciesWrapper> MonsterSpeciesWrappers = new();
        public readonly List<MagicGlobeSpeciesWrapper> MagicGlobeSpeciesWrappers = new();
        public MonsterWrapper? DropMonsterWrapper;

        public SpawnerWrapper()
        {
        }

        public SpawnerWrapper(int id, SpawnerRepeatType repeatType, int param, bool isBossSpawner)
        {
            Id = id;
            RepeatType = repeatType;
            Param0 = param;
            IsBossSpawner = isBossSpawner;
        }

        public int Id { get; private set; }
        public SpawnerRepeatType RepeatType { get; private set; }
        public int Param0 { get; private set; }
        public bool IsBossSpawner { get; private set; }

        /// <summary>
        /// Children are read through a temporary level that is then dropped; a caller that wants
        /// their faults kept passes its own level to the overload below.
        /// </summary>
        public override void ParseData(XmlElement element) => ParseData(element, new RuXmlLevel());

        /// <summary>A child whose required attribute fails is one of the level's faults and left out; its siblings are read.</summary>
        internal void ParseData(XmlElement element, RuXmlLevel level)
        {
            Id = Int(element, StrId, RuXmlRange.Id);
            RepeatType = Enum(element, StrRepeatType, SpawnerRepeatType.None);
            Param0 = Int(element, StrParam0, 0);
            IsBossSpawner = Flag(element, StrIsBossSpawner, false);
            foreach (var child in ChildElements(element))
            {
                // Child elements with other tag names are passed over.
                switch (child.Name)
                {
                    case StrMonsterTag: ReadChild(child, level, new MonsterWrapper(), ReadMonster, AddMonster); break;
                    case StrMonsterSpeciesTag: ReadChild(child, level, new MonsterSpeciesWrapper(), Parse, MonsterSpeciesWrappers.Add); break;
                    case StrMagicGlobeTag: ReadChild(child, level, new MagicGlobeWrapper(), Parse, MagicGlobeWrappers.Add); break;
                    case StrMagicGlobeSpeciesTag: ReadChild(child, level, new MagicGlobeSpeciesWrapper(), Parse, MagicGlobeSpeciesWrappers.Add); break;
                }
            }
        }

        /// <summary>Each species makes its monsters with its own monster id.</summary>
        public void CreateMonsterSpeciesMonster(RuXmlLevel? levelConfig)
        {
            // The -1 is below 1, so each species keeps its own monster id. The monsters are
            // appended, so a second call would add another set with the same simulate ids.
            foreach (var species in MonsterSpeciesWrappers) species.CreateMonsterWrappers(levelConfig, -1);
        }

        /// <summary>
        /// Secret realms: on a floor of 1 or more each species takes the monster drawn for its type and profession,
        /// drawing only when no earlier species of the level had the same pair.
        /// </summary>
        public void CreateMonsterSpeciesMonster(RuXmlLevel? levelConfig, int floor, KaRandom? random,
            IReadOnlyList<RuCfgMonsterTab> floorMonsters, List<MonsterPropertyWrapper> cacheMonsters)
        {
            for (int index = 0; index < MonsterSpeciesWrappers.Count; index++)
            {
                var species = MonsterSpeciesWrappers[index];
                // Below floor 1 this stays -1, and the species falls back to its own monster id,
                // as it does when the draw finds no candidate.
                int monsterId = -1;
                if (floor >= 1)
                {
                    // The cache is searched before drawing, so two species with the same type and
                    // profession get the same monster, and the second uses up no random number.
                    // The order of the species therefore decides which draw each new pair
                    // receives.
                    monsterId = GetMonsterIDFromCacheMonster(species.Type, species.Prof, cacheMonsters);
                    if (monsterId < 0) monsterId = DrawMonster(species, index, floor, random, floorMonsters, cacheMonsters);
                }
                species.CreateMonsterWrappers(levelConfig, monsterId);
            }
        }

        /// <summary>The level's monster count with this spawner's added; endless once any spawner repeats without end.</summary>
        public int AddSpawnerMonsterCount(int monsterCount)
        {
            // The endless value is passed on unchanged, so spawners can be added in turn and one
            // endless spawner settles the total.
            if (monsterCount == EndlessMonsterCount || RepeatType is SpawnerRepeatType.AutoOneByOne or SpawnerRepeatType.ByLogicRound)
                return EndlessMonsterCount;
            // Counted as a long so that multiplying by the rounds does not overflow an int before
            // the clamp.
            long count = MonsterWrappers.Count;
            // A species counts with its limit when it has one: 3 single monsters and a species of
            // 10 limited to 4 make 7. With AutoRound and a Param0 of 2 that becomes 14, and an
            // incoming count of 5 gives 19. The drop monster is not counted.
            foreach (var species in MonsterSpeciesWrappers) count += species.LimitNum >= 1 ? species.LimitNum : species.Num;
            if (RepeatType == SpawnerRepeatType.AutoRound) count *= Param0;
            return (int)Math.Clamp(monsterCount + count, int.MinValue, EndlessMonsterCount);
        }

        /// <summary>Gives a single monster a new monster id; species monsters and the drop monster are not searched.</summary>
        public bool ChangeMonsterID(int simulateID, int newMonsterID)
        {
            // Stops at the first monster with that simulate id; false means that none has it and
            // nothing was changed.
            foreach (var monster in MonsterWrappers)
            {
                if (monster.SimulateId != simulateID) continue;
                monster.SetMonsterID(newMonsterID);
                return true;
            }
            return false;
        }

        /// <summary>
        /// The repeat type arrives as an int and is then turned into the enum.
        /// </summary>
        public void EditorWrite(IEnumerable<RuEditorRow>? rows) => RuEditorValues.ByKey(rows,
            (StrId, v => Id = (int)v),
            (StrRepeatType, v => RepeatType = (SpawnerRepeatType)(int)v),
            (StrParam0, v => Param0 = (int)v),
            (StrIsBossSpawner, v => IsBossSpawner = (bool)v));

        private static void ReadChild<T>(XmlElement child, RuXmlLevel level, T wrapper, Action<T, XmlElement> read, Action<T> add)
        {
            // The wrapper joins its list only after a successful read, so a partly filled one is
            // dropped.
            if (level.TryRead(child, element => read(wrapper, element))) add(wrapper);
        }

        private static void Parse(BaseDataWrapper wrapper, XmlElement element) => wrapper.ParseData(element);

        private static void ReadMonster(MonsterWrapper monster, XmlElement element)
        {
            // The client read must come first, because the server read takes the total born time
            // from the way that it leaves behind.
            monster.ParseClientData(element);
            monster.ParseServerData(element);
        }

        private void AddMonster(MonsterWrapper monster)
        {
            // There is a single slot for the drop monster, so a later element with that simulate
            // id replaces an earlier one.
            if (monster.SimulateId == DropMonsterSimulateId) DropMonsterWrapper = monster;
            else MonsterWrappers.Add(monster);
        }

        private int DrawMonster(MonsterSpeciesWrapper species, int index, int floor, KaRandom? random,
            IReadOnlyList<RuCfgMonsterTab> floorMonsters, List<MonsterPropertyWrapper> cacheMonsters)
        {
            var candidates = new List<int>();
            foreach (var row in floorMonsters)
            {
                // Both type and profession must match; the floor itself is not checked here, so
                // the caller must pass the rows of the right floor.
                if (row.Type == species.Type && row.Job == species.Prof) candidates.Add(row.Id);
            }
            if (candidates.Count == 0 || random is null)
            {
                KaDebug.LogError("Not get monsters at floor {4} at spawner {0} .mc {1} with type {2} job {3}",
                    Id, index, species.Type, species.Prof, floor);
                // The failure is not cached, so a later species with the same pair searches and
                // logs again.
                return -1;
            }
            // Drawn from the caller's random, not the shared stream that places the monsters, and
            // cached so that later species with this pair reuse it.
            int monsterId = candidates[random.Range(0, candidates.Count)];
            cacheMonsters.Add(new MonsterPropertyWrapper(monsterId, species.Type, species.Prof));
            return monsterId;
        }

        private static int GetMonsterIDFromCacheMonster(RuMonsterType type, RuCharJob prof, List<MonsterPropertyWrapper> list)
        {
            foreach (var record in list)
            {
                if (record.IsEqual(type, prof)) return record.ID;
            }
            return -1;
        }
    }
}
