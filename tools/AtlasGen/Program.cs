/*
 * Runs the whole generation in one pass: it finds the content folder, loads the lettering font,
 * draws the atlases, writes the UI documents, then the clips, sounds and pictures. The steps that
 * produce table rows add them to one list, which goes to the resource table at the very end. A
 * failed font or atlas step therefore returns with the table as it was, though files written
 * before it stay on disk.
 */
using System.Text.Json;
using Raylib_cs;
using Engine.Application;

namespace Tools.AtlasGen;

/// <summary>Writes the packaged UI content; see <see cref="Usage"/>.</summary>
public static class Program
{
    private const string Usage = """
        Usage: dotnet run --project tools/AtlasGen -- [content folder]

        Writes the packaged UI content into the content folder (the repository's content/ by default):
          Ui/Basic.png, Ui/Basic.json        the basic atlas (frames, buttons, bars, toggles, quality borders, icons)
          Ui/Atlas/*.png, Ui/Atlas/*.json    the resident atlases (Icon, Common, Item, Skill, Head) and the test atlas;
                                             the Item atlas holds a sprite for every icon Config/Item.txt and
                                             Config/SkillNew.txt name, the Icon atlas one for every achievement icon
                                             of Config/Achievement.txt and module icon of Config/GameModule.txt, the Common atlas the toolbox's sprites
          Ui/UIRoot2D.json, Ui/Panels/*.json the UI root, the resident panels and the test panel
          Sounds/*.wav                       the UI sounds (short tones) and a music loop
          Textures/Notice*.png               the notice pictures
          Textures/Portrait*.png             the story speakers' portraits
          Textures/Body*.png                 each profession's full-length picture
          Config/Resource.txt                the rows of all but the basic atlas, as one block sorted by id
        Re-run it after changing the item, skill or achievement table or the tool.
        """;

    /// <summary>
    /// The basic atlas is given both a width and a height; the other atlases pass only
    /// ResidentMaxWidth.
    /// </summary>
    private const int BasicWidth = 512;
    private const int BasicHeight = 256;
    private const int ResidentMaxWidth = 512;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static int Main(string[] args)
    {
        // The && binds tighter than the ||, so this catches two or more arguments, or a single
        // help flag; no argument at all goes on with the default folder.
        if (args.Length > 1 || args.Length == 1 && args[0] is "-h" or "--help")
        {
            Console.WriteLine(Usage);
            // A single argument here means help was asked for, which is a success; more than one
            // is a misuse.
            return args.Length == 1 ? ExitCodes.Ok : ExitCodes.Failed;
        }
        var content = args.Length == 1 ? args[0] : Path.Combine(FindRepository(), "content");
        var resourceTable = Path.Combine(content, "Config", "Resource.txt");
        var itemTable = Path.Combine(content, "Config", "Item.txt");
        // Checked before anything is written, so that a mistyped folder is not filled with output.
        if (!File.Exists(resourceTable) || !File.Exists(itemTable))
        {
            Console.Error.WriteLine($"{content} is not a content folder: Config/Resource.txt or Config/Item.txt is missing.");
            return ExitCodes.Failed;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (Engine.Text.TrueTypeFile.Read(Path.Combine(content, "Fonts", "DejaVuSans.ttf"), "Fonts/DejaVuSans.ttf") is not { } font) return ExitCodes.Failed;
        // Disposed when Main returns, so the rasterizer held in the static Painter.Lettering lasts
        // through all the drawing below.
        using var lettering = new Engine.Raylib.Ui.RaylibGlyphRasterizer(font);
        Painter.Lettering = lettering;
        var ui = Path.Combine(content, "Ui");
        if (!AtlasWriter.Write(ui, "Basic", [.. BasicAtlas.Sprites()], BasicWidth, BasicHeight)) return ExitCodes.Failed;

        var resources = new List<UiResource>();
        foreach (var (resource, sprites) in UiContent.Atlases(itemTable))
        {
            // A ResName carries folder and base name without extension: "Ui/Atlas/Pvp" gives the
            // folder Ui/Atlas under content and the name Pvp.
            var target = Path.Combine(content, resource.ResName);
            if (!AtlasWriter.Write(Path.GetDirectoryName(target)!, Path.GetFileName(target), sprites, ResidentMaxWidth)) return ExitCodes.Failed;
            resources.Add(resource);
        }
        int documents = 0;
        foreach (var (resource, document) in UiContent.Documents())
        {
            var path = Path.Combine(content, resource.ResName + ".json");
            // WriteAllText does not create missing folders, so the document's folder is made
            // first.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, document.ToJsonString(Indented) + "\n");
            resources.Add(resource);
            documents++;
        }
        Console.WriteLine($"Wrote {documents} UI documents.");
        // Adds nothing to the resources, unlike the calls after it.
        SkillPanels.WriteClips(content);
        resources.AddRange(SoundTones.Write(content));
        resources.AddRange(NoticePanels.WritePictures(content));
        resources.AddRange(StoryPanels.WritePortraits(content));
        resources.AddRange(BodyPictures.Write(content));
        // WriteTexture is an iterator: the picture is drawn and saved only while AddRange
        // enumerates it, so a bare call would write no file.
        resources.AddRange(RadarPanel.WriteTexture(content));
        resources.AddRange(ActivityPanels.WriteFloorFrames(content));
        resources.AddRange(ActivityPanels.WriteLimitPictures(content));
        resources.AddRange(TowerPanel.WriteTexture(content));
        ResourceRows.Update(resourceTable, resources);
        return ExitCodes.Ok;
    }

    /// <summary>
    /// Starts at the program's own folder and climbs to the first one holding Client.slnx, so the
    /// result does not depend on where the tool was started. If the root is reached without a
    /// match, the current directory is used.
    /// </summary>
    private static string FindRepository()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Client.slnx"))) return dir.FullName;
        return Directory.GetCurrentDirectory();
    }
}
