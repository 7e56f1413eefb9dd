using Engine.Ui;
using Raylib_cs;

namespace Tools.AtlasGen;

/// <summary>
/// Draws the game's basic UI atlas: "dotnet run --project tools/AtlasGen -- [output folder]" writes Basic.png and
/// Basic.json (the sprite list) into content/Ui unless another folder is given.
/// </summary>
public static class Program
{
    private const int AtlasWidth = 512;
    private const int AtlasHeight = 256;
    private const int Gap = 2;

    public static int Main(string[] args)
    {
        var output = args.Length > 0 ? args[0] : Path.Combine(FindRepository(), "content", "Ui");
        Directory.CreateDirectory(output);
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var painter = new Painter(AtlasWidth, AtlasHeight);
        var atlas = new UiAtlas("Basic", new UiImage("Basic", AtlasWidth, AtlasHeight, Path.Combine(output, "Basic.png")));
        int x = Gap, y = Gap, row = 0;
        foreach (var spec in BasicAtlas.Sprites())
        {
            if (x + spec.Width + Gap > AtlasWidth)
            {
                x = Gap;
                y += row + Gap;
                row = 0;
            }
            if (y + spec.Height + Gap > AtlasHeight)
            {
                Console.Error.WriteLine($"The atlas is full at sprite {spec.Name}.");
                return 1;
            }
            spec.Paint(painter, new Rectangle(x, y, spec.Width, spec.Height));
            int b = spec.Border;
            atlas.Add(new UiSpriteData(spec.Name, x, y, spec.Width, spec.Height, b, b, b, b));
            x += spec.Width + Gap;
            row = Math.Max(row, spec.Height);
        }
        painter.Save(Path.Combine(output, "Basic.png"));
        painter.Unload();
        File.WriteAllText(Path.Combine(output, "Basic.json"), atlas.ToJson() + "\n");
        Console.WriteLine($"Wrote {atlas.Sprites.Count} sprites to {output}.");
        return 0;
    }

    private static string FindRepository()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Client.slnx"))) return dir.FullName;
        return Directory.GetCurrentDirectory();
    }
}
