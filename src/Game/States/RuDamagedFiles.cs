using Engine.Assets;
using Game.Framework.Resources;

namespace Game.States;

/// <summary>
/// The one place the game's damaged files are told: every kind of file registers its check here
/// (<see cref="IRuFileCheck"/>), set up once as the game starts, and whatever hears of a file that did not read as it
/// promises tells it here. The files told in a frame are named together on the damaged-files screen from the next
/// frame's start, so what asked for a file finishes its own failure first and the screen that asked finishes building
/// before the game lets go of its panels. A road refused for a file only it reads is the road's to tell (its tip, by
/// <see cref="RuBattleRefusal"/>); docs/damaged-files.md lists both.
/// </summary>
public sealed class RuDamagedFiles
{
    private static readonly KaWorldLocal<RuDamagedFiles> PerWorld = new(static () => new RuDamagedFiles());

    private readonly List<string> _pending = [];
    private bool _isWatching;

    /// <summary>The kinds of file the game checks as it reads them, each by its own check.</summary>
    private static IRuFileCheck[] Kinds() =>
    [
        new RuUnreadTables(),
        new RuFontCoverage(),
        new RuLanguageWatch(),
        new RuUnreadSkillDocuments(),
        new RuUnreadPanels(),
        new RuUnreadDrawnFiles(),
    ];

    /// <summary>The running game's collector.</summary>
    public static RuDamagedFiles Current => PerWorld.Value;

    /// <summary>
    /// Whether a damaged file has been told in this game: a road that is told goes no further, as the screen is about
    /// to end it. Read every frame of a road, so it allocates nothing.
    /// </summary>
    public bool IsTold { get; private set; }

    /// <summary>Sets every kind's check to hearing; the game's later starts change nothing.</summary>
    public void Watch()
    {
        if (_isWatching) return;
        _isWatching = true;
        foreach (var kind in Kinds()) kind.Watch(this);
    }

    /// <summary>Tells of files, content-relative or by their full paths, that did not read as they promise.</summary>
    public void Tell(params IEnumerable<string> files)
    {
        foreach (var file in files)
        {
            var named = ContentPath.NameOf(file);
            if (_pending.Contains(named)) continue;
            if (_pending.Count == 0) World.Current.MainThread.Post(ShowPending);
            _pending.Add(named);
            IsTold = true;
        }
    }

    /// <summary>Tells of the file a resource is read from (<see cref="FileOf"/>).</summary>
    public void Tell(int resId) => Tell(FileOf(resId));

    /// <summary>
    /// The content-relative file a resource is read from, by its row of the resource table: the file there, else the
    /// name with <paramref name="missingExtension"/> or the first extension its kind carries, so a missing file is
    /// named as it would stand; without a row it is the resource table that is damaged, through which every other
    /// file is found.
    /// </summary>
    public static string FileOf(int resId, string? missingExtension = null)
    {
        var resources = KaGame.Instance.ResManager;
        var name = resources.GetResName(resId);
        if (name.Length == 0) return PackagedAssets.FileOf(KaResManager.ResourceConfigName, KaResType.Config);
        return PackagedAssets.FileOf(name, resources.GetResType(resId), missingExtension);
    }

    private void ShowPending()
    {
        RuFsmStateDamaged.Show([.. _pending]);
        _pending.Clear();
    }
}
