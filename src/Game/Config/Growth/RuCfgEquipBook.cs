namespace Game.Config;

/// <summary>The books of the equipment book. Its lookups take the profession first, then the book id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgEquipBook : KaAssetConfig<RuCfgEquipBookTab>
{
    public const int Id = (int)RuConfigType.EquipBook;

    public static string GetBookName(RuCharJob job, int bookId) => Row(bookId)?.GetBookName(job) ?? "";

    public static int GetPartType(RuCharJob job, int bookId) => Row(bookId)?.GetPartType(job) ?? 0;

    public static IReadOnlyList<int> GetEquipList(RuCharJob job, int bookId) => Row(bookId)?.GetEquipList(job) ?? [];

    private static RuCfgEquipBookTab? Row(int bookId) => KaGameServices.Table<RuCfgEquipBook>()?.GetTab(bookId);
}
